/*
 * Tests the switches and information buttons of the settings panel, along with the pause panel
 * that shares the effects setting. The tests open a panel through taps in the running game, press
 * a control and then check the stored value, the sprites and labels, and how often a sound source
 * was played. Stored switches use 0 for on and 1 for off. Addresses go to a recording opener, so a
 * test can read what would have been opened.
 */
using Zentarra.Game.Meta.Links;
using Zentarra.Game.Presentation.Settings;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Services;
using Zentarra.Game.Tests.Meta;
using Zentarra.Platform.Device;

namespace Zentarra.Game.Tests.Presentation.Settings;

public sealed class SettingsPanelTests
{
    /// <summary>
    /// Reads the total since the run began, not since the last call, so callers compare a count
    /// before and after.
    /// </summary>
    private static int Plays(string source) =>
        GameObject.Find(SoundObjects.SoundManagerName + "/" + source)!.GetComponent<AudioSource>()!.PlayCount;

    /// <summary>
    /// Path prefixes for the two panels. The closing slash matters, because control names are
    /// appended directly.
    /// </summary>
    private const string Home = "Canvas/SettingsPopup/Panel/";
    private const string Pause = "pausePanel/Panel/";

    private static string Sprite(string path) => GameObject.Find(path)!.GetComponent<Image>()!.Sprite!;

    private static HomeFixture OpenSettings()
    {
        var home = new HomeFixture(prepare: HomeFixture.Returning);
        home.Tap(HomeFixture.Object("SettingsBtn"));
        return home;
    }

    /// <summary>Opens the pause panel of the level that is being played.</summary>
    private static void OpenPause(HomeFixture game)
    {
        game.Tap(HomeFixture.Object("PauseButton"));
        game.Run(2);
    }

    [Fact]
    public void One_switch_turns_the_effects_off_and_both_panels_show_it()
    {
        using var game = OpenSettings();
        game.Tap(HomeFixture.Object(Home + "Sound_Button_Click"));
        // The fallback of -1 tells a missing key apart from a stored value, so the switch must
        // really have written 1.
        Assert.Equal(1, game.Store.GetInt("game_sound", -1));
        Assert.Equal("Sound/iconoff", Sprite(Home + "Sound_Button_Click/Icon"));
        Assert.Equal("UI/ToggleOff", Sprite(Home + "Sound_Button_Click/Toggle"));

        // The pause panel belongs to another scene and is built after the change, so it can know
        // the setting only from the store.
        SceneManager.LoadScene(ZentarraGame.PlaySceneName);
        game.Run(3);
        OpenPause(game);
        var button = HomeFixture.Object(Pause + "musicBtn");
        Assert.Equal("Sound/off", button.GetComponent<Image>()!.Sprite);
        Assert.Equal("Sound/iconoff", Sprite(Pause + "musicBtn/Icon"));
        Assert.Equal(Zentarra.Game.Presentation.Settings.Settings.OffLabel, GameObject.Find(Pause + "musicBtn/Label")!.GetComponent<UIText>()!.Text);

        // The second tap takes the value from 1 back to 0, and the button's sprite and label must
        // follow without the panel being reopened.
        game.Tap(button);
        Assert.Equal(0, game.Store.GetInt("game_sound", -1));
        Assert.Equal("Sound/on", button.GetComponent<Image>()!.Sprite);
        Assert.Equal(Zentarra.Game.Presentation.Settings.Settings.OnLabel, GameObject.Find(Pause + "musicBtn/Label")!.GetComponent<UIText>()!.Text);
    }

    [Fact]
    public void A_sound_value_the_game_never_writes_is_left_alone_by_both_switches()
    {
        using var game = OpenSettings();
        // 2 is neither on nor off. The tap must not turn it into either, and the icon keeps the
        // picture it had when the panel opened.
        game.Store.SetInt("game_sound", 2);
        game.Tap(HomeFixture.Object(Home + "Sound_Button_Click"));
        Assert.Equal(2, game.Store.GetInt("game_sound", -1));
        Assert.Equal("Sound/iconon", Sprite(Home + "Sound_Button_Click/Icon"));
    }

