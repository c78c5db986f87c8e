/*
 * Follows rewarded adverts from the button press to the coins or spins they pay, on a simulated
 * advert network whose load time, fill, reward and player each test sets. Most tests begin with
 * TwoStarWin, which plays a level to its win screen, and then compare the stored balance before
 * and after. A reward may be reported on another thread and is paid only when the game runs a
 * frame, so tests step frames before they expect a change. The last test uses the home scene, to
 * check the music around the wheel's video.
 */
using Zentarra.Game.Meta.Wheel;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Services;
using Zentarra.Game.Services.HouseAdvert;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Tests.Meta;
using Zentarra.Game.Tests.Play.Flow;
using Zentarra.Platform.Adverts;
using Zentarra.Platform.Device;

namespace Zentarra.Game.Tests.Services;

public sealed class RewardedAdvertTests
{
    /// <summary>A level won with two stars (20 coins), on a simulated network of the test's own.</summary>
    private static FlowFixture TwoStarWin(SimulatedAdNetwork network)
    {
        // The points are set and given a frame before the board is cleared, so the win is rated
        // with them. The 20 coins of this win are also the amount a doubling adds in the tests
        // below.
        var game = new FlowFixture(boardObjects: 20, level: 5, devices: new DeviceServices { Adverts = network });
        UIManager.Points = 18;
        game.Frames(1);
        game.ClearBoardAndWait();
        return game;
    }

    private static int Coins(FlowFixture game) => game.Store.GetInt("Coin", 0);

