namespace Zentarra.Game.Play.Levels;

/// <summary>
/// Writes the game's levels 1 to 250 from a seed: the same seed always gives the same texts.
/// Levels 1 to 3 and each kind's first level are hand-laid; the rest follow <see cref="LevelCurve"/>.
/// </summary>
public static class LevelGenerator
{
    public const int LevelCount = LevelCurve.LastLevel;

    /// <summary>The seed the shipped level texts were written with.</summary>
    public const int ShippedSeed = 7;

    public static LevelData GenerateLevel(int level, int seed, MoveLimitRule? rule = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);
        rule ??= MoveLimitRule.Default;

        // The hand-laid levels keep multiplier 1, so their labels read as drawn.
        var (grid, multiplier) = IntroLevels.TryGet(level, out var intro)
            ? (intro, 1)
            : (RegularLevelLayout.Build(level, seed), LevelCurve.Multiplier(level));
        return grid.ToLevel(multiplier, rule.MovesFor(level, grid.ToLevel(multiplier, 1)));
    }

    public static string Generate(int level, int seed, MoveLimitRule? rule = null) =>
        LevelText.Format(GenerateLevel(level, seed, rule));

    /// <summary>The texts of levels 1 to <see cref="LevelCount"/>, level 1 first.</summary>
    public static IReadOnlyList<string> GenerateAll(int seed, MoveLimitRule? rule = null) =>
        Enumerable.Range(1, LevelCount).Select(level => Generate(level, seed, rule)).ToList();

    /// <summary>Writes Level1.txt … Level250.txt into <paramref name="directory"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string directory, int seed, MoveLimitRule? rule = null)
    {
        Directory.CreateDirectory(directory);
        var written = new List<string>();
        var texts = GenerateAll(seed, rule);
        for (var i = 0; i < texts.Count; i++)
        {
            var path = Path.Combine(directory, $"Level{i + 1}.txt");
            File.WriteAllText(path, texts[i]);
            written.Add(path);
        }
        return written;
    }
}
