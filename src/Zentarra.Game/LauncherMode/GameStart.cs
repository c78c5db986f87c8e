using Zentarra.Game.Play.Board;

namespace Zentarra.Game.LauncherMode;

/// <summary>Readies the launcher when the drag mode's scene starts.</summary>
public sealed class GameStart : Behaviour
{
    protected override void Start()
    {
        if (BallLauncher.Instance is { } launcher) launcher.m_CanPlay = true;
        if (BrickSpawner.Instance is { } spawner) spawner.m_LevelOfFinalBrick = 1;
    }
}
