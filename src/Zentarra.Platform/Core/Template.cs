namespace Zentarra.Platform.Core;

/// <summary>
/// A recipe for an object tree registered under a resource path ("Prefab/Brick0"). Each copy is built
/// fresh; <see cref="Sprite"/>, when set, replaces the sprite of every later copy's root.
/// </summary>
public sealed class Template(string path, Func<GameObject> build)
{
    public string Path { get; } = path;
    internal Func<GameObject> Build { get; } = build;
    public string? Sprite { get; set; }
}
