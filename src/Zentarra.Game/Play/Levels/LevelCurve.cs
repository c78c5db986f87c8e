namespace Zentarra.Game.Play.Levels;

/// <summary>
/// The difficulty curve of levels 1 to 250: how many rows, which hit digits, how much total health
/// and which kinds a level may use. Every 5th level is a breather and every 10th a bigger one.
/// </summary>
internal static class LevelCurve
{
    public const int LastLevel = 250;

    /// <summary>Rows 0 to 8: the bottom row of a full board has about 18 turns before it reaches the bottom.</summary>
    public const int MaxRows = 9;

    public const int FirstAddBallLevel = 4;
    public const int FirstCoinLevel = 8;
    public const int FirstIceLevel = 12;
    public const int FirstBombLevel = 16;

    /// <summary>How far along the curve a level is, 0 at level 1 and 1 at the last level.</summary>
    public static double Progress(int level) => Math.Clamp((level - 1) / (double)(LastLevel - 1), 0, 1);

    public static bool IsBigBreather(int level) => level % 10 == 0;

    public static bool IsBreather(int level) => level % 5 == 0;

    public static double Ease(int level) => IsBigBreather(level) ? 0.6 : IsBreather(level) ? 0.8 : 1.0;

    public static int Rows(int level)
    {
        var rows = 1 + (int)(0.55 * Math.Sqrt(level));
        if (IsBigBreather(level)) rows -= 2;
        else if (IsBreather(level)) rows -= 1;
        return Math.Clamp(rows, 1, MaxRows);
    }

    public static int MaxHit(int level)
    {
        var hit = Math.Min(9, 2 + level / 7);
        return Math.Max(1, IsBreather(level) ? hit - 2 : hit);
    }

    public static int MinHit(int level) => Math.Clamp(1 + level / 50, 1, MaxHit(level));

    /// <summary>Share of a shape's cells left out: sparse boards early, dense ones later, sparser on breathers.</summary>
    public static double HoleRate(int level) => 0.18 - 0.12 * Progress(level) + (IsBreather(level) ? 0.1 : 0);

    /// <summary>The level's multiplier: 1 up to level 21, then one step up about every 45 levels.</summary>
    public static int Multiplier(int level) => level < 22 ? 1 : 2 + (level - 22) / 45;

    /// <summary>The total health a board is sized to, in hits: about 10 at level 1, about 1350 at level 250.</summary>
    public static double HitBudget(int level) => (10 + 1340 * Math.Pow(Progress(level), 0.8)) * Ease(level);

    /// <summary>A kind's chance to appear: absent up to its first level, <paramref name="rightAfter"/> in the four levels after it, then <paramref name="usual"/>.</summary>
    public static double KindChance(int level, int firstLevel, double rightAfter, double usual) =>
        level <= firstLevel ? 0 : level <= firstLevel + 4 ? rightAfter : usual;
}
