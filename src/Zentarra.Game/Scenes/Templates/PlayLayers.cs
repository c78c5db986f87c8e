namespace Zentarra.Game.Scenes.Templates;

/// <summary>Collision layers of the play field.</summary>
public static class PlayLayers
{
    /// <summary>Volley balls; balls pass through each other.</summary>
    public const int Balls = 8;

    /// <summary>Bricks and the side and top walls: the only layer the aim ray meets.</summary>
    public const int Board = 9;

    /// <summary>
    /// The zones at the foot of the field that watch for bricks (the losing line, the warning and
    /// game-over zones). Balls fly through them all volley long and none of them cares, so the two
    /// layers never meet and the physics never tests a ball against them.
    /// </summary>
    public const int BrickZones = 12;
}
