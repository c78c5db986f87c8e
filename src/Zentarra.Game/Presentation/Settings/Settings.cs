using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Presentation.Settings;

/// <summary>
/// The play scenes' settings: a sound button whose backing, icon and label come from the game's
/// sprites and read "SOUND ON" or "SOUND OFF". It follows "game_sound" each time the panel opens.
/// </summary>
public sealed class Settings : Behaviour
{
    public const string OnLabel = "SOUND ON";
    public const string OffLabel = "SOUND OFF";

    /// <summary>The music object, looked up at start (the music switch beside this one drives it).</summary>
    public GameObject? audioObj;

    /// <summary>The sound button: its own image the backing, child 0 the icon, child 1 the label.</summary>
    public GameObject? musicBtn;

    private bool listening;

    protected override void OnEnable()
    {
        if (listening) Refresh();
    }

    protected override void Start()
    {
        audioObj = GameObject.Find(Sound.SoundObjects.MusicName);
        Refresh();
        musicBtn?.GetComponent<Button>()?.AddListener(MusicBtn);
        listening = true;
    }

    public void MusicBtn()
    {
        SoundSwitch.Flip();
        Refresh();
    }

    private void Refresh()
    {
        if (musicBtn == null) return;
        switch (PlayerKeys.game_sound.Get())
        {
            case 0: Show("Sound/on", "Sound/iconon", OnLabel); break;
            case 1: Show("Sound/off", "Sound/iconoff", OffLabel); break;
        }
    }

    private void Show(string backing, string icon, string label)
    {
        var button = musicBtn!;
        if (button.GetComponent<Image>() is { } image) image.Sprite = backing;
        var t = button.Transform;
        if (t.ChildCount > 0 && t.GetChild(0).GameObject.GetComponent<Image>() is { } iconImage) iconImage.Sprite = icon;
        if (t.ChildCount > 1 && t.GetChild(1).GameObject.GetComponent<UIText>() is { } text) text.Text = label;
    }
}
