using Zentarra.Platform.Core;

namespace Zentarra.Desktop.Rendering;

/// <summary>Something to draw this frame, with its sorting order and its place in the tree (ties keep tree order).</summary>
internal readonly record struct DrawItem(Component Component, int Order, int Sequence);
