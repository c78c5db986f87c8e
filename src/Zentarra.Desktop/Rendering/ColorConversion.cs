namespace Zentarra.Desktop.Rendering;

/// <summary>Engine colours (0 … 1 floats) to Raylib's bytes, clamped.</summary>
internal static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(this Zentarra.Platform.Core.Color c) =>
        new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>The colour with its red, green and blue scaled and its alpha multiplied.</summary>
    public static Zentarra.Platform.Core.Color Shade(this Zentarra.Platform.Core.Color c, float rgb, float alpha) =>
        new(c.R * rgb, c.G * rgb, c.B * rgb, c.A * alpha);

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