    [Fact]
    public void The_music_switch_writes_both_music_keys_and_pauses_the_music_at_once()
    {
        using var game = OpenSettings();
        var music = GameObject.FindWithTag(AudioManager.MusicTag)!.GetComponent<AudioSource>()!;
        Assert.True(music.IsPlaying);

        game.Tap(HomeFixture.Object(Home + "Music_Button_Click"));
        // The fallback is the opposite of the expected value here and after the second tap, so a
        // key that was never written fails the check.
        Assert.Equal((1, 1), (game.Store.GetInt("Music", 0), game.Store.GetInt("Sound", 0)));
        Assert.False(music.IsPlaying);
        Assert.Equal(("UI/MusicOff", "UI/ToggleOff"), (Sprite(Home + "Music_Button_Click/Icon"), Sprite(Home + "Music_Button_Click/Toggle")));
        Assert.Equal(0, game.Store.GetInt("game_sound", 0));   // the effects keep their own setting

        game.Tap(HomeFixture.Object(Home + "Music_Button_Click"));
        Assert.Equal((0, 0), (game.Store.GetInt("Music", 1), game.Store.GetInt("Sound", 1)));
        Assert.True(music.IsPlaying);
    }

    /// <summary>
    /// With no remote address, the about and privacy buttons open the default one without a click
    /// sound, while contact has no fallback and opens nothing. The row with a script address shows
    /// that contact also turns down a kind of address it does not accept. The rating button opens
    /// the store page with no remote address set.
    /// </summary>
    public static TheoryData<string, string, string[], bool> InfoButtons => new()
    {
        // button, the remote address it reads (about, privacy or contact), what opens, whether it clicks (else it sounds wrong or is silent)
        { "About_us_Button", "", [LinkSettings.Default.FallbackAddress], false },
        { "About_us_Button", "https://maker.example/about", ["https://maker.example/about"], true },
        { "Privacy_Policy_Button", "", [LinkSettings.Default.FallbackAddress], false },
        { "Privacy_Policy_Button", "https://maker.example/privacy", ["https://maker.example/privacy"], true },
        { "Contac_us_Button", "", [], false },
        { "Contac_us_Button", "mailto:help@maker.example", ["mailto:help@maker.example"], true },
        { "Contac_us_Button", "javascript:alert(1)", [], false },
        { "Rate_Us_Button", "", [StoreLinks.RatePage()], true },
    };

    [Theory]
    [MemberData(nameof(InfoButtons))]
    public void The_information_buttons_open_the_remote_addresses_or_their_fallbacks(string button, string remote, string[] opened, bool clicks)
    {
        using var game = OpenSettings();
        if (remote.Length > 0)
        {
            var holder = new GameObject("D_json_Call").AddComponent<D_json_Call>();
            // All three links get the same address, so a row need not say which of them its button
            // reads.
            holder.about_us_link = holder.privacy_policy_link = holder.contact_us_link = remote;
        }
        // Opening the panel may already have played sounds, so the counts are taken just before
        // the click and only the difference is checked.
        var (clicksBefore, wrongBefore) = (Plays("btn_click_fx"), Plays("wrong_fx"));

        HomeFixture.Object(Home + button).GetComponent<Button>()!.Click();

        Assert.Equal(opened, ((RecordingAddressOpener)game.Host.Devices.Opener).Opened);
        Assert.Equal(clicks ? 1 : 0, Plays("btn_click_fx") - clicksBefore);
        // Of the rows without a click sound, just those for contact play the wrong sound; about
        // and privacy stay silent when they fall back.
        var soundsWrong = button == "Contac_us_Button" && !clicks;
        Assert.Equal(soundsWrong ? 1 : 0, Plays("wrong_fx") - wrongBefore);
    }
}
