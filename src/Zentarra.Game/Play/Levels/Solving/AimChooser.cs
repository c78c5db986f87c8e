using Zentarra.Game.Scenes.Play;

namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>
/// Picks the aim of the next volley: every angle the launcher allows, in half-degree steps, is
/// played through the <see cref="VolleyModel"/> and scored by the sure hits it lands, weighted
/// toward bricks near the bottom, plus bricks broken, items caught, a bomb set off and a cleared
/// board. Each angle's score is averaged with its neighbours', because the real balls are nudged
/// and an aim that only works at one exact angle rarely works.
/// </summary>
public sealed class AimChooser
{
    private const float Step = 0.5f, Margin = 0.5f;
    private const int Neighbours = 2;
    private const float LosingY = PlayFieldGeometry.LosingLineY, HalfBrick = PlayFieldGeometry.CellSize / 2;
    private static readonly float DescentPerTurn = GameModes.Level.BoardGlide;

    private readonly Random? _noise;

    /// <param name="noise">Varies the choice a little between attempts; null for the plain best aim.</param>
    public AimChooser(Random? noise = null) => _noise = noise;

    public float Choose(BoardView view)
    {
        var model = new VolleyModel(view);
        var min = PlayLauncher.AngleMin + Margin;
        var count = (int)((PlayLauncher.AngleMax - Margin - min) / Step) + 1;
        var scores = new double[count];
        for (var i = 0; i < count; i++)
            scores[i] = Score(view, model.Fire(min + i * Step));

        var (best, bestScore) = (count / 2, double.MinValue);
        for (var i = 0; i < count; i++)
        {
            var from = Math.Max(0, i - Neighbours);
            var to = Math.Min(count - 1, i + Neighbours);
            double sum = 0;
            for (var j = from; j <= to; j++) sum += scores[j];
            var score = (sum / (to - from + 1) + scores[i]) / 2;
            if (_noise != null) score *= 1 + 0.2 * (_noise.NextDouble() - 0.5);
            if (score > bestScore) (best, bestScore) = (i, score);
        }
        return min + best * Step;
    }

    private static double Score(BoardView view, VolleyOutcome outcome)
    {
        if (outcome.Bombed) return 1e4;
        double score = 0;
        var left = 0;
        for (var i = 0; i < view.Bricks.Count; i++)
        {
            var brick = view.Bricks[i];
            if (brick.Kind == SeenKind.AddBall) continue;
            var weight = Danger(brick.Centre.Y);
            var before = brick.Kind == SeenKind.Ice ? brick.Health + 1 : brick.Health;
            // Sure hits count up to the brick's health; breaking it is worth a bonus.
            score += Math.Min(outcome.SureHits[i], before) * weight;
            if (outcome.HealthAfter[i] > 0) left++;
            else score += 3 * weight;
        }
        if (left == 0) score += 1e3;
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
