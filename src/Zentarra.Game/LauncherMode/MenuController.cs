namespace Zentarra.Game.LauncherMode;

/// <summary>
/// The drag mode's menus: the pause menu and the settings panel hold time still while either is
/// open, the back key opens and closes them, and the game-over buttons start again. Its links out
/// of the game are in MenuController.Links.cs.
/// </summary>
public sealed partial class MenuController : Behaviour
{
    public GameObject? m_MainMenuQuitPanel;
    public GameObject? m_SettingsPanel;
    public GameObject? m_PauseMenu;

    /// <summary>The time scale in force when the first of the panels opened; restored when the last one closes.</summary>
    public float m_timeScale;

    /// <summary>The panels open now, so a nested settings panel neither saves the pause's 0 nor restores it.</summary>
    private int openPanels;

    protected override void Start() => m_SettingsPanel?.SetActive(false);

    protected override void Update()
    {
        if (GameManager.Instance is { m_GameState: not GameManager.GameState.Playable }) return;
        if (!GameInput.BackPressed) return;
        // The back key closes the panel on top: the settings opened from the pause menu go first.
        if (m_SettingsPanel is { ActiveSelf: true }) HideSettingsPanel();
        else if (m_PauseMenu is { ActiveSelf: true }) HidePauseMenu();
        else ShowPauseMenu();
    }

    public void StartGame() => SetState(GameManager.GameState.Playable);

    public void ShowPauseMenu() => Open(m_PauseMenu);

    public void HidePauseMenu() => Close(m_PauseMenu);

    public void ResumeGame() => HidePauseMenu();

    public void GotoMainMenu() => HidePauseMenu();

    public void ShowSettingsPanel() => Open(m_SettingsPanel);

    public void HideSettingsPanel() => Close(m_SettingsPanel);

    public void ReplayAfterGameOver()
    {
        SetState(GameManager.GameState.Playable);
        Saver.Instance?.Save(true);
    }

    public void GotoMainMenuAfterGameOver() => Saver.Instance?.Save(true);

    public void QuitGame() => Application.Quit();

    private static void SetState(GameManager.GameState state)
    {
        if (GameManager.Instance is { } manager) manager.m_GameState = state;
    }

    private void Open(GameObject? panel)
    {
        if (panel == null || panel.ActiveSelf) return;
        if (openPanels == 0) m_timeScale = Time.TimeScale;
        openPanels++;
        Time.TimeScale = 0;
        panel.SetActive(true);
    }

    /// <summary>Closing a panel that is not open changes nothing; closing the last one lets time run again.</summary>
    private void Close(GameObject? panel)
    {
        if (panel == null || !panel.ActiveSelf) return;
        panel.SetActive(false);
        openPanels = Math.Max(0, openPanels - 1);
        if (openPanels > 0) return;
        Time.TimeScale = m_timeScale > 0 ? m_timeScale : 1;
        m_timeScale = 0;
    }
}
