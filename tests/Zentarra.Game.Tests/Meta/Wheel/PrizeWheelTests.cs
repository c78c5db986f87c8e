/*
 * Tests the prize wheel on the home scene, from the press on SpinStart through the turn to the
 * prize paid out. OpenSpinScreen sets the number of spins and the seed, may swap the pieces, and
 * opens the screen; the tests then run the time forward by the wheel's own spinDuration. A press
 * takes a spin from PlayerKeys.Spinner at once, while the prize is booked at landing from the
 * piece that IndexAt finds for the disc's rotation. Filling the wheel with equal pieces makes a
 * result independent of where it stops.
 */
using Zentarra.Game.Meta.Wheel;
using Zentarra.Game.PlayerData;
using Zentarra.Platform.Tweening;
using static Zentarra.Game.Tests.Meta.HomeSceneFixture;

namespace Zentarra.Game.Tests.Meta.Wheel;

public class PrizeWheelTests
{
    private const string Screen = "Spin_Screen";

    private static PrizeWheel Wheel => Get<PrizeWheel>("PrizeWheel");
    private static Transform Disc => Wheel.wheelCircle!;

    /// <summary>The home scene with the spin screen open; <paramref name="pieces"/> replace the wheel's own before it draws them.</summary>
    private static HomeSceneFixture OpenSpinScreen(int spinners, PrizePiece[]? pieces = null, int seed = 1)
    {
        var home = new HomeSceneFixture(prepare: () => PlayerKeys.Spinner.Set(spinners), seed: seed);
        if (pieces != null) Wheel.pieces = pieces;
        home.Tap("SpinBtn");
        home.Frame();
        return home;
    }

    /// <summary>
    /// Eight copies keep the usual 45 degree pieces while every landing gives the same label.
    /// </summary>
    private static PrizePiece[] All(string label, int amount = 1) =>
        Enumerable.Repeat(new PrizePiece("UI/Coin", label, amount), 8).ToArray();

    /// <summary>
    /// The cases fit (z + half angle) * n / 360, rounded down and wrapped at n. For n = 8, z = 22.4
    /// gives 0.998 and so piece 0, while 22.6 gives 1.002 and so piece 1. For n = 7, z = 100 gives
    /// 125.5 * 7 / 360 = 2.44, piece 2.
    /// </summary>
    [Theory]
    [InlineData(8, 100f, 2)]
    [InlineData(8, 350f, 0)]      // 350 + 22.5 wraps past a whole turn
    [InlineData(8, 0f, 0)]
    [InlineData(8, 22.4f, 0)]
    [InlineData(8, 22.6f, 1)]
    [InlineData(7, 100f, 2)]      // pieces of 51 degrees, the index still by n / 360
    [InlineData(7, 350f, 0)]
    public void The_piece_under_the_top_pointer_follows_the_index_rule(int n, float z, int expected)
    {
        using var home = OpenSpinScreen(0, Enumerable.Range(0, n).Select(i => new PrizePiece("UI/Coin", "P" + i, i)).ToArray());

        // 360 / 7 is 51.43, but the piece angle is expected as a whole 51, with half of it 25.5.
        Assert.Equal(n == 8 ? (45f, 22.5f) : (51f, 25.5f), (Wheel.pieceAngle, Wheel.pieceHalfAngle));
        // 7200 degrees are twenty full turns, whatever the number of pieces.
        Assert.Equal(7200f, Wheel.randomRotateAngle);
        Assert.Equal(n, Disc.ChildCount - 1);   // the pieces, and the flash
        Assert.Equal(expected, PrizeWheel.IndexAt(z, Wheel.pieceHalfAngle, n));
    }

    [Fact]
    public void Without_spins_the_press_is_refused_and_the_wheel_stays_still()
    {
        using var home = OpenSpinScreen(0);

        home.Tap(Screen + "/SpinStart");
        home.Run(1f);

        Assert.Equal((0, 0f, false), (PlayerKeys.Spinner.Get(), Disc.LocalRotation, Wheel._isSpinning));
        Assert.Contains(PrizeWheel.NotEnoughSpinnerLog, Log.Lines);
        Assert.Equal(1, Plays("wrong_fx"));
    }

    [Fact]
    public void The_last_spin_is_taken_at_once_and_a_coins_50_landing_pays_with_the_coin_burst()
    {
        using var home = OpenSpinScreen(1, All("Coins_50", 50));

        home.Tap(Screen + "/SpinStart");
        // Checked before any time runs: the spin is paid for by the press, not by the landing.
        Assert.Equal(0, PlayerKeys.Spinner.Get());
        home.Run(Wheel.spinDuration / 2);
        // Many turns, not the shortest way: half-way through the disc is thousands of degrees round.
        Assert.True(Disc.LocalRotation < -3000f, $"rotation {Disc.LocalRotation}");
        // Half-way round nothing may have been paid yet.
        Assert.Equal(0, PlayerKeys.Coin.Get());
        home.Run(Wheel.spinDuration / 2 + 0.2f);

        Assert.Equal(50, PlayerKeys.Coin.Get());
        Assert.False(Wheel._isSpinning);
        // At rest the many negative turns are folded back into one, the range of the z values
        // tried on IndexAt above.
        Assert.InRange(Disc.LocalRotation, 0f, 360f);
        Assert.True(Wheel.coin_collect_ps!.ParticleCount > 0);
        Assert.Equal(1, Plays("game_win_fx"));
        Assert.Contains("Coins_50", Log.Lines);
    }

