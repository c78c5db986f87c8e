/*
 * Checks how Navigation's reward methods change the stored stocks, the log and the coin display. A
 * small private fixture builds a bare Navigation with a coin effect and a label, in place of the
 * full hub, so that nothing else pays or spends. Tests call a reward, then read PlayerKeys at once
 * or run simulated time for the delayed label.
 */
using Zentarra.Game.Meta;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Tests.Support;
using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.Storage;
using Zentarra.Platform.UI;

namespace Zentarra.Game.Tests.Meta;

public class NavigationRewardTests
{
    /// <summary>
    /// Inside this class the name hides the shared HomeFixture of the same namespace.
    /// </summary>
    private sealed class HomeFixture : IDisposable
    {
        public HomeFixture(MemoryPreferenceStore? store = null)
        {
            Run = new TestRun(store, ZentarraGame.HomeSceneName);
            // The effect is never assigned to Navigation, so its name is the link between them.
            // The label, by contrast, is assigned before the first frame runs.
            Effect = new GameObject(Navigation.CoinEffectName).AddComponent<ParticleEffect>();
            Label = new GameObject("CoinTxt").AddComponent<UIText>();
            Navigation = new GameObject("Navigation").AddComponent<Navigation>();
            Navigation.coinTxt = Label;
            Run.Frame();
        }

        public TestRun Run { get; }
        public ParticleEffect Effect { get; }
        public UIText Label { get; }
        public Navigation Navigation { get; }

        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void CoinReward_pays_once_per_installation_and_the_advert_reward_every_time()
    {
        var store = new MemoryPreferenceStore();
        using (var home = new HomeFixture(store))
        {
            // The first call pays 50 and sets Firstt to 1, which makes the second pay nothing. The
            // two advert rewards ignore that key: 50 + 50 + 50 = 150.
            home.Navigation.CoinReward(50);
            home.Navigation.CoinReward(50);
            Assert.Equal(50, PlayerKeys.Coin.Get());
            Assert.Equal(1, PlayerKeys.Firstt.Get());

            home.Navigation.CoinRewardAd(50);
            home.Navigation.CoinRewardAd(50);
            Assert.Equal(150, PlayerKeys.Coin.Get());
            Assert.Equal("Coin : 150", Log.Lines[^1]);
        }
        using (var again = new HomeFixture(store))
        {
            // Firstt lives in the store, so a new run over the same store is still refused.
            again.Navigation.CoinReward(50);
            Assert.Equal(150, PlayerKeys.Coin.Get());
        }
    }

    [Fact]
    public void Coins_fly_at_once_and_the_label_catches_up_after_four_seconds()
    {
        using var home = new HomeFixture();
        home.Label.Text = "0";

        home.Navigation.CoinRewardAd(30);
        Assert.True(home.Effect.IsPlaying);
        // The checks at 3.9 and 4.1 seconds enclose the four-second delay. The stored coins are
        // not held back; just the label is.
        home.Run.Run(3.9f);
        Assert.Equal("0", home.Label.Text);
        home.Run.Run(0.2f);
        Assert.Equal("30", home.Label.Text);
    }

    /// <summary>
    /// Each row pairs a reward call with the key it should raise, so a reward that feeds the wrong
    /// stock fails on its own row.
    /// </summary>
    public static TheoryData<Action<Navigation, int>, IntPref> StockRewards => new()
    {
        { (n, r) => n.LifeReward(r), PlayerKeys.Life },
        { (n, r) => n.LifeRewardAd(r), PlayerKeys.Life },
        { (n, r) => n.RocketReward(r), PlayerKeys.Rocket },
        { (n, r) => n.HammerReward(r), PlayerKeys.Hammer },
        { (n, r) => n.BlockReward(r), PlayerKeys.Block },
        { (n, r) => n.BallReward(r), PlayerKeys.Ball },
    };

    [Theory]
    [MemberData(nameof(StockRewards))]
    public void Stock_rewards_add_to_their_key_every_time(Action<Navigation, int> reward, IntPref key)
    {
        using var home = new HomeFixture();
        // Two different amounts on an empty store tell adding from overwriting: 2 + 3 = 5, where
        // an overwrite would leave 3.
        reward(home.Navigation, 2);
        reward(home.Navigation, 3);
        Assert.Equal(5, key.Get());
        Assert.Equal(key.Key + " : 5", Log.Lines[^1]);
        Assert.False(home.Effect.IsPlaying);
    }
}
