using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Presentation.Settings;

/// <summary>
/// The MUSIC button beside the sound switch, on both panels: it writes "Music" and "Sound" together
/// (1 = off), pauses or resumes the music at once, and shows the state on its icon and label.
/// </summary>
public sealed class MusicSwitch : Behaviour
{
    public const string OnLabel = "MUSIC ON";
    public const string OffLabel = "MUSIC OFF";

    public Image? Icon;
    public UIText? Label;
    /// <summary>The home popup's switch picture (none on the pause panel).</summary>
    public Image? Toggle;

    /// <summary>On when neither key holds the music back.</summary>
    public static bool MusicOn => PlayerKeys.Music.Get() == 0 && PlayerKeys.Sound.Get() == 0;

    protected override void Update() => Refresh();

    public void Music_Button_Click()
    {
        var on = !MusicOn;
        var player = GameObject.FindWithTag(AudioManager.MusicTag)?.GetComponent<AudioManager>();
        if (player != null) player.SetMusicOn(on);
        else
        {
            PlayerKeys.Music.Set(on ? 0 : 1);
            PlayerKeys.Sound.Set(on ? 0 : 1);
        }
        SoundManager.instance?.Button_Click_Sound_Play();
        Refresh();
    }

    private void Refresh()
    {
        var on = MusicOn;
        if (Icon != null) Icon.Sprite = on ? "UI/MusicOn" : "UI/MusicOff";
        if (Label != null) Label.Text = on ? OnLabel : OffLabel;
        if (Toggle != null) Toggle.Sprite = on ? "UI/ToggleOn" : "UI/ToggleOff";
    }
}
