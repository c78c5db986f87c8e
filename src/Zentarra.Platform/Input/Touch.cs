using System.Numerics;

namespace Zentarra.Platform.Input;

/// <summary>A finger on the screen (on the desktop, the held mouse button).</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
