using System.Globalization;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.Home;

/// <summary>A wallet label rewritten from the store every frame, as every wallet on screen is.</summary>
public sealed class WalletLabel : Behaviour
{
    private UIText? label;
    private IntPref? wallet;
    private int shown = int.MinValue;

    public void Use(UIText text, IntPref key)
    {
        label = text;
        wallet = key;
    }

    protected override void Update()
    {
        if (label == null || wallet == null) return;
        var value = wallet.Get();
        if (value == shown) return;
        shown = value;
        label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