    /// <summary>Frames with real time between them, for the reward that comes from the network's thread.</summary>
    private static bool FramesUntil(FlowFixture game, Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.ElapsedMilliseconds < 30000)
        {
            game.Frames(1);
            Thread.Sleep(2);
        }
        // Asks once more after the loop, so a condition met by the last frame still counts when
        // the time has run out.
        return done();
    }

    [Fact]
    public void Double_coins_pressed_while_the_advert_still_loads_reloads_and_pays_nothing()
    {
        // A load of 30 seconds outlasts the whole test, so the slot is certain to be still loading
        // when the button is pressed.
        using var game = TwoStarWin(new SimulatedAdNetwork { LoadSeconds = 30 });
        var ads = Admob_Rewarded_Ads.instance!;
        Assert.True(ads.CoinsLoadCount >= 1);     // entering the play scene loaded the slot
        var (coins, loads) = (Coins(game), ads.CoinsLoadCount);

        game.Click("winScreen/Panel/WatchVideo_Button");
        game.Seconds(2);

        Assert.Contains(Admob_Rewarded_Ads.NoAdvertLog, Log.Lines);
        // The press finds no advert and starts exactly one new load. The button stays disabled
        // even after two seconds, unlike the wheel's button, which comes back.
        Assert.Equal(loads + 1, ads.CoinsLoadCount);
        Assert.False(game.Controller.WatchVideo_Button!.Interactable);
        Assert.Null(GameObject.Find(HouseAdvertScreen.Name));
        Assert.Equal(coins, Coins(game));
    }

    [Fact]
    public void The_house_advert_watched_to_the_end_doubles_a_two_star_wins_coins()
    {
        using var game = TwoStarWin(new SimulatedAdNetwork { Player = new HouseAdvertPlayer() });
        var coins = Coins(game);

        game.Click("winScreen/Panel/WatchVideo_Button");
        var overlay = GameObject.Find(HouseAdvertScreen.Name)!.GetComponent<HouseAdvertOverlay>()!;
        // Half a second before the countdown's next step the reward is still pending and the
        // balance must be untouched.
        game.Seconds(4.5f);
        Assert.Equal("Reward in 1", GameObject.Find(HouseAdvertScreen.Name + "/Countdown")!.GetComponent<UIText>()!.Text);
        Assert.Equal(coins, Coins(game));

        // Needs real time as well as frames, since the reward arrives from the network's thread.
        Assert.True(FramesUntil(game, () => Coins(game) == coins + 20));
        Assert.True(overlay.Showing!.Earned);
        game.Click(HouseAdvertScreen.Name + "/Close");
        game.Frames(1);
        Assert.Null(GameObject.Find(HouseAdvertScreen.Name));
        // Checked again after closing, because the close must not pay a second time.
        Assert.Equal(coins + 20, Coins(game));
    }

    [Fact]
    public void Closing_the_advert_early_earns_nothing()
    {
        using var game = TwoStarWin(new SimulatedAdNetwork { Player = new HouseAdvertPlayer() });
        var coins = Coins(game);
        game.Click("winScreen/Panel/WatchVideo_Button");
        game.Seconds(2);
        game.Click(HouseAdvertScreen.Name + "/Close");
        // Two seconds watched plus six after closing go past the point where the full advert would
        // have paid. The short sleep and the two frames then let a late reward from the other
        // thread arrive, so an unchanged balance means that none was sent.
        game.Seconds(6);
        Thread.Sleep(100);
        game.Frames(2);
        Assert.Equal(coins, Coins(game));
        Assert.Contains("Advert closed before the end: no reward", Log.Lines);
    }

    [Fact]
    public void A_reward_reported_on_another_thread_is_granted_on_the_next_frame_of_the_loop()
    {
        using var game = TwoStarWin(new SimulatedAdNetwork());
        var coins = Coins(game);
        var reporter = new Thread(() => Admob_Rewarded_Ads.instance!.HandleUserEarnedReward(null, new AdReward("coins", 1)));
        reporter.Start();
        // Joining first means the handler has already finished when the balance is read. The coins
        // are still unchanged, so the handler only queues the reward, and the next frame pays it.
        // The record says 1 coin, yet 20 are added: the amount comes from the win and not from the
        // record.
        reporter.Join();
        Assert.Equal(coins, Coins(game));
        game.Frames(1);
        Assert.Equal(coins + 20, Coins(game));
    }

    [Fact]
    public void The_spin_advert_gives_one_spin_whatever_the_services_record_says()
    {
        // The record offers 50 coins, but the stored spins must go from 2 to 3.
        using var game = TwoStarWin(new SimulatedAdNetwork { Reward = new AdReward("coins", 50) });
        new GameObject("Spin_Screen").AddComponent<Daily_B_Script>();
        game.Store.SetInt("Spinner", 2);
        var ads = Admob_Rewarded_Ads.instance!;
        ads.Load_Rwarded_Ad_Spin();
        // Gives the simulated load time to finish; showing the advert earlier would find none
        // ready.
        game.Seconds(1.1f);

        ads.Show_Spinner_Rewarded_Video();
        Assert.True(FramesUntil(game, () => game.Store.GetInt("Spinner", 0) != 2));
        // A few extra frames would reveal a spin granted twice.
        game.Frames(5);
        Assert.Equal(3, game.Store.GetInt("Spinner", 0));
    }

    [Fact]
    public void With_no_spin_advert_ready_the_video_button_comes_back_a_second_later()
    {
        // Without fill no load ever yields an advert, so the press always takes the path for a
        // missing one.
        using var game = TwoStarWin(new SimulatedAdNetwork { HasFill = false });
        var button = new GameObject("Ad_Button").AddComponent<Button>();
        var screen = new GameObject("Spin_Screen").AddComponent<Daily_B_Script>();
        screen.Ad_Button = button;
        var loads = Admob_Rewarded_Ads.instance!.SpinLoadCount;

        screen.WatchVideo_Button();
        Assert.False(button.Interactable);
        // Checked on both sides of one second: still disabled at 0.9 s, enabled again by 1.1 s.
        game.Seconds(0.9f);
        Assert.False(button.Interactable);
        game.Seconds(0.2f);
        Assert.True(button.Interactable);
        Assert.Equal(loads + 1, Admob_Rewarded_Ads.instance.SpinLoadCount);
        Assert.Contains(Admob_Rewarded_Ads.NoAdvertLog, Log.Lines);
    }

    [Theory]
    [InlineData(true, true)]     // the network's sample unit: no remote identifier needed
    [InlineData(false, false)]   // the remote identifier, empty without the configuration
    public void In_a_test_build_the_sample_unit_loads_without_the_remote_configuration(bool isTest, bool shows)
    {
        using var game = TwoStarWin(new SimulatedAdNetwork { Player = new HouseAdvertPlayer() });
        var ads = Admob_Rewarded_Ads.instance!;
        // Entering the play scene has already loaded this slot, so the flag is changed first and
        // the slot loaded again to make the choice of unit take effect.
        ads.isTest = isTest;
        ads.Load_Rwarded_Ad_Coins_2();
        game.Seconds(1.1f);
        ads.Show_Coins_X2_Rewarded_Video();
        // No configuration is served here, so outside a test build the identifier is empty and no
        // advert may appear.
        Assert.Equal(isTest ? SimulatedAdNetwork.SampleRewardedUnitId : "", ads.UnitId);
        Assert.Equal(shows, GameObject.Find(HouseAdvertScreen.Name) != null);
    }

    [Fact]
    public void The_wheels_video_holds_the_music_while_it_runs_and_gives_it_back_when_closed()
    {
        using var home = new HomeFixture(prepare: HomeFixture.Returning);
        var music = GameObject.FindWithTag(AudioManager.MusicTag)!.GetComponent<AudioSource>()!;
        home.Tap(HomeFixture.Object("SpinBtn"));
        home.Seconds(1.1f);
        home.Tap(HomeFixture.Object("Ad_Button"));
        Assert.NotNull(GameObject.Find(HouseAdvertScreen.Name));
        Assert.False(music.IsPlaying);

        // Closed straight away, before any reward is earned: the music must return even when the
        // video was not watched to its end.
        home.Tap(HomeFixture.Object(HouseAdvertScreen.Name + "/Close"));
        home.Run(2);
        Assert.Null(GameObject.Find(HouseAdvertScreen.Name));
        Assert.True(music.IsPlaying);
    }
}
