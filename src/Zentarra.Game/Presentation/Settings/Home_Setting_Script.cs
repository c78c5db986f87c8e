using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Presentation.Settings;

/// <summary>
/// The home settings popup's sound switch: an icon and a toggle, refreshed every frame from
/// "game_sound", so the popup follows a change made on the pause panel too.
/// </summary>
public sealed class Home_Setting_Script : Behaviour
{
    public Image? Sound_icon;
    public string? sound_On_sp;
    public string? sound_Off_sp;
    public Image? Sound_Toggle;
    public string? Toggle_On;
    public string? Toggle_Off;

    protected override void Update() => Refresh();

    public void Sound_Button_Click()
    {
        SoundSwitch.Flip();
        Refresh();
    }

    private void Refresh()
    {
        switch (PlayerKeys.game_sound.Get())
        {
            case 0: Show(sound_On_sp, Toggle_On); break;
            case 1: Show(sound_Off_sp, Toggle_Off); break;
        }
    }

    private void Show(string? icon, string? toggle)
    {
        if (Sound_icon != null) Sound_icon.Sprite = icon;
        if (Sound_Toggle != null) Sound_Toggle.Sprite = toggle;
    }
}
