namespace Zentarra.Desktop.Rendering.Art;

/// <summary>Draws one sprite of size w × h centred on the local origin, using <see cref="Shapes"/>.</summary>
internal delegate void SpriteDrawer(float w, float h);
