namespace Zentarra.Game.Scenes;

/// <summary>Wallet chips and star rows: the small displays of what the player has.</summary>
public static partial class UiBuild
{
    /// <summary>
    /// A wallet chip: a dark pill (<paramref name="name"/>), child 0 its icon at the left end, child 1
    /// the number, right-aligned between the icon and the pill's right end and drawn smaller when it
    /// would not fit there (a wallet of millions). Sized by its height, so chips of one height line up.
    /// Returns the number's label.
    /// </summary>
    public static UIText WalletChip(string name, string labelName, Transform parent, float ax, float ay, float x, float y, float w, float h, string icon, string value = "0")
    {
        var pill = Box(name, parent, ax, ay, x, y, w, h);
        Image(pill, "UI/BarBack", Color.White);
        var iconSize = h * WalletIconShare;
        var iconRight = -w / 2 + h * WalletIconInset + iconSize;
        Picture("Icon", pill.Transform, icon, iconRight - iconSize / 2, 0, iconSize, iconSize);
        var left = iconRight + h * WalletNumberGap;
        var right = w / 2 - h * WalletNumberEndMargin;
        var label = Text(labelName, pill.Transform, value, (left + right) / 2, 0, right - left, h, h * 0.65f);
        label.Alignment = TextAlignment.Right;
        label.ShrinkToFit = true;
        return label;
    }

    // A wallet chip's measures, as shares of its height.
    private const float WalletIconShare = 0.85f, WalletIconInset = 0.1f, WalletNumberGap = 0.1f, WalletNumberEndMargin = 0.25f;

    /// <summary>A row of three stars, the first <paramref name="lit"/> of them lit; the middle one a little larger and higher.</summary>
    public static GameObject StarRow(string name, Transform parent, float y, float size, int lit)
    {
        var row = Box(name, parent, 0.5f, 0.5f, 0, y, size * 3.4f, size * 1.2f);
        for (var i = 0; i < 3; i++)
        {
            var lift = i == 1 ? size * 0.18f : 0;
            var scale = i == 1 ? 1.15f : 1f;
            Picture("Star" + (i + 1), row.Transform, i < lit ? "s1" : "s0", (i - 1) * size * 1.1f, lift, size * scale, size * scale);
        }
        return row;
    }
}
