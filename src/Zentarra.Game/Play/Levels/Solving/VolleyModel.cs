using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>
/// A player's mental picture of a volley: straight paths, clean bounces, one ball after another,
/// worked out on the board as it looks now. No physics and no randomness of the game are used, so
/// the estimate is only as good as a careful player's geometry.
/// </summary>
internal sealed class VolleyModel
{
    private const float BallRadius = BallTemplate.Radius;
    private const float Reach = PlayFieldGeometry.CellSize / 2 + BallRadius;
    private const float ItemReach = 0.35f + BallRadius;
    private const float Left = -PlayFieldGeometry.InnerHalfWidth + BallRadius;
    private const float Right = PlayFieldGeometry.InnerHalfWidth - BallRadius;
    private const float Top = PlayFieldGeometry.TopWallY - PlayFieldGeometry.WallThickness / 2 - BallRadius;
    private const float Floor = PlayFieldGeometry.FloorY + BallRadius;

    private readonly SeenBrick[] _bricks;
    private readonly int[] _health;
    private readonly int _maxBounces;
    private readonly float[] _credit;

    /// <summary>Each bounce makes the rest of a path less certain: the real balls are nudged on every hit.</summary>
    private const float CertaintyPerBounce = 0.85f;

    // The last ball's path, hit by hit. Every ball of a volley starts alike, so a ball that found
    // the same objects standing walks the same path: while a ball breaks nothing and catches
    // nothing, the next one replays it instead of testing every brick at every bounce again.
    private readonly List<PathHit> _path = new();
    private bool _pathReplays;
    private float _pathLandingX;

    /// <summary>A brick hit on a path: the certainty it was hit with, where, and where the ball went on from.</summary>
    private readonly record struct PathHit(int Brick, float Certainty, int Bounce, float AtX, Vector2 From, Vector2 Direction);

    private readonly bool _replayPaths;

    /// <param name="replayPaths">Replay unchanged paths (the same outcome, faster); off, every ball is traced in full.</param>
    public VolleyModel(BoardView view, int maxBounces = 24, bool replayPaths = true)
    {
        _replayPaths = replayPaths;
        _bricks = view.Bricks.ToArray();
        _health = new int[_bricks.Length];
        _credit = new float[_bricks.Length];
        _maxBounces = maxBounces;
        View = view;
    }

    public BoardView View { get; }

