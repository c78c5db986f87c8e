namespace Zentarra.Game.Scenes.Templates;

/// <summary>Collision layers of the play field.</summary>
public static class PlayLayers
{
    /// <summary>Volley balls; balls pass through each other.</summary>
    public const int Balls = 8;

    /// <summary>Bricks and the side and top walls: the only layer the aim ray meets.</summary>
    public const int Board = 9;
}
