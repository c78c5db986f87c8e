namespace Zentarra.Game.Play.Flow;

/// <summary>The tutorial's aiming line: from the launch area to the pointing hand the panel moves.</summary>
public sealed class DemoScript : Behaviour
{
    public GameObject? a_obj;
    public GameObject? hand;
    public LineRenderer? line;

    /// <summary>Where the line starts, in the field being played (scene data; the level's field unless set).</summary>
    public Vector3 LineStart = new(0, PlayFieldGeometry.TutorialLineStartY, 0);

    protected override void Start()
    {
        if (line == null) return;
        line.PositionCount = 2;
        var p = line.Transform.LocalPosition;
        line.Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
        line.UseWorldSpace = false;
    }

    protected override void Update()
    {
        if (line == null || hand == null) return;
        line.SetPosition(0, LineStart);
        line.SetPosition(1, hand.Transform.Position);
    }
}
