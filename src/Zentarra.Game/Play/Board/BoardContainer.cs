namespace Zentarra.Game.Play.Board;

/// <summary>"BrickContainer", whose children are the board objects.</summary>
public static class BoardContainer
{
    public const string Name = "BrickContainer";

    /// <summary>One step of the board up or down (the time line, a turn of the drag launcher).</summary>
    public const float Step = 0.5f;

    /// <summary>Steps move the board only in the modes whose board is built for them.</summary>
    public static bool StepsHere => GameModes.Active?.BoardStepsHere == true;

    /// <summary>Moves the container up (positive) or down by <paramref name="dy"/>, if there is one.</summary>
    public static void Shift(float dy)
    {
        var container = GameObject.Find(Name);
        if (container == null) return;
        var p = container.Transform.LocalPosition;
        container.Transform.LocalPosition = p with { Y = p.Y + dy };
    }
}
