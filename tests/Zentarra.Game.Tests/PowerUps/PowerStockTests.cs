/*
 * Exercises the stock behind the power-up bar: the starting grant, buying a pack with coins,
 * refusal when coins are short, the count of first uses and the timing of the ball button. Most
 * tests seed the preference store before the fixture builds the scene, press a power-up through
 * the bar and then read back the store, the badge, the log and the ball count. The last test goes
 * through real pointer input instead, so it also covers the line between pressing a button and
 * aiming a shot.
 */
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.PowerUps;

namespace Zentarra.Game.Tests.PowerUps;

public class PowerStockTests
{
    /// <summary>
    /// Pairs a stock key with the bar method that uses it and the button that shows it. The default
    /// arm stands for "Block", so a mistyped key would quietly test the block button.
    /// </summary>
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
        // The grant adds to what is stored: 3 hammers become 5, while the untouched kinds start at
        // 2. InitPower then reads 1, which marks the grant as done.
        using var f = new PowerFixture(s => s.SetInt("Hammer", 3));
        Assert.Equal(["2", "5", "2", "2", "2"], new[] { f.Bar.ballTxt, f.Bar.hammerTxt, f.Bar.rocketTxt, f.Bar.lineTxt, f.Bar.blockTxt }.Select(t => t!.Text));
        Assert.Equal(1, f.Store.GetInt("InitPower", 0));

        // With InitPower already 1 the reload must not top up the empty stock, so the rocket stays
        // at 0 and shows its badge, while the 5 hammers show none.
        f.Store.SetInt("Rocket", 0);
        f.Reload();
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
        // InitPower set to 1 skips the starting grant, so the stock key is missing and counts as
        // empty.
        using var f = new PowerFixture(s => { s.SetInt("InitPower", 1); s.SetInt("Coin", price); });
        var (press, button) = Of(f.Bar, key);
        Assert.True(PowerFixture.Badge(button));

