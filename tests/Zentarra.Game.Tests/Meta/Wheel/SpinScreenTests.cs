/*
 * Tests what surrounds the wheel on the spin screen: buying spins with stars or skulls, the video
 * button, the daily calendar and the wheel panel with its own spin counter. Two counters are in
 * play and must not be confused: PlayerKeys.Spinner is the wallet shown on the screen,
 * PlayerKeys.Spin belongs to the Spin panel, which fills it once and marks that in InitSpin. Some
 * tests tap buttons, others call the panel's methods directly to reach a step without a turn of
 * the wheel.
 */
using Zentarra.Game.Meta.Wheel;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;
using static Zentarra.Game.Tests.Meta.HomeSceneFixture;

namespace Zentarra.Game.Tests.Meta.Wheel;

public class SpinScreenTests
{
    private const string Screen = "Spin_Screen";
    private const string Calendar = "Daily_Reward_canvas";

    private static HomeSceneFixture OpenSpinScreen(Action prepare)
    {
        var home = new HomeSceneFixture(prepare: prepare);
        home.Tap("SpinBtn");
        home.Frame();
        return home;
    }

    /// <summary>
    /// 50 stars pay exactly: 50 - 50 = 0 and 2 + 5 = 7 spins. 49 is one short, so both counts stay.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 7, 1, 0)]
    [InlineData(49, 49, 2, 0, 1)]
    public void Five_spins_cost_fifty_stars(int stars, int starsLeft, int spinnersAfter, int wins, int wrongs)
    {
        using var home = OpenSpinScreen(() => { PlayerKeys.Stars.Set(stars); PlayerKeys.Spinner.Set(2); });

        home.Tap(Screen + "/Buy_Spin_Button");

        Assert.Equal((starsLeft, spinnersAfter), (PlayerKeys.Stars.Get(), PlayerKeys.Spinner.Get()));
        Assert.Equal((wins, wrongs), (Plays("game_win_fx"), Plays("wrong_fx")));
        // wins and wrongs are 0 or 1 and also serve as flags for the burst and the log line.
        Assert.Equal(wins == 1, Get<ParticleEffect>(Screen + "/Buy_Spin_Button/StarBurst").ParticleCount > 0);
        Assert.Equal(wrongs == 1, Log.Lines.Contains(Daily_B_Script.NotEnoughStarsLog));
        home.Frame();
        // Both counters pad to two digits, so 7 reads "07".
        var shown = spinnersAfter.ToString("00");
        Assert.Equal((shown, shown), (LabelOf(Screen + "/SpinWallet/Spins"), LabelOf(Screen + "/SpinStart/Count/Text")));
    }

    [Fact]
    public void With_no_advert_ready_the_video_button_comes_back_a_second_later_and_a_watched_one_pays_a_spin()
    {
        using var home = OpenSpinScreen(() => PlayerKeys.Spinner.Set(2));
        var button = Get<Button>(Screen + "/Ad_Button");

        home.Tap(Screen + "/Ad_Button");
        Assert.False(button.Interactable);
        Assert.Equal(1, Plays("wrong_fx"));
        // 0.9 and then 1.1 seconds enclose the one second after which the button can be pressed
        // again.
        home.Run(0.9f);
        Assert.False(button.Interactable);
        home.Run(0.2f);
        Assert.True(button.Interactable);
        Assert.Equal(2, PlayerKeys.Spinner.Get());

        // Calls the reward step directly, since no advert is ready in this test to lead to it.
        Daily_B_Script.instance!.Get_Reward();
        Assert.Equal((3, 1), (PlayerKeys.Spinner.Get(), Plays("game_win_fx")));
    }

