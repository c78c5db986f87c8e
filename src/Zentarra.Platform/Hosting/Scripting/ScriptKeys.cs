/*
 * Maps script words to input flags through one table, with the two back names handled apart
 * because the key command sets BackPressed for them instead of a flag.
 */
using Zentarra.Platform.Input;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>The key names a script may press, any letter case: the keys the game and its window read.</summary>
internal static class ScriptKeys
{
    /// <summary>
    /// Parse and the error's name list both read this table, so a new row reaches both.
    /// </summary>
    private static readonly (string Name, InputKeys Key)[] keys =
    {
        ("Left", InputKeys.Left),
        ("Right", InputKeys.Right),
        ("Up", InputKeys.Up),
        ("Down", InputKeys.Down),
        ("Enter", InputKeys.Enter),
        ("Space", InputKeys.Space),
        ("F11", InputKeys.FullScreen),
    };

    public static IEnumerable<string> Names => new[] { "back", "Escape" }.Concat(keys.Select(k => k.Name));

    public static bool IsBack(string name) =>
        name.Equals("back", StringComparison.OrdinalIgnoreCase) || name.Equals("Escape", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Callers test IsBack first: "back" and "Escape" are not in the table and would throw here.
    /// </summary>
    public static InputKeys Parse(string name)
    {
        foreach (var (known, key) in keys)
            if (known.Equals(name, StringComparison.OrdinalIgnoreCase)) return key;
        throw new DriverException($"unknown key '{name}' (the game reads: {string.Join(", ", Names)})");
    }
}
