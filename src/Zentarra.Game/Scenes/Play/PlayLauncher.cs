using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Scenes.Play;

/// <summary>
/// The launcher at the bottom centre, its ghost ball, and the count label with the marker ball that
/// travel together to each next launch point. All of it in the sizes of its field.
/// </summary>
public static class PlayLauncher
{
    /// <summary>
    /// A push of 420 over one 1/60 s step gives a ball of mass 1 the speed 7 that brick hits restore,
    /// in the level's field; a smaller field pushes less, for the same speed on the screen.
    /// </summary>
    public const float Force = 420f;

    /// <summary>Aim no flatter than 10° above either side, so no volley crawls along the bottom.</summary>
    public const float AngleMin = 10f;
    public const float AngleMax = 170f;

    private const float BallDiameter = 2 * BallTemplate.Radius;

    /// <summary>The count label and marker are drawn at twice their local size.</summary>
    private const float HolderScale = 2f;

    /// <summary>Height of the count label in world units: big enough to read at a glance beside the ball.</summary>
    private const float CountFontSize = 0.6f;

    /// <param name="movesTxt">The moves label; the challenge counts no moves and has none.</param>
    public static BallSpawner Build(FieldGeometry field, Template ball, GameObject board, GameObject bottomWall, TurnControls.Parts turn, UIText? movesTxt)
    {
        var start = new Vector3(0, field.LaunchY, 0);
        var launcher = new GameObject("BallSpawner");
        launcher.Transform.Position = start;
        // The volley's balls are made as its children, in the level's sizes: they take the field's.
        launcher.Transform.LocalScale = field.TransformScale;

        var ghost = new GameObject("BallSprite");
        ghost.AddComponent(new SpriteRenderer { Sprite = "Balls/Ball", Size = new Vector2(field.Of(BallDiameter)), Color = new Color(1, 1, 1, 0.55f), SortingOrder = 6 });
        ghost.SetActive(false);

        var holder = new GameObject("BallCount");
        holder.Transform.Position = start;
        holder.Transform.LocalScale = new Vector3(field.Scale * HolderScale, field.Scale * HolderScale, 1);
        var marker = new GameObject("FirstBall", holder.Transform);
        marker.AddComponent(new SpriteRenderer { Sprite = "Balls/Ball", Size = new Vector2(BallDiameter / HolderScale), SortingOrder = 6 });
        var text = new GameObject("Text", holder.Transform);
        var label = text.AddComponent(new TextLabel { Text = "50x", FontSize = CountFontSize / HolderScale, SortingOrder = 7 });
        BallCountPlace.Place(label, start.X, field);

        var spawner = launcher.AddComponent(new BallSpawner
        {
            Ball = ball,
            tmp = label,
            SpeedUpParent = turn.SpeedUpParent,
            Force = field.Of(Force),
            TargetParent = board,
            BallSprite = ghost,
            FirstBall = marker,
            Reset = turn.Reset,
            angleMin = AngleMin,
            angleMax = AngleMax,
            movesTxt = movesTxt,
            AimFieldTop = field.InnerTopY,
        });

        launcher.AddComponent(new KeyboardAim { Spawner = spawner });

        var wall = bottomWall.GetComponent<Wall>()!;
        wall.ballSpawner = launcher;
        wall.Text = text;
        wall.FirstBall = marker;
        return spawner;
    }
}
