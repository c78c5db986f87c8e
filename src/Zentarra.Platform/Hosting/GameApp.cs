using Zentarra.Platform.Core;
using Zentarra.Platform.Scenes;

namespace Zentarra.Platform.Hosting;

/// <summary>What a game gives the host: its scenes, and its templates.</summary>
public sealed class GameApp
{
    private readonly List<SceneDefinition> scenes = new();
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    public IReadOnlyList<SceneDefinition> Scenes => scenes;
    public IReadOnlyCollection<Template> Templates => templates.Values;

    /// <summary>Run once the host is ready (the game registers sounds and makes what lives for the whole run).</summary>
    public Action<GameHost>? Started { get; set; }

    public GameApp AddScene(int buildIndex, string name, Action build)
    {
        scenes.Add(new SceneDefinition(buildIndex, name, build));
        return this;
    }

    public Template AddTemplate(string path, Func<GameObject> build)
    {
        var t = new Template(path, build);
        templates[path] = t;
        return t;
    }

    public Template? FindTemplate(string path) => templates.GetValueOrDefault(path);

    public SceneDefinition? FindScene(string name) => scenes.FirstOrDefault(s => s.Name == name);

    public SceneDefinition? FindScene(int buildIndex) => scenes.FirstOrDefault(s => s.BuildIndex == buildIndex);

    /// <summary>A scene by name, or by "#N" for build index N.</summary>
    public SceneDefinition? FindSceneByReference(string reference) =>
        reference.StartsWith('#') && int.TryParse(reference.AsSpan(1), out var index) ? FindScene(index) : FindScene(reference);
}
