using System.Globalization;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.StarExchange;

/// <summary>The star and coin wallets over the exchange, read from the store every frame.</summary>
public sealed class ExchangeWallets : Behaviour
{
    public UIText? starsText;
    public UIText? coinsText;

    private int shownStars = -1;
    private int shownCoins = -1;

    protected override void Update()
    {
        Show(starsText, PlayerKeys.Stars.Get(), ref shownStars);
        Show(coinsText, PlayerKeys.Coin.Get(), ref shownCoins);
    }

    // Formatted only when the value moves, so an idle screen makes no garbage.
    private static void Show(UIText? label, int value, ref int shown)
    {
        if (label == null || (value == shown && label.Text.Length > 0)) return;
        shown = value;
        label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
