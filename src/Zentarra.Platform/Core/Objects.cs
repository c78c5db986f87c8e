using System.Numerics;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Rendering;

namespace Zentarra.Platform.Core;

/// <summary>Making objects from templates and destroying objects.</summary>
public static class Objects
{
    private static GameHost Host => GameHost.Current ?? throw new InvalidOperationException("No game host is running.");

    /// <summary>A registered template by its resource path, or null.</summary>
    public static Template? LoadTemplate(string path) => Host.App.FindTemplate(path);

    public static GameObject Instantiate(string templatePath, Transform? parent = null) =>
        Instantiate(LoadTemplate(templatePath) ?? throw new ArgumentException($"No template '{templatePath}'."), parent);

    public static GameObject Instantiate(string templatePath, Vector3 position, Transform? parent = null) =>
        Instantiate(LoadTemplate(templatePath) ?? throw new ArgumentException($"No template '{templatePath}'."), position, parent);

    /// <summary>A new copy of the template under <paramref name="parent"/>, keeping the template's local placement.</summary>
    public static GameObject Instantiate(Template template, Transform? parent = null)
    {
        var go = Host.Construct(template.Build);
        if (parent != null) go.Transform.SetParent(parent, keepWorldPosition: false);
        ApplySprite(template, go);
        Host.FinishConstruct(go);
        return go;
    }

    /// <summary>A new copy placed at a world position (with no rotation).</summary>
    public static GameObject Instantiate(Template template, Vector3 position, Transform? parent = null)
    {
        var go = Host.Construct(template.Build);
        if (parent != null) go.Transform.SetParent(parent, keepWorldPosition: false);
        go.Transform.Position = position;
        go.Transform.Rotation = 0;
        ApplySprite(template, go);
        Host.FinishConstruct(go);
        return go;
    }

    private static void ApplySprite(Template template, GameObject go)
    {
        if (template.Sprite != null && go.GetComponent<SpriteRenderer>() is { } sr) sr.Sprite = template.Sprite;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || !obj.IsAlive) return;
        Host.RequestDestroy(obj);
    }

    /// <summary>Destroys the object after a delay in game seconds.</summary>
    public static void Destroy(GameObject? obj, float delaySeconds)
    {
        if (obj == null || !obj.IsAlive) return;
        Host.RequestDestroy(obj, delaySeconds);
    }

    /// <summary>Destroys the object now, not at the end of the frame.</summary>
    public static void DestroyImmediate(GameObject? obj)
    {
        if (obj == null || !obj.IsAlive) return;
        Host.DestroyNow(obj);
    }
}
