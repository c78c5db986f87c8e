/*
 * Animates a ball and ten numbered bricks on a panel, with no input. Build must run first: it
 * makes the pictures and stores the half-sizes that Update steers by. Each Update moves the ball,
 * turns it at the walls, lets HitBricks count down at most one brick, then writes the position to
 * the picture. Broken bricks are hidden rather than destroyed, so Rebuild can show them again.
 */
using Zentarra.Game.Scenes;

namespace Zentarra.Game.Services.HouseAdvert;

/// <summary>
/// The advert's little show: a ball bouncing in a box under two rows of numbered bricks, each hit
/// counting a brick down until it breaks; a cleared wall builds itself again.
/// </summary>
public sealed class HouseAdvertShowcase : Behaviour
{
    private const int Columns = 5, Rows = 2;
    private const float BallSize = 30, BrickW = 96, BrickH = 56, Gap = 12;

    private static readonly Color[] RowColours = [UiTheme.Pink, UiTheme.Blue];

    private readonly List<(RectTransform Rect, UIText Number, int Start)> bricks = new();
    /// <summary>
    /// Hits taken so far, index for index with bricks; Build adds to both together.
    /// </summary>
    private readonly List<int> hits = new();
    private RectTransform? ball;
    private Vector2 position, velocity = new(340, 560);
    private float halfW, halfH;

    internal void Build(Transform stage, float width, float height)
    {
        halfW = width / 2 - 24;
        halfH = height / 2 - 24;
        // Centre of the first column, with the row centred on 0: -(480 + 48) / 2 + 48 = -216, so
        // the columns stand at -216, -108, 0, 108 and 216.
        var left = -(Columns * BrickW + (Columns - 1) * Gap) / 2 + BrickW / 2;
        for (var row = 0; row < Rows; row++)
            for (var col = 0; col < Columns; col++)
            {
                // Gives 1 to 4 hits in a fixed mix: 1, 4, 3, 2, 1 in the top row and 3, 2, 1, 4, 3
                // below.
                var start = 1 + (col * 3 + row * 2) % 4;
                var brick = UiBuild.Picture($"Brick{row}{col}", stage, "Bricks/Square", left + col * (BrickW + Gap), halfH - 50 - row * (BrickH + Gap), BrickW, BrickH, RowColours[row]);
                var number = UiBuild.Text("Number", brick.Transform, start.ToString(), 0, 2, BrickW, BrickH, UiTheme.BodySize);
                bricks.Add((brick.GameObject.GetComponent<RectTransform>()!, number, start));
                hits.Add(0);
            }
        ball = UiBuild.Picture("Ball", stage, "Balls/Ball", 0, -halfH + 60, BallSize, BallSize).GameObject.GetComponent<RectTransform>();
        position = ball!.AnchoredPosition;
    }

    protected override void Update()
    {
        if (ball == null) return;
        // Unscaled, so it runs while the game is paused; the cap holds a step after a stall to 17
        // by 28 units, too short to jump a brick.
        var dt = MathF.Min(Time.UnscaledDeltaTime, 0.05f);
        position += velocity * dt;
        var r = BallSize / 2;
        // Clamping puts the ball exactly on the limit, which the strict test passes, so the next
        // frame does not turn it back into the wall.
        if (MathF.Abs(position.X) > halfW - r) { velocity.X = -velocity.X; position.X = Math.Clamp(position.X, -halfW + r, halfW - r); }
        if (MathF.Abs(position.Y) > halfH - r) { velocity.Y = -velocity.Y; position.Y = Math.Clamp(position.Y, -halfH + r, halfH - r); }
        HitBricks(r);
        ball.AnchoredPosition = position;
    }

    private void HitBricks(float r)
    {
        for (var i = 0; i < bricks.Count; i++)
        {
            var (rect, number, start) = bricks[i];
            if (!rect.GameObject.ActiveSelf) continue;
            var centre = rect.AnchoredPosition;
            if (MathF.Abs(position.X - centre.X) > BrickW / 2 + r || MathF.Abs(position.Y - centre.Y) > BrickH / 2 + r) continue;
            // Sets the direction by side instead of flipping it, so a ball still overlapping next
            // frame keeps moving away.
            velocity.Y = position.Y < centre.Y ? -MathF.Abs(velocity.Y) : MathF.Abs(velocity.Y);
            hits[i]++;
            var left = start - hits[i];
            number.Text = left.ToString();
            if (left <= 0) rect.GameObject.SetActive(false);
            if (bricks.All(b => !b.Rect.GameObject.ActiveSelf)) Rebuild();
            return;
        }
    }

    private void Rebuild()
    {
        for (var i = 0; i < bricks.Count; i++)
        {
            hits[i] = 0;
            bricks[i].Number.Text = bricks[i].Start.ToString();
            bricks[i].Rect.GameObject.SetActive(true);
        }
    }
}
