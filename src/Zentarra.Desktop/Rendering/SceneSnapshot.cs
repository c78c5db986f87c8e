using Zentarra.Platform.Core;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.UI;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// What the scene graph asks to draw this frame, gathered in one walk of the shown objects: the
/// world's drawables sorted by their order (ties in tree order) and the canvases sorted by theirs.
/// The lists are kept from frame to frame so the walk allocates nothing.
/// </summary>
internal sealed class SceneSnapshot
{
    private int sequence;

    public List<DrawItem> World { get; } = new(256);
    public List<DrawItem> Canvases { get; } = new(8);

    public void Gather(IReadOnlyList<GameObject> roots)
    {
        World.Clear();
        Canvases.Clear();
        sequence = 0;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i]);
        World.Sort(DrawOrder.Compare);
        Canvases.Sort(DrawOrder.Compare);
    }

    private void Visit(GameObject obj)
    {
        if (!obj.ActiveSelf || !obj.IsAlive) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas canvas:
                    // Its subtree is interface, drawn by the canvas pass.
                    Canvases.Add(new DrawItem(canvas, canvas.SortingOrder, sequence++));
                    return;
                case SpriteRenderer { Visible: true, Sprite: not null } sprite:
                    World.Add(new DrawItem(sprite, sprite.SortingOrder, sequence++));
                    break;
                case TextLabel { Text.Length: > 0 } label:
                    World.Add(new DrawItem(label, label.SortingOrder, sequence++));
                    break;
                case LineRenderer { PositionCount: >= 2 } line:
                    World.Add(new DrawItem(line, line.SortingOrder, sequence++));
                    break;
                case ParticleEffect { ParticleCount: > 0 } effect:
                    World.Add(new DrawItem(effect, effect.SortingOrder, sequence++));
                    break;
            }
        }
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i].GameObject);
    }
}
