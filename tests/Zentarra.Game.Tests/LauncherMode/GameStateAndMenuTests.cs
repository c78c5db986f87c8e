/*
 * Covers the drag mode's round state, saving, pause and settings menus, and the two ways a round
 * ends. GameManager's state decides whether the game over panel shows and whether the launcher may
 * play, and a stored HasSave flag changes what entering Playable does. The menus share the global
 * time scale, which has to return to its earlier value once the last of them closes. Tests call
 * the controllers directly or click the scene's buttons, and run frames only where the game has to
 * notice a change by itself.
 */
using Zentarra.Game.LauncherMode;
using Zentarra.Game.Play.Board;
using Zentarra.Platform.Device;

namespace Zentarra.Game.Tests.LauncherMode;

public class GameStateAndMenuTests
{
    [Fact]
    public void A_fresh_install_enters_playable_with_the_panel_hidden_play_allowed_and_the_final_brick_level_one()
    {
        using var game = new LauncherFixture(prepare: s => s.SetInt("level_of_final_brick", 9));
        var manager = GameManager.Instance!;
        // Panel, launcher and final brick level are first set to the opposite of what is expected,
        // so the checks can't pass on values left from loading.
        manager.m_GameOverPanel!.SetActive(true);
        game.Launcher.m_CanPlay = false;
        BrickSpawner.Instance!.m_LevelOfFinalBrick = 9;

        // No frame runs between this assignment and the checks, so the effects happen in the
        // assignment itself.
        manager.m_GameState = GameManager.GameState.Playable;
        Assert.False(manager.m_GameOverPanel.ActiveSelf);
        Assert.True(game.Launcher.m_CanPlay);
        Assert.Equal(1, BrickSpawner.Instance.m_LevelOfFinalBrick);
    }

    [Fact]
    public void With_a_saved_game_playable_only_stores_the_state_until_the_replay_button_clears_it()
    {
        using var game = new LauncherFixture(prepare: s => s.SetString("HasSave", "t"));
        var manager = GameManager.Instance!;
        Assert.True(Saver.HasSave());
        manager.m_GameState = GameManager.GameState.GameOver;
        Assert.True(manager.m_GameOverPanel!.ActiveSelf);
        Assert.False(game.Launcher.m_CanPlay);

        // With HasSave at "t" the state changes, but the panel from GameOver stays up and the
        // launcher stays locked.
        manager.m_GameState = GameManager.GameState.Playable;
        Assert.Equal(GameManager.GameState.Playable, manager.m_GameState);
        Assert.True(manager.m_GameOverPanel.ActiveSelf);
        Assert.False(game.Launcher.m_CanPlay);

        var menu = GameObject.Find(nameof(GameManager))!.GetComponent<MenuController>()!;
        // Replay writes "f" to HasSave; only after that does assigning Playable again hide the
        // panel and unlock the launcher.
        menu.ReplayAfterGameOver();
        Assert.Equal("f", game.Host.Store.GetString("HasSave", ""));
        manager.m_GameState = GameManager.GameState.Playable;
        Assert.False(manager.m_GameOverPanel.ActiveSelf);
        Assert.True(game.Launcher.m_CanPlay);
    }

    [Fact]
    public void A_save_of_an_unfinished_game_writes_its_record_to_the_log_and_stores_nothing()
    {
        using var game = new LauncherFixture();
        BrickSpawner.Instance!.m_LevelOfFinalBrick = 4;
        game.Launcher.Transform.Position = new Vector3(1.25f, -4.7f, 0);
        Saver.Instance!.Save(false);

        // finalScore takes the final brick level 4, and the launcher's x is written as 1.25. The
        // row lists are empty although the board has bricks.
        Assert.Contains(Log.Lines, l => l.Contains("{\"finalScore\":4,\"xPositionOfBallLauncher\":1.25,\"BrickRowYPos\":[],\"valueOfHealth\":[],\"isBrickEnableInRow\":[],\"indexOfEnableScoreBallsInRow\":[]}"));
        Assert.Equal("absent", game.Host.Store.GetString("HasSave", "absent"));
    }

