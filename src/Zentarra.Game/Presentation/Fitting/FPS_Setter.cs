namespace Zentarra.Game.Presentation.Fitting;

/// <summary>Asks for 60 frames a second for the whole run; a later scene's copy removes itself.</summary>
public sealed class FPS_Setter : Behaviour
{
    public const int FrameRate = 60;

    public static FPS_Setter? instance { get => RunSession.Current.FPS_SetterInstance; set => RunSession.Current.FPS_SetterInstance = value; }

    protected override void Awake()
    {
        if (instance is { IsAlive: true })
        {
            Objects.Destroy(GameObject);
            return;
        }
        instance = this;
        GameObject.SurviveSceneLoads();
    }

    protected override void Start()
    {
        if (instance != this) return;
        Application.TargetFrameRate = FrameRate;
    }
}