        press();
        // Longer than the roughly two seconds the extra balls take to arrive, so a purchase that
        // also used a unit would show up as more than 50 balls below.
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
    public void Too_few_coins_logs_says_so_on_screen_and_still_counts_the_first_use(string key, int coins, string line)
    {
        using var f = new PowerFixture(s => { s.SetInt("InitPower", 1); s.SetInt("Coin", coins); });
        var (press, button) = Of(f.Bar, key);
        // The expected label comes from the same table the bar's prices are defined in, matched by
        // stock key, so it follows a price change there.
        var price = PowerUp.All.Single(p => p.StockKey == key).PackPrice.ToString();
        Assert.True(PowerFixture.Badge(button));
        Assert.Equal(price, button.Transform.GetChild(PowerScript.EmptyStockBadgeChild).Find("Price")!.GameObject.GetComponent<UIText>()!.Text);
        press();
        f.Run(2);

        // Compares the whole log, so a second message would fail the test as well as a wrong one.
        Assert.Equal([line], Log.Lines);
        Assert.True(f.Bar.notice!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal("Not enough coins", f.Bar.notice.Text);
        // Turns the notice time into frames at sixty a second, with two spare frames so that
        // rounding cannot leave the notice up.
        f.Run((int)(PowerScript.NoticeSeconds * 60) + 2);
        Assert.False(f.Bar.notice.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal(coins, f.Store.GetInt("Coin", -1));
        Assert.Equal(0, f.Store.GetInt(key, 0));
        Assert.False(f.Bar.block!.ActiveSelf);
        // Being refused still counts as a use: UsedProps and the first-use key are both written
        // although no coin or unit has moved.
        Assert.Equal(1, f.Store.GetInt("UsedProps", 0));
        Assert.Equal(1, f.Store.GetInt(PowerUp.All.Single(p => p.StockKey == key).FirstUseKey, 0));
    }

    [Fact]
    public void UsedProps_counts_each_power_up_once_and_never_passes_five()
    {
        using var f = new PowerFixture();
        f.Board.Transform.LocalPosition = new Vector3(0, -1.5f, 0); // far enough down for the time line
        // Eight presses over five kinds, with Ball, Hammer and Line pressed twice. The repeats
        // must not raise the count, so it ends at 5, and the two Ball presses use up both granted
        // units. The methods are called directly, so a disabled button does not get in the way.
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
        // One unit and exactly one pack's price: the first press uses the unit, and the last click
        // can then buy.
        using var f = new PowerFixture(s => { s.SetInt("InitPower", 1); s.SetInt("Ball", 1); s.SetInt("Coin", 100); });
        f.Bar.DoubleBall();
        Assert.True(PowerFixture.Badge(f.Bar.Get_Ball_Btn!));
        Assert.False(f.Bar.Get_Ball_Btn!.Interactable);

        // The checks at 1.9 and 2.1 seconds bracket the arrival of the ten balls; the one at 3.1
        // seconds comes after the button's three-second lock.
        f.RunSeconds(1.9f);
        Assert.Equal(50, BallSpawner.BallCount);
        Assert.Null(GameObject.Find("FloatingText"));
        f.RunSeconds(0.2f);
        Assert.Equal(60, BallSpawner.BallCount);
        Assert.Equal("+10", GameObject.Find("FloatingText")?.GetComponent<TextLabel>()?.Text); // shown as they arrive, then gone
        Assert.False(f.Bar.Get_Ball_Btn.Interactable);
        f.RunSeconds(1f);
        Assert.True(f.Bar.Get_Ball_Btn.Interactable);
        Assert.Null(GameObject.Find("FloatingText"));

        // Stock is 0 and the purse holds 100, so this click buys: 5 units in stock and no coins
        // left.
        f.Bar.Get_Ball_Btn.Click();
        Assert.Equal(5, f.Store.GetInt("Ball", -1));
        Assert.Equal(0, f.Store.GetInt("Coin", -1));
    }

    [Fact]
    public void A_click_on_a_button_uses_its_power_up_and_never_aims_or_fires_also_mid_volley()
    {
        using var f = new PowerFixture(level: "9.0\n1\n50");
        // Button positions are given in canvas units and converted to screen pixels, because the
        // pointer input works in pixels. The hammer sits 132 units left of the rocket.
        var hammer = Canvas.ToScreen(new Vector2(360 - 132, 104));
        var rocket = Canvas.ToScreen(new Vector2(360, 104));
        // A shot costs one move, so an unchanged number after the hammer press proves that the
        // press did not fire.
        var moves = BrickSpawner.moves;

        Press(f, hammer);
        f.Run(2);
        Assert.Equal(1, f.Store.GetInt("Hammer", -1));
        Assert.False(Wall.Shooting);
        Assert.Equal(moves, BrickSpawner.moves);

        Aim(f, 90);
        f.RunSeconds(0.3f);
        Assert.True(Wall.Shooting);
        // Pressed while balls are in flight: the rocket's stock falls from 2 to 1, yet moves stay
        // at one below the start, so no second shot was taken.
        Press(f, rocket);
        Assert.Equal(1, f.Store.GetInt("Rocket", -1));
        Assert.Equal(moves - 1, BrickSpawner.moves);
    }

    /// <summary>
    /// Fires by pressing at a point four world units from the launcher in the given direction. At
    /// 90 degrees that is straight above it: the cosine adds nothing to X and the sine adds 4 to Y.
    /// </summary>
    private static void Aim(PowerFixture f, float degrees)
    {
        var launcher = GameObject.Find("BallSpawner")!.Transform.Position;
        var r = degrees * MathF.PI / 180f;
        var world = new Vector3(launcher.X + 4 * MathF.Cos(r), launcher.Y + 4 * MathF.Sin(r), 0);
        var at = Camera.Main!.WorldToScreenPoint(world);
        Press(f, new Vector2(at.X, at.Y));
    }

    /// <summary>
    /// Plays a whole click over five frames: one pressed, three held, one released. The input left
    /// at the end has neither button flag set, so later frames do not see the release again.
    /// </summary>
    private static void Press(PowerFixture f, Vector2 screen)
    {
        f.Host.Input = new PointerInput { Position = screen, Pressed = true, Held = true, Present = true };
        f.Run(1);
        for (var i = 0; i < 3; i++)
        {
            f.Host.Input = new PointerInput { Position = screen, Held = true, Present = true };
            f.Run(1);
        }
        f.Host.Input = new PointerInput { Position = screen, Released = true, Present = true };
        f.Run(1);
        f.Host.Input = new PointerInput { Position = screen, Present = true };
    }
}