    [Fact]
    public void The_back_key_freezes_time_and_gives_back_the_scale_that_was_in_force()
    {
        using var game = new LauncherFixture();
        var menu = Menu(game);
        // A scale other than 1 tells restoring the earlier value apart from simply resetting it to
        // normal speed.
        Time.TimeScale = 1.6f;
        Back(game);
        Assert.True(menu.m_PauseMenu!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        // Nothing aims while the menu is up (a press under the panel, inside the band).
        game.Drag(new Vector2(0.4f, -3f));
        Assert.True(game.Launcher.m_CanPlay);

        Back(game);
        Assert.False(menu.m_PauseMenu.ActiveSelf);
        Assert.Equal(1.6f, Time.TimeScale);

        menu.ShowPauseMenu();
        GameObject.Find("QuitGame")!.GetComponent<Button>()!.Click();
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void Settings_opened_over_the_pause_menu_and_panels_never_opened_leave_time_running_once_closed()
    {
        using var game = new LauncherFixture();
        var menu = Menu(game);
        Assert.False(menu.m_SettingsPanel!.ActiveSelf);

        // Hiding panels that were never shown must not restore a scale that was never saved, so
        // time stays at 1.
        menu.HideSettingsPanel();
        menu.HidePauseMenu();
        Assert.Equal(1f, Time.TimeScale);

        menu.ShowPauseMenu();
        menu.ShowSettingsPanel();
        // The pause menu is still open beneath the settings, so closing the settings keeps time at
        // 0 until the pause menu closes too.
        menu.HideSettingsPanel();
        Assert.Equal(0f, Time.TimeScale);
        menu.HidePauseMenu();
        Assert.Equal(1f, Time.TimeScale);

        // Closed in the other order, and by the back key, which closes the panel on top first.
        menu.ShowPauseMenu();
        menu.ShowSettingsPanel();
        Back(game);
        Assert.False(menu.m_SettingsPanel.ActiveSelf);
        Assert.True(menu.m_PauseMenu!.ActiveSelf);
        Back(game);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_settings_panel_switches_the_sound_effects_and_opens_the_rating_page()
    {
        using var game = new LauncherFixture();
        Menu(game).ShowSettingsPanel();
        game.Run(1);
        var button = GameObject.Find("SoundSwitch")!.GetComponent<Button>()!;
        button.Click();
        // The stored value is inverted: 1 means the effects are off, and 0, also the default when
        // nothing is stored, means they are on.
        Assert.Equal(1, game.Host.Store.GetInt("game_sound", 0));
        Assert.Equal("SOUND OFF", button.GameObject.GetComponentInChildren<UIText>()!.Text);
        button.Click();
        Assert.Equal(0, game.Host.Store.GetInt("game_sound", 0));

        GameObject.Find("OpenRatePageOnMaket")!.GetComponent<Button>()!.Click();
        Assert.Contains(((RecordingAddressOpener)game.Host.Devices.Opener).Opened, a => a.Contains("details?id="));
    }

    [Fact]
    public void A_cleared_board_ends_the_round_with_the_game_over_panel_and_no_more_aiming()
    {
        using var game = new LauncherFixture();
        // The children are copied to a list first, so destroying bricks can't disturb the
        // enumeration.
        foreach (var brick in game.Board.Transform.Children.ToList()) Objects.Destroy(brick.GameObject);
        game.Run(2);
        Assert.Equal(GameManager.GameState.GameOver, GameManager.Instance!.m_GameState);
        Assert.True(GameManager.Instance.m_GameOverPanel!.ActiveSelf);
        game.Drag(new Vector2(0.4f, 0));
        // The count stays at its starting 8, so the drag after the end of the round spent no move.
        Assert.Equal(8, BrickSpawner.moves);
    }

    [Fact]
    public void Bricks_down_at_the_launch_line_lose_the_round()
    {
        using var game = new LauncherFixture();
        // Moves the whole board down 19.5 units instead of playing until the bricks arrive; two
        // frames are enough for the loss to be noticed.
        game.Board.Transform.LocalPosition = new Vector3(0, -19.5f, 0);
        game.Run(2);
        Assert.True(game.Launcher.failScreen!.ActiveSelf);
    }

    private static MenuController Menu(LauncherFixture game) => GameObject.Find(nameof(GameManager))!.GetComponent<MenuController>()!;

    /// <summary>
    /// The key is down for exactly one frame. Left set, it would count as another press in the next
    /// frame and close or reopen a menu.
    /// </summary>
    private static void Back(LauncherFixture game)
    {
        game.Host.Input = new PointerInput { BackPressed = true };
        game.Run(1);
        game.Host.Input = new PointerInput();
    }
}
