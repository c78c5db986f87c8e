using Zentarra.Game.Play.Levels;

namespace Zentarra.Game.Play.Board;

/// <summary>
/// Decides whether a level text can be built. A missing or malformed text is logged once, naming
/// the resource and, for a bad line, its line number and cell, and no board is built from it.
/// </summary>
public static class LevelLoadCheck
{
    public static bool IsUsable(string resource, string? text)
    {
        if (text == null)
        {
            Log.Warn($"Level \"{resource}\" could not be loaded: the resource is missing");
            return false;
        }
        // Checked before parsing: whatever the text came from, a board beyond any playable one is
        // not built (it would take the game down with it).
        if (text.Length > LevelFile.MaxBytes)
        {
            Log.Warn($"Level \"{resource}\" could not be loaded: the text is {text.Length} characters long, a level may have at most {LevelFile.MaxBytes}");
            return false;
        }
        if (LevelText.TryParse(text, resource, out _, out var problems)) return true;
        Log.Warn($"Level \"{resource}\" could not be loaded: {problems.First(static p => !p.IsWarning)}");
        return false;
    }
}
