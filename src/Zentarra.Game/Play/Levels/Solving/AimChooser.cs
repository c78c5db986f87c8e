using Zentarra.Game.Scenes.Play;

namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>
/// Picks the aim of the next volley: every angle the launcher allows, coarse first and then around
/// the best, is played through the <see cref="VolleyModel"/> and scored by the damage it does,
/// weighted toward bricks near the bottom, plus items caught, a bomb set off and a cleared board.
/// </summary>
public sealed class AimChooser
{
    private const float CoarseStep = 1f, FineStep = 0.2f, Margin = 0.5f;
    private const float LosingY = PlayField.LosingLineY, DescentPerTurn = 0.3f, HalfBrick = 0.55f;

    private readonly Random? _noise;

    /// <param name="noise">Varies the choice a little between attempts; null for the plain best aim.</param>
    public AimChooser(Random? noise = null) => _noise = noise;

    public float Choose(BoardView view)
    {
        var model = new VolleyModel(view);
        var min = PlayLauncher.AngleMin + Margin;
        var max = PlayLauncher.AngleMax - Margin;

        var (best, bestScore) = (90f, double.MinValue);
        for (var a = min; a <= max; a += CoarseStep)
            Consider(a);
        var centre = best;
        for (var a = centre - CoarseStep; a <= centre + CoarseStep; a += FineStep)
            if (a >= min && a <= max) Consider(a);
        return best;

        void Consider(float angle)
        {
            var score = Score(view, model.Fire(angle));
            if (_noise != null) score *= 1 + 0.2 * (_noise.NextDouble() - 0.5);
            if (score > bestScore) (best, bestScore) = (angle, score);
        }
    }

    private static double Score(BoardView view, VolleyOutcome outcome)
    {
        if (outcome.Bombed) return 1e6;
        double score = 0;
        var left = 0;
        for (var i = 0; i < view.Bricks.Count; i++)
        {
            var brick = view.Bricks[i];
            if (brick.Kind == SeenKind.AddBall) continue;
            var after = outcome.HealthAfter[i];
            if (after > 0) left++;
            var before = brick.Kind == SeenKind.Ice ? brick.Health + 1 : brick.Health;
            var weight = Danger(brick.Centre.Y);
            score += (before - after) * weight;
            if (after == 0) score += 3 * weight;
        }
        if (left == 0) return 5e5;
        score += outcome.ItemsCaught * ItemValue(view);
        // A launch point near the middle reaches both sides next turn.
        score -= 0.3 * Math.Abs(outcome.LandingX);
        return score;
    }

    /// <summary>Bricks count more the fewer turns they have before reaching the bottom.</summary>
    private static double Danger(float centreY)
    {
        var turns = (centreY - HalfBrick - LosingY) / DescentPerTurn;
        return 1 + 6 / Math.Max(1.0, turns);
    }

    /// <summary>An extra ball is worth the hits it will land in the volleys still to come.</summary>
    private static double ItemValue(BoardView view) => 2.0 * Math.Max(0, view.MovesLeft - 1);
}