    [Fact]
    public void The_calendar_opens_by_itself_only_at_the_first_spin_screen_of_a_run_and_only_while_a_day_is_due()
    {
        // With no day due the calendar stays shut, and this visit must not use up the run's one
        // automatic opening, which the next visit still gets.
        using var home = new HomeSceneFixture(prepare: () => PlayerKeys.is_reward_available.Set(0));
        home.Tap("SpinBtn");
        home.Run(0.5f);
        Assert.False(Find(Calendar).ActiveSelf);

        PlayerKeys.is_reward_available.Set(1);
        home.Enter(ZentarraGame.HomeSceneName);
        home.Tap("SpinBtn");
        // Still shut at 0.15 seconds and open at 0.25, so the opening delay lies between the two.
        home.Run(0.15f);
        Assert.False(Find(Calendar).ActiveSelf);
        home.Run(0.1f);
        Assert.True(Find(Calendar).ActiveSelf);
        Assert.True(SoundManager.instance!.isFirstTime);

        home.Enter(ZentarraGame.HomeSceneName);
        // A day is due again, so what keeps the calendar shut now is that this run has already
        // shown it.
        PlayerKeys.is_reward_available.Set(1);
        home.Tap("SpinBtn");
        home.Run(0.5f);
        Assert.False(Find(Calendar).ActiveSelf);
        // The button still opens it by hand after the automatic opening is spent.
        home.Tap(Screen + "/Daily_Reward_Button");
        Assert.True(Find(Calendar).ActiveSelf);
        home.Tap(Calendar + "/Panel/Close_Button");
        Assert.False(Find(Calendar).ActiveSelf);
    }

    [Fact]
    public void The_wheel_panel_grants_its_three_spins_once_and_refuses_a_turn_when_they_are_gone()
    {
        using var home = OpenSpinScreen(() => PlayerKeys.Spinner.Set(3));
        Assert.Equal((3, 1), (PlayerKeys.Spin.Get(), PlayerKeys.InitSpin.Get()));

        // InitSpin is still 1, so entering the scene again must leave the emptied counter at 0 and
        // not grant three more.
        PlayerKeys.Spin.Set(0);
        home.Enter(ZentarraGame.HomeSceneName);
        home.Tap("SpinBtn");
        home.Frame();
        Assert.Equal(0, PlayerKeys.Spin.Get());
        home.Tap(Screen + "/SpinStart");

        Assert.True(Find(Screen + "/NoMoreSpinPopUp").ActiveSelf);
        // The wallet still holds three spins, so the refusal comes from the panel's counter, and
        // it must cost nothing.
        Assert.Equal(3, PlayerKeys.Spinner.Get());
        Assert.False(Get<PrizeWheel>("PrizeWheel")._isSpinning);
    }

    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(4, 4, 0)]
    public void Five_skulls_buy_a_panel_spin(int skulls, int skullsLeft, int spins)
    {
        // Setting InitSpin keeps the first grant of three away, so the count starts at 0 and a
        // bought spin reads 1.
        using var home = OpenSpinScreen(() => { PlayerKeys.InitSpin.Set(1); PlayerKeys.Skull.Set(skulls); });
        var panel = Get<Spin>(Screen + "/Spin");

        panel.BuyMoreSpin();

        Assert.Equal((skullsLeft, spins), (PlayerKeys.Skull.Get(), PlayerKeys.Spin.Get()));
        Assert.Equal(spins.ToString(), panel.LeftSpin_Text!.Text);
    }

    [Fact]
    public void The_panels_own_end_handler_books_the_amount_under_the_label_and_pops_the_panel()
    {
        using var home = OpenSpinScreen(() => { PlayerKeys.InitSpin.Set(1); PlayerKeys.Spin.Set(2); PlayerKeys.Skull.Set(1); });
        var panel = Get<Spin>(Screen + "/Spin");

        // The label doubles as the name of the counter to raise: Skull goes 1 + 3 = 4, and the
        // panel's spins 2 - 1 = 1.
        panel.OnSpinEnd(new PrizePiece("UI/Coin", "Skull", 3));
        // Slightly longer than the panel's own duration, so its growth has ended when the scale is
        // compared with one.
        home.Run(panel.duration + 0.05f);

        Assert.Equal((4, 1), (PlayerKeys.Skull.Get(), PlayerKeys.Spin.Get()));
        Assert.Contains("Spin end: Label:Skull , Amount:3", Log.Lines);
        Assert.Equal("+3 Skull", panel.Reward_Text!.Text);
        Assert.Equal("Skull", Get<Image>(Screen + "/RewardPanel/Reward_DialogueHolder/Card/Badge/Icon").Sprite);
        Assert.Equal(Vector3.One, panel.panelRectTransform!.Transform.LocalScale);
        Assert.Equal("1", panel.LeftSpin_Text!.Text);

        panel.HidePanel();
        home.Run(panel.duration + 0.05f);
        Assert.Equal(Vector3.Zero, panel.panelRectTransform.Transform.LocalScale);
    }
}