    /// <summary>Plays the volley at <paramref name="degrees"/> in the model; the health of every object afterwards.</summary>
    public VolleyOutcome Fire(float degrees)
    {
        for (var i = 0; i < _bricks.Length; i++)
            _health[i] = _bricks[i].Kind == SeenKind.Ice ? _bricks[i].Health + 1 : _bricks[i].Health;
        Array.Clear(_credit);

        var r = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(r), MathF.Sin(r));
        var balls = View.Balls;
        var items = 0;
        var bombed = false;
        float? landing = null;
        _pathReplays = false;
        for (var b = 0; b < balls && !bombed; b++)
        {
            var (caught, bomb, x) = _pathReplays ? Replay() : Trace(View.Launcher, direction);
            items += caught;
            balls += caught;
            bombed |= bomb;
            landing ??= x;
        }
        if (bombed) Array.Clear(_health);
        return new VolleyOutcome((int[])_health.Clone(), (float[])_credit.Clone(), items, bombed, landing ?? View.Launcher.X);
    }

    /// <summary>The last path again, hit for hit, until a hit breaks something; from there the ball is traced afresh.</summary>
    private (int Items, bool Bomb, float LandingX) Replay()
    {
        for (var k = 0; k < _path.Count; k++)
        {
            var (hit, certainty, bounce, atX, from, direction) = _path[k];
            _credit[hit] += certainty;
            if (--_health[hit] != 0) continue;
            _pathReplays = false;
            if (_bricks[hit].Kind == SeenKind.Bomb) return (0, true, atX);
            return Trace(from, direction, bounce + 1, certainty * CertaintyPerBounce, record: false);
        }
        return (0, false, _pathLandingX);
    }

    private (int Items, bool Bomb, float LandingX) Trace(Vector2 from, Vector2 direction) =>
        Trace(from, direction, 0, 1f, record: true);

    /// <param name="record">Keep the path for the next ball (a path traced from the launcher).</param>
    private (int Items, bool Bomb, float LandingX) Trace(Vector2 from, Vector2 direction, int firstBounce, float certainty, bool record)
    {
        var items = 0;
        var broke = false;
        if (record) _path.Clear();
        for (var bounce = firstBounce; bounce < _maxBounces; bounce++, certainty *= CertaintyPerBounce)
        {
            var (t, normal) = WallHit(from, direction);
            var hit = -1;
            for (var i = 0; i < _bricks.Length; i++)
            {
                if (_health[i] <= 0) continue;
                if (_bricks[i].Kind == SeenKind.AddBall)
                {
                    if (PassesNear(from, direction, t, _bricks[i].Centre, ItemReach))
                    {
                        _health[i] = 0;
                        items++;
                    }
                    continue;
                }
                if (BoxHit(from, direction, _bricks[i].Centre, out var tb, out var nb) && tb < t)
                {
                    t = tb;
                    normal = nb;
                    hit = i;
                }
            }

            var at = from + direction * t;
            if (normal == Vector2.UnitY && hit < 0) return Ended(record, items, broke, at.X); // back at the bottom
            if (hit >= 0)
            {
                _credit[hit] += certainty;
                if (--_health[hit] == 0)
                {
                    broke = true;
                    if (_bricks[hit].Kind == SeenKind.Bomb) return Ended(record, items, broke, at.X, bomb: true);
                }
            }
            direction = Vector2.Reflect(direction, normal);
            from = at + normal * 1e-3f;
            if (record && hit >= 0) _path.Add(new PathHit(hit, certainty, bounce, at.X, from, direction));
        }
        return Ended(record, items, broke, from.X);
    }

    /// <summary>A path that broke nothing and caught nothing can be replayed by the next ball.</summary>
    private (int Items, bool Bomb, float LandingX) Ended(bool recorded, int items, bool broke, float landingX, bool bomb = false)
    {
        _pathReplays = _replayPaths && recorded && items == 0 && !broke;
        _pathLandingX = landingX;
        return (items, bomb, landingX);
    }

    /// <summary>Distance to the walls or the floor along the path and the surface normal there.</summary>
    private static (float T, Vector2 Normal) WallHit(Vector2 p, Vector2 d)
    {
        var t = float.MaxValue;
        var n = Vector2.Zero;
        if (d.X > 1e-6f) Consider((Right - p.X) / d.X, -Vector2.UnitX);
        if (d.X < -1e-6f) Consider((Left - p.X) / d.X, Vector2.UnitX);
        if (d.Y > 1e-6f) Consider((Top - p.Y) / d.Y, -Vector2.UnitY);
        if (d.Y < -1e-6f) Consider((Floor - p.Y) / d.Y, Vector2.UnitY);
        return (Math.Max(0, t), n);

        void Consider(float candidate, Vector2 normal)
        {
            if (candidate < t) { t = candidate; n = normal; }
        }
    }

    /// <summary>Slab test against a brick grown by the ball's radius.</summary>
    private static bool BoxHit(Vector2 p, Vector2 d, Vector2 centre, out float t, out Vector2 normal)
    {
        t = 0;
        normal = Vector2.Zero;
        var tMin = float.MinValue;
        var tMax = float.MaxValue;
        var nx = Vector2.Zero;
        var ny = Vector2.Zero;
        if (!Slab(p.X, d.X, centre.X, ref tMin, ref tMax, ref nx, Vector2.UnitX)) return false;
        var tEnterX = tMin;
        if (!Slab(p.Y, d.Y, centre.Y, ref tMin, ref tMax, ref ny, Vector2.UnitY)) return false;
        if (tMax < tMin || tMin <= 1e-5f) return false;
        t = tMin;
        normal = tMin > tEnterX ? ny : nx;
        return true;
    }

    private static bool Slab(float p, float d, float c, ref float tMin, ref float tMax, ref Vector2 normal, Vector2 axis)
    {
        var lo = c - Reach;
        var hi = c + Reach;
        if (MathF.Abs(d) < 1e-7f) return p > lo && p < hi;
        var t1 = (lo - p) / d;
        var t2 = (hi - p) / d;
        var n = d > 0 ? -axis : axis;
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > tMin) { tMin = t1; normal = n; }
        if (t2 < tMax) tMax = t2;
        return tMin <= tMax;
    }

    private static bool PassesNear(Vector2 p, Vector2 d, float length, Vector2 c, float reach)
    {
        var along = Math.Clamp(Vector2.Dot(c - p, d), 0, length);
        return Vector2.DistanceSquared(p + d * along, c) <= reach * reach;
    }
}
