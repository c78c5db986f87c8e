using Zentarra.Game.Play.Launcher;
using Zentarra.Game.PowerUps;

namespace Zentarra.Game.Tests.PowerUps;

public class PowerStockTests
{
    private static (Action Press, Button Button) Of(PowerScript bar, string key) => key switch
    {
        "Ball" => (bar.DoubleBall, bar.Get_Ball_Btn!),
        "Hammer" => (bar.Hammer, bar.Hammer_Btn!),
        "Rocket" => (bar.Rocket, bar.Rocket_Btn!),
        "Line" => (bar.Line, bar.Timer_Btn!),
        _ => (bar.BlockCreate, bar.block_Btn!),
    };

    [Fact]
    public void A_new_player_gets_two_of_each_once_and_stock_granted_earlier_is_kept()
    {
        using var f = new PowerFixture(s => s.SetInt("Hammer", 3));
        f.Load();
        Assert.Equal(["2", "5", "2", "2", "2"], new[] { f.Bar.ballTxt, f.Bar.hammerTxt, f.Bar.rocketTxt, f.Bar.lineTxt, f.Bar.blockTxt }.Select(t => t!.Text));
        Assert.Equal(1, f.Store.GetInt("InitPower", 0));

        f.Store.SetInt("Rocket", 0);
        f.Load();
        Assert.Equal("5", f.Bar.hammerTxt!.Text);
        Assert.Equal("0", f.Bar.rocketTxt!.Text);
        Assert.True(PowerFixture.Badge(f.Bar.Rocket_Btn!));
        Assert.False(PowerFixture.Badge(f.Bar.Hammer_Btn!));
    }

    [Theory]
    [InlineData("Ball", 100)]
    [InlineData("Hammer", 150)]
    [InlineData("Rocket", 150)]
    [InlineData("Line", 150)]
    [InlineData("Block", 150)]
    public void An_empty_stock_with_exactly_the_price_buys_five_and_uses_none(string key, int price)
    {
        using var f = new PowerFixture(s => { s.SetInt("InitPower", 1); s.SetInt("Coin", price); });
        f.Load();
        var (press, button) = Of(f.Bar, key);
        Assert.True(PowerFixture.Badge(button));

        press();
        f.RunSeconds(2.5f);

        Assert.Equal(0, f.Store.GetInt("Coin", -1));
        Assert.Equal(5, f.Store.GetInt(key, -1));
        Assert.False(PowerFixture.Badge(button));
        Assert.True(button.Interactable);
        Assert.Contains($"{key} : 5", Log.Lines);
        Assert.False(f.Bar.hammer!.ActiveSelf);
        Assert.False(f.Bar.block!.ActiveSelf);
        Assert.Equal(50, BallSpawner.BallCount);
    }

    [Theory]
    [InlineData("Ball", 99, "Not Enought Coins For Balls")]
    [InlineData("Hammer", 149, "Not Enought Coins For Hammer")]
    [InlineData("Line", 0, "Not Enought Coins For Time")]
    [InlineData("Block", 100, "Not Enought Coins For Block")]
    public void Too_few_coins_only_logs_but_still_counts_the_first_use(string key, int coins, string line)
    {
        using var f = new PowerFixture(s => { s.SetInt("InitPower", 1); s.SetInt("Coin", coins); });
        f.Load();
        Of(f.Bar, key).Press();
        f.Run(2);

        Assert.Equal([line], Log.Lines);
        Assert.Equal(coins, f.Store.GetInt("Coin", -1));
        Assert.Equal(0, f.Store.GetInt(key, 0));
        Assert.False(f.Bar.block!.ActiveSelf);
        Assert.Equal(1, f.Store.GetInt("UsedProps", 0));
        Assert.Equal(1, f.Store.GetInt(PowerUp.All.Single(p => p.StockKey == key).FirstUseKey, 0));
    }

    [Fact]
    public void UsedProps_counts_each_power_up_once_and_never_passes_five()
    {
        using var f = new PowerFixture();
        f.Load();
        f.Board.Transform.LocalPosition = new Vector3(0, -1.5f, 0); // far enough down for the time line
        foreach (var key in new[] { "Ball", "Hammer", "Ball", "Rocket", "Line", "Block", "Hammer", "Line" })
        {
            Of(f.Bar, key).Press();
            Assert.InRange(f.Store.GetInt("UsedProps", 0), 1, 5);
        }
        Assert.Equal(5, f.Store.GetInt("UsedProps", 0));
        Assert.Equal(0, f.Store.GetInt("Ball", -1));
    }

    [Fact]
    public void The_last_unit_shows_the_badge_and_the_button_returns_after_three_seconds_to_buy()
    {
        using var f = new PowerFixture(s => { s.SetInt("InitPower", 1); s.SetInt("Ball", 1); s.SetInt("Coin", 100); });
        f.Load();
        f.Bar.DoubleBall();
        Assert.True(PowerFixture.Badge(f.Bar.Get_Ball_Btn!));
        Assert.False(f.Bar.Get_Ball_Btn!.Interactable);

        f.RunSeconds(1.9f);
        Assert.Equal(50, BallSpawner.BallCount);
        f.RunSeconds(0.2f);
        Assert.Equal(60, BallSpawner.BallCount);
        Assert.False(f.Bar.Get_Ball_Btn.Interactable);
        f.RunSeconds(1f);
        Assert.True(f.Bar.Get_Ball_Btn.Interactable);

        f.Bar.Get_Ball_Btn.Click();
        Assert.Equal(5, f.Store.GetInt("Ball", -1));
        Assert.Equal(0, f.Store.GetInt("Coin", -1));
    }
}