    [Fact]
    public void A_piece_outside_the_prize_table_gives_the_spin_back()
    {
        using var home = OpenSpinScreen(1, All("Retry"));

        home.Tap(Screen + "/SpinStart");
        home.Run(Wheel.spinDuration + 0.2f);

        // The count goes from 1 to 0 at the press and back to 1 at the landing, with the wrong
        // sound instead of the win sound.
        Assert.Equal((1, 0), (PlayerKeys.Spinner.Get(), PlayerKeys.Coin.Get()));
        Assert.Contains(WheelPrizes.RetryLog, Log.Lines);
        Assert.Equal((1, 0), (Plays("wrong_fx"), Plays("game_win_fx")));
    }

    [Fact]
    public void A_second_press_during_a_turn_takes_nothing_and_the_turn_keeps_its_prize()
    {
        using var home = OpenSpinScreen(2, All("Coins_50", 50));
        // Spin is the panel's own counter and separate from Spinner, the one this wheel spends.
        var panelSpins = PlayerKeys.Spin.Get();

        home.Tap(Screen + "/SpinStart");
        // Two seconds in, the first turn is still going when the second press comes.
        home.Run(2f);
        home.Tap(Screen + "/SpinStart");
        Assert.Equal(1, PlayerKeys.Spinner.Get());
        // A full duration from here outlasts the rest of the first turn, so a prize paid twice
        // would show as 100 coins.
        home.Run(Wheel.spinDuration);

        Assert.Equal((1, 50, panelSpins), (PlayerKeys.Spinner.Get(), PlayerKeys.Coin.Get(), PlayerKeys.Spin.Get()));
        Assert.False(Prefs.HasKey("Coins_50"));   // the panel's own handler never took the turn
    }

    [Fact]
    public void A_turn_of_the_real_wheel_grants_the_piece_it_stops_on_and_pops_the_reward_panel()
    {
        using var home = OpenSpinScreen(3, seed: 5);
        // Taken before the press, so the comparison at the end has to include the spin that was
        // spent.
        var before = Snapshot();

        home.Tap(Screen + "/SpinStart");
        home.Run(Wheel.spinDuration + 0.1f);
        // Works out the winner from the resting disc instead of fixing a label, so the test holds
        // for whichever piece the seed leads to.
        var piece = Wheel.pieces[PrizeWheel.IndexAt(Disc.LocalRotation, Wheel.pieceHalfAngle, Wheel.pieces.Length)];
        Assert.Contains(piece.Label, Log.Lines);
        Assert.True(Find(Screen + "/PrizeWheel/Wheel/Flash").ActiveSelf);
        // The panel waits PrizePanelDelay after landing; the extra half second lets it grow to
        // full size.
        home.Run(Spin.PrizePanelDelay + 0.5f);

        var after = Snapshot();
        var expected = piece.Label switch
        {
            "Coins_10" => before with { Coin = before.Coin + 10 },
            "Coins_50" => before with { Coin = before.Coin + 50 },
            "Stars_5" => before with { Stars = before.Stars + 5 },
            "Stars_10" => before with { Stars = before.Stars + 10 },
            "Ball_2" => before with { Ball = before.Ball + 2 },
            "Hammer_3" => before with { Hammer = before.Hammer + 3 },
            "Rocket_5" => before with { Rocket = before.Rocket + 5 },
            _ => before with { Spinner = before.Spinner + 1 },
        };
        // The turn itself costs one spin. In the default case 3 + 1 - 1 leaves 3, so a piece that
        // pays a spin evens out.
        Assert.Equal(expected with { Spinner = expected.Spinner - 1 }, after);
        Assert.Equal(Vector3.One, Find(Screen + "/RewardPanel").Transform.LocalScale);
        Assert.Equal(PrizeCaptions.Of(piece), LabelOf(Screen + "/RewardPanel/Reward_DialogueHolder/Card/Reward_Text"));
        Assert.True(Wheel.GetComponent<WheelShow>()!.Ticks > 20);
    }

    /// <summary>
    /// A record compares by value, so one assertion covers all six counters and shows up a prize
    /// booked in the wrong one.
    /// </summary>
    private sealed record Wallets(int Coin, int Stars, int Ball, int Hammer, int Rocket, int Spinner);

    private static Wallets Snapshot() => new(PlayerKeys.Coin.Get(), PlayerKeys.Stars.Get(), PlayerKeys.Ball.Get(),
        PlayerKeys.Hammer.Get(), PlayerKeys.Rocket.Get(), PlayerKeys.Spinner.Get());
}
