namespace Zentarra.Game.Play.Flow;

/// <summary>The tutorial's aiming line: from the launch area to the pointing hand the panel moves.</summary>
public sealed class DemoScript : Behaviour
{
    public GameObject? a_obj;
    public GameObject? hand;
    public LineRenderer? line;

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
        line.SetPosition(0, new Vector3(0, -3.2f, 0));
        line.SetPosition(1, hand.Transform.Position);
    }
}
