namespace Zentarra.Platform.Rendering;

/// <summary>A rectangle of the game view in pixels, origin at the bottom left.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height);
