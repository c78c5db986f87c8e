namespace Zentarra.Game.Presentation.Sound;

/// <summary>The small clip holder on the object named "Sound": a button clip and a coin clip on its own source.</summary>
public sealed class SoundScript : Behaviour
{
    public const string ObjectName = "Sound";
    private const int ButtonClip = 0;
    private const int CoinClip = 1;

    public static SoundScript? Instance { get => RunSession.Current.SoundScriptInstance; set => RunSession.Current.SoundScriptInstance = value; }

    private AudioClip?[] audioClip = [];

    /// <summary>Scene data: element 0 the button clip, element 1 the coin clip.</summary>
    internal void UseClips(params AudioClip?[] clips) => audioClip = clips;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    // Both honour the effects setting: a player who switched sounds off hears no coins either.
    public void CoinSound() => PlayClip(CoinClip);

    /// <summary>Selects the button clip and plays it, as a button bound to it is expected to sound.</summary>
    public void BtnSound() => PlayClip(ButtonClip);

    private void PlayClip(int index)
    {
        var source = GetComponent<AudioSource>();
        if (source == null) return;
        if (index < audioClip.Length) source.Clip = audioClip[index];
        if (SoundManager.EffectsOn) source.Play();
    }
}
