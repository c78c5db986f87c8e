/*
 * Covers the panel that offers a free try of a ball skin: when it opens, what a choice writes to
 * the store, and which skins are offered. The tests move between the play and home scenes because
 * the panel opens on a home visit that follows play. Choosing happens in two steps: a tap on Pick
 * changes the ShopManager's BallType, and PurchageBall then puts that ball in use. Tests that pass
 * one MemoryPreferenceStore to two fixtures imitate two runs over the same saved data.
 */
using Zentarra.Game.Meta.Shop;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Scenes.Home;
using static Zentarra.Game.Tests.Meta.HubScreensFixture;

namespace Zentarra.Game.Tests.Meta;

public class TryBallTests
{
    private const string Panel = TryBallPanelBuilder.PanelName;

    private static bool PanelShown => Find(Panel).ActiveSelf;

    /// <summary>
    /// Looked up anew at every use, so after a scene change it gives the manager of the scene now
    /// loaded.
    /// </summary>
    private static ShopManager Choices => Find(Panel + "/ShopManager").GetComponent<ShopManager>()!;

    [Fact]
    public void The_panel_opens_by_itself_once_a_run_on_the_first_home_visit_after_play()
    {
        // Shared by both hubs below: if the once-a-run mark were kept in the store, the second hub
        // would not open the panel.
        var store = new MemoryPreferenceStore();
        using (var hub = new HubScreensFixture(store))
        {
            Assert.False(PanelShown);
            hub.Enter(ZentarraGame.PlaySceneName);
            hub.Enter(ZentarraGame.HomeSceneName);
            Assert.True(PanelShown);
            hub.Enter(ZentarraGame.PlaySceneName);
            hub.Enter(ZentarraGame.HomeSceneName);
            Assert.False(PanelShown);
        }
        // A new run starts counting afresh.
        using (var again = new HubScreensFixture(store))
        {
            Assert.False(PanelShown);
            again.Enter(ZentarraGame.PlaySceneName);
            again.Enter(ZentarraGame.HomeSceneName);
            Assert.True(PanelShown);
        }
    }

    [Fact]
    public void A_tapped_choice_is_put_in_use_for_free_counted_every_time_and_the_panel_closes_after_0_3_s()
    {
        using var hub = new HubScreensFixture(prepare: () => PlayerKeys.Coin.Set(5));
        hub.Enter(ZentarraGame.PlaySceneName);
        hub.Enter(ZentarraGame.HomeSceneName);
        // The names are kept as an array because they also form the scene paths used after the
        // panel has closed.
        var offered = Enumerable.Range(0, Choices.ItemCount).Select(i => Choices.Item(i).Name).ToArray();
        Assert.Equal(3, offered.Length);
        Assert.Equal(offered[0], Choices.BallType);

        hub.Tap($"{Panel}/ShopManager/{offered[2]}/Pick");
        Assert.Equal(offered[2], Choices.BallType);
        // Picking alone must not touch the stored ball; that waits for PurchageBall.
        Assert.Equal("Ball", PlayerKeys.BallType.Get());

        hub.Tap(Panel + "/PurchageBall");
        Assert.Equal(offered[2], PlayerKeys.BallType.Get());
        Assert.Equal(1, PlayerKeys.UsedSkin.Get());
        Assert.Equal(5, PlayerKeys.Coin.Get());
        // Trying a skin does not unlock it, which is why its price can return at the end of this
        // test.
        Assert.Equal(0, PlayerKeys.SkinUnlocked(offered[2], BallScreenBuilder.BuyButtonName).Get());
        // 0.2 and then 0.35 seconds after the tap enclose the 0.3 second closing delay.
        hub.Run(0.2f);
        Assert.True(PanelShown);
        hub.Run(0.15f);
        Assert.False(PanelShown);

        // The same skin again still counts.
        Choices.PurchageBall();
        Assert.Equal(2, PlayerKeys.UsedSkin.Get());
        Assert.Equal("InUse", LabelOf($"Ball_Screen/ShopManager/{offered[2]}/Buy/Label"));

        // Back to the classic ball, the tried skin shows its price again.
        hub.Tap("Ball_Screen/ShopManager/Ball/Buy");
        Assert.Equal(("1000", "InUse"), (LabelOf($"Ball_Screen/ShopManager/{offered[2]}/Buy/Label"), LabelOf("Ball_Screen/ShopManager/Ball/Buy/Label")));
    }

    [Fact]
    public void Play_without_a_choice_is_refused_and_counts_nothing()
    {
        using var hub = new HubScreensFixture();
        Choices.BallType = "";
        Choices.PurchageBall();
        hub.Run(0.5f);
        Assert.Equal((0, "Ball", 1), (PlayerKeys.UsedSkin.Get(), PlayerKeys.BallType.Get(), Plays("wrong_fx")));
    }

    [Fact]
    public void Only_skins_neither_owned_nor_in_use_are_offered_from_a_point_moving_with_the_level_and_with_all_owned_the_panel_stays_shut()
    {
        var store = new MemoryPreferenceStore();
        // With Galaxy in use, these seven leave four skins that may be offered.
        string[] owned = ["Ball", "Hoops", "Bubble", "Cherry", "Bullseye", "Sun", "Moon"];
        foreach (var skin in owned) store.SetInt(skin + BallScreenBuilder.BuyButtonName, 1);
        store.SetInt("first_time", 1);
        store.SetString("BallType", "Galaxy");
        using (var hub = new HubScreensFixture(store))
        {
            // Starlet, Candy, Tennis and Lava are left: three of them from the level's point on.
            Assert.Equal(["Starlet", "Candy", "Tennis"], TryBallOffer.PickSkins(BallScreenBuilder.BuyButtonName));
            PlayerKeys.Level.Set(6);
            // The expected start fits the level modulo the number of skins left: 6 % 4 = 2 gives
            // Tennis, then Lava, then round to Starlet.
            Assert.Equal(["Tennis", "Lava", "Starlet"], TryBallOffer.PickSkins(BallScreenBuilder.BuyButtonName));
            PlayerKeys.SkinUnlocked("Candy", BallScreenBuilder.BuyButtonName).Set(1);
            // With Candy owned three are left, and 6 % 3 = 0 starts at Starlet again.
            Assert.Equal(["Starlet", "Tennis", "Lava"], TryBallOffer.PickSkins(BallScreenBuilder.BuyButtonName));
        }

        foreach (var (skin, _) in BallSkins.All) store.SetInt(skin + BallScreenBuilder.BuyButtonName, 1);
        using var full = new HubScreensFixture(store);
        // The same trip that opens the panel in the first test, so the empty offer is what keeps
        // it shut here.
        full.Enter(ZentarraGame.PlaySceneName);
        full.Enter(ZentarraGame.HomeSceneName);
        Assert.Equal(0, Choices.ItemCount);
        Assert.False(PanelShown);
    }
}
