using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Presentation.Sound;

/// <summary>
/// The background music on the object tagged "Music": it lives for the whole run and switches to the
/// play clip on entering "PlayScene" and to the menu clip on leaving "Main". The sound-effect setting
/// does not touch it.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public const string MusicTag = "Music";
    private const int MenuClip = 0;
    private const int PlayClip = 1;

    private string? sceneName;
    private AudioClip?[] audioClip = [];
    private AudioSource? music;

    /// <summary>Scene data: element 0 the menu clip, element 1 the play clip.</summary>
    internal void UseClips(params AudioClip?[] clips) => audioClip = clips;

    protected override void Awake()
    {
        // The music object of an earlier scene plays on; this one is a leftover copy.
        if (GameObject.FindGameObjectsWithTag(MusicTag).Length > 1)
        {
            Objects.DestroyImmediate(GameObject);
            return;
        }
        GameObject.SurviveSceneLoads();
        music = GetComponent<AudioSource>();
    }

    protected override void Start()
    {
        if (music == null) return;
        if (PlayerKeys.Music.Get() != 0) music.Pause();
        else music.Play();
    }

    protected override void Update()
    {
        var active = SceneManager.ActiveSceneName;
        if (active == sceneName) return;
        if (active == ZentarraGame.PlaySceneName)
        {
            if (audioClip.Length == 2) SetClip(audioClip[PlayClip]);
            RestartUnlessHeld();
        }
        else if (sceneName == ZentarraGame.LauncherSceneName)
        {
            if (audioClip.Length > MenuClip) SetClip(audioClip[MenuClip]);
            RestartUnlessHeld();
        }
        sceneName = active;
    }

    /// <summary>
    /// Turns the music on or off at once and remembers it: "Music" keeps it paused at the next start and
    /// "Sound" keeps scene changes from restarting it. For a music switch; the effects setting stays apart.
    /// </summary>
    public void SetMusicOn(bool on)
    {
        PlayerKeys.Music.Set(on ? 0 : 1);
        PlayerKeys.Sound.Set(on ? 0 : 1);
        if (music == null) return;
        if (on) music.Play();
        else music.Pause();
    }

    private void SetClip(AudioClip? clip)
    {
        if (music != null) music.Clip = clip;
    }

    private void RestartUnlessHeld()
    {
        if (PlayerKeys.Sound.Get() == 0) music?.Play();
    }
}
