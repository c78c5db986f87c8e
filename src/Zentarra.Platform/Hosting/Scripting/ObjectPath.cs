using Zentarra.Platform.Core;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>
/// Finds the object a script names. "A/B/C" walks children by name from the object named A, which may
/// sit anywhere in the tree ("PowerBar/Hammer_Btn/Count"); a segment "#N" is the child (or, first, the
/// root) at index N; a bare name is the one object of that name in the loaded scenes, shown or hidden.
/// A path that fits several objects is an error, never a guess.
/// </summary>
internal static class ObjectPath
{
    /// <summary>The object, or null when there is none; throws when the path is malformed or ambiguous.</summary>
    public static GameObject? Find(GameHost host, string path) => Walk(host, path, out _);

    public static GameObject Resolve(GameHost host, string path) =>
        Walk(host, path, out var missing) ?? throw new DriverException($"no object '{path}'{missing}");

    private static GameObject? Walk(GameHost host, string path, out string missing)
    {
        missing = "";
        var segments = path.Split('/');
        if (path.Length == 0 || segments.Any(s => s.Length == 0))
            throw new DriverException($"bad object path '{path}'");

        if (segments.Length == 1 && !IsIndex(segments[0], out _))
        {
            var named = host.AllObjects.Where(o => o.IsAlive && o.Name == path).ToList();
            if (named.Count > 1)
                throw new DriverException($"'{path}' is ambiguous: {named.Count} objects have that name; give a path from its root");
            return named.FirstOrDefault();
        }

        var matches = IsIndex(segments[0], out _) ? Step(host.Roots, segments[0]) : Step(host.AllObjects, segments[0]);
        if (matches.Count == 0) missing = IsIndex(segments[0], out _) ? $" (no root object '{segments[0]}')" : $" (no object named '{segments[0]}')";
        for (var i = 1; i < segments.Length && matches.Count > 0; i++)
        {
            var parents = matches;
            matches = parents.SelectMany(o => Step(o.Transform.Children.Select(c => c.GameObject).ToList(), segments[i])).ToList();
            if (matches.Count == 0)
            {
                var at = string.Join('/', segments.Take(i));
                var count = parents.Count == 1 ? $"; it has {parents[0].Transform.ChildCount} children" : "";
                missing = $" ('{at}' has no child '{segments[i]}'{count})";
            }
        }
        if (matches.Count > 1)
            throw new DriverException($"'{path}' is ambiguous: {matches.Count} objects fit it; use #N for a child by index");
        return matches.FirstOrDefault();
    }

    private static List<GameObject> Step(IReadOnlyList<GameObject> candidates, string segment)
    {
        if (IsIndex(segment, out var index))
            return index < candidates.Count ? [candidates[index]] : [];
        return candidates.Where(o => o.IsAlive && o.Name == segment).ToList();
    }

    private static bool IsIndex(string segment, out int index)
    {
        index = -1;
        return segment.Length > 1 && segment[0] == '#'
            && int.TryParse(segment.AsSpan(1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out index);
    }
}
