using Zentarra.Game.Presentation.Sound;
using Zentarra.Platform.Adverts;

namespace Zentarra.Game.Services.HouseAdvert;

/// <summary>
/// Runs a shown advert down in real seconds (a paused game does not stop it) and closes it. Closing
/// before the countdown is over earns nothing.
/// </summary>
public sealed class HouseAdvertOverlay : Behaviour
{
    public const string EarnedText = "REWARD EARNED";

    private AdvertShowing? showing;
    private UIText? countdown;
    private Image? fill;
    private UIText? hint;

    public AdvertShowing? Showing => showing;

    /// <summary>The music, held while the advert runs (as the phone services quiet the game), if it was playing.</summary>
    private AudioSource? heldMusic;

    internal void Use(AdvertShowing advert, UIText countdownLabel, Image barFill, UIText hintLabel)
    {
        showing = advert;
        countdown = countdownLabel;
        fill = barFill;
        hint = hintLabel;
        Show();
        var music = GameObject.FindWithTag(AudioManager.MusicTag)?.GetComponent<AudioSource>();
        if (music is { IsPlaying: true })
        {
            music.Pause();
            heldMusic = music;
        }
    }

    protected override void OnDestroy()
    {
        if (heldMusic is { IsAlive: true }) heldMusic.UnPause();
        heldMusic = null;
    }

    protected override void Update()
    {
        showing?.Tick(Time.UnscaledDeltaTime);
        Show();
    }

    public void Close()
    {
        if (showing is { Earned: false }) Log.Write("Advert closed before the end: no reward");
        showing?.Close();
        Objects.Destroy(GameObject);
    }

    private void Show()
    {
        if (showing == null) return;
        var earned = showing.Earned;
        if (countdown != null) countdown.Text = earned ? EarnedText : $"Reward in {MathF.Ceiling(showing.SecondsLeft):0}";
        if (fill != null) fill.FillAmount = showing.Seconds <= 0 ? 1 : 1 - showing.SecondsLeft / showing.Seconds;
        if (hint != null) hint.Text = earned ? "Close the advert to carry on" : "Watch to the end for your reward";
    }
}
