using Raylib_cs;
using Zentarra.Desktop.Rendering.Art;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Timing;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Every sprite the game draws, by the path the game loads it by ("Balls/Ball", "s1",
/// "UI/Pill" …). Sprites are vector art drawn with Raylib shapes; a PNG at
/// Assets/Sprites/&lt;name&gt;.png replaces the drawn art for that name.
/// </summary>
public static class SpriteArt
{
    private static readonly Dictionary<string, SpriteDrawer> drawers = new(StringComparer.Ordinal);
    private static readonly List<string> names = new();
    private static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    /// <summary>
    /// Art that draws only inside its box (plain fills, bars, flat icons): baked with the least
    /// padding, which for the large ones (the dim, the walls, the gift's glow) is most of the texels
    /// a bake clears, draws and reads back. SpriteBakerTests checks that each bakes to the same
    /// texels as with the full padding. (Not the field: its dotted grid lands a little differently
    /// when the art is drawn elsewhere.)
    /// </summary>
    public static readonly IReadOnlySet<string> InsideBox = new HashSet<string>(StringComparer.Ordinal)
    {
        "Board/Wall", "Board/Block", "Board/Warning", "UI/Dim", "UI/White", "UI/BarBack", "UI/BarFill", "Home/GiftGlow",
        "Balls/Ball", "Power/Ball", "Power/Hammer", "Power/Line", "Power/Block", "UI/Coin", "UI/StarIcon", "UI/Pause", "UI/Return", "s0", "s1",
    };

    /// <summary>
    /// Backdrops stretched over the whole view (the loading screen's and the hub's): their glows reach
    /// past the box, but past the box is past the screen, so they too are baked with the least padding;
    /// and they cover their box opaquely, so they are kept in the texture they are baked in, never read
    /// back (<see cref="SpriteBaker.BakeKept"/>). SpriteBakerTests checks both.
    /// </summary>
    public static readonly IReadOnlySet<string> Backdrops = new HashSet<string>(StringComparer.Ordinal) { "Home/Background" };

    /// <summary>Whether the sprite is baked with the least padding (its art stays inside its box, or nothing past its box shows).</summary>
    internal static bool LeastPadding(string sprite) => InsideBox.Contains(sprite) || Backdrops.Contains(sprite);

    /// <summary>
    /// Art that is one flat colour over its whole box, drawn as an untextured rectangle of that colour
    /// (times the tint) instead of its baked texture: the same pixels, without a texture read for each
    /// of them (the dim under every popup covers the whole screen). Only full-screen art belongs here:
    /// the baked texture's clear texel round the art softens its edges, the rectangle's are sharp.
    /// </summary>
    internal static readonly IReadOnlyDictionary<string, Color> PlainFills = new Dictionary<string, Color>(StringComparer.Ordinal)
    {
        ["UI/Dim"] = PanelArt.DimColor,
    };

    static SpriteArt()
    {
        BallArt.Register(Add);
        BrickArt.Register(Add);
        BoardArt.Register(Add);
        PanelArt.Register(Add);
        IconArt.Register(Add);
        PowerArt.Register(Add);
        MetaArt.Register(Add);
        EffectArt.Register(Add);
        ShopArt.Register(Add);
        HomeArt.Register(Add);
        HomeIconArt.Register(Add);
        WheelArt.Register(Add);
        SettingsArt.Register(Add);
    }

    private static void Add(string name, SpriteDrawer drawer)
    {
        drawers.Add(name, drawer);
        names.Add(name);
    }

    /// <summary>Every drawn sprite name, in registry order.</summary>
    public static IReadOnlyList<string> Names => names;

    /// <summary>The drawn art of a sprite name, or null.</summary>
    internal static SpriteDrawer? DrawerOf(string sprite) => drawers.GetValueOrDefault(sprite);

    /// <summary>Whether the name is a drawn sprite or has a PNG standing in for it.</summary>
    public static bool Has(string sprite) => drawers.ContainsKey(sprite) || SpriteImages.TryGet(sprite, out _);

    /// <summary>
    /// Draws a sprite filling <paramref name="dest"/> (screen pixels, top-left origin), rotated
    /// about the rectangle's centre and multiplied by <paramref name="tint"/>.
    /// </summary>
    public static void Draw(string sprite, Rectangle dest, float rotationDegrees, Color tint)
    {
        float w = MathF.Abs(dest.Width), h = MathF.Abs(dest.Height);
        if (w < 0.5f || h < 0.5f || tint.A == 0) return;
        float cx = dest.X + dest.Width / 2f, cy = dest.Y + dest.Height / 2f;

        if (SpriteImages.TryGet(sprite, out Texture2D tex))
        {
            var source = new Rectangle(0, 0, tex.Width, tex.Height);
            Raylib.DrawTexturePro(tex, source, new Rectangle(cx, cy, w, h), new System.Numerics.Vector2(w / 2f, h / 2f), rotationDegrees, tint);
            return;
        }

        if (!drawers.TryGetValue(sprite, out SpriteDrawer? drawer)) drawer = null;
        int pw = (int)MathF.Ceiling(w), ph = (int)MathF.Ceiling(h);
        if (BakeAhead.Gathering)
        {
            if (drawer != null && !PlainFills.ContainsKey(sprite)) BakeAhead.Note(sprite, drawer, pw, ph, tint);
            return;
        }
        if (drawer != null && Raylib.IsWindowReady())
        {
            if (PlainFills.TryGetValue(sprite, out var fill))
            {
                DrawPlain(fill, cx, cy, w, h, rotationDegrees, tint);
                return;
            }
            DrawBaked(sprite, drawer, cx, cy, w, h, pw, ph, rotationDegrees, tint);
            return;
        }

        Rlgl.PushMatrix();
        Rlgl.Translatef(cx, cy, 0);
        if (rotationDegrees != 0) Rlgl.Rotatef(rotationDegrees, 0, 0, 1);
        Shapes.Begin(tint);
        if (drawer != null) drawer(w, h);
        else DrawMissing(sprite, w, h);
        Rlgl.PopMatrix();
    }

    internal static void DrawBaked(string sprite, SpriteDrawer drawer, float cx, float cy, float w, float h, int pw, int ph, float rotationDegrees, Color tint)
    {
        Texture2D texture;
        Rectangle source;
        System.Numerics.Vector2 centre;
        if (SpriteAtlas.Fits(pw, ph))
        {
            var entry = SpriteAtlas.Find(sprite, drawer, pw, ph, tint, LeastPadding(sprite));
            (texture, source, centre) = (SpriteAtlas.Texture, entry.Source, entry.Centre);
        }
        else
        {
            (texture, source, centre) = LargeSprites.Find(sprite, drawer, pw, ph, tint, Time.FrameCount, LeastPadding(sprite), Backdrops.Contains(sprite));
        }
        // Baked at whole pixels: scale to the exact size; the baked texels are cut to the art, so the
        // sprite's centre (the turning point) lies where the baker says.
        float sx = w / pw, sy = h / ph;
        var dest = new Rectangle(cx, cy, MathF.Abs(source.Width) * sx, MathF.Abs(source.Height) * sy);
        Raylib.DrawTexturePro(texture, source, dest, new System.Numerics.Vector2(centre.X * sx, centre.Y * sy), rotationDegrees, new Color((byte)255, (byte)255, (byte)255, tint.A));
    }

    /// <summary>A plain fill in the colour its bake would hold (the art's colour times the tint's), at the tint's alpha.</summary>
    private static void DrawPlain(Color fill, float cx, float cy, float w, float h, float rotationDegrees, Color tint)
    {
        var colour = new Color(
            (byte)(fill.R * tint.R / 255), (byte)(fill.G * tint.G / 255),
            (byte)(fill.B * tint.B / 255), (byte)(fill.A * tint.A / 255));
        Raylib.DrawRectanglePro(new Rectangle(cx, cy, w, h), new System.Numerics.Vector2(w / 2f, h / 2f), rotationDegrees, colour);
    }

    /// <summary>Draws a sprite centred on a point at a size.</summary>
    public static void DrawCentred(string sprite, float cx, float cy, float w, float h, float rotationDegrees, Color tint) =>
        Draw(sprite, new Rectangle(cx - w / 2f, cy - h / 2f, w, h), rotationDegrees, tint);

    /// <summary>Lets go of the baked sprites; call before the window closes.</summary>
    public static void UnloadBaked()
    {
        SpriteAtlas.Unload();
        LargeSprites.Unload();
        SpriteBaker.Unload();
    }

    private static void DrawMissing(string sprite, float w, float h)
    {
        Shapes.Begin(Color.White);
        var magenta = new Color(255, 0, 255, 255);
        Shapes.Rect(-w / 2, -h / 2, w, h, magenta);
        Shapes.Rect(-w / 2, -h / 2, w / 2, h / 2, Color.Black);
        Shapes.Rect(0, 0, w / 2, h / 2, Color.Black);
        if (reportedMissing.Add(sprite)) Log.Warn("Sprite not found: " + sprite);
    }
}
