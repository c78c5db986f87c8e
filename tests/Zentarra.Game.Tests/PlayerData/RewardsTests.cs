/*
 * Seeds a key, adds a signed reward by the key's text and compares both the stored sum and the
 * last log line, including a sum held at int.MaxValue.
 */
using Zentarra.Game.PlayerData;
using Zentarra.Game.Tests.Support;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Game.Tests.PlayerData;

public class RewardsTests
{
    [Theory]
    [InlineData("Hammer", 0, 5, 5, "Hammer : 5")]
    [InlineData("Ball", 0, -1, -1, "Ball : -1")]
    [InlineData("Coin", 100, 20, 120, "Coin : 120")]
    [InlineData("NeverWritten", 0, 3, 3, "NeverWritten : 3")]
    [InlineData("Coin", int.MaxValue - 5, 50, int.MaxValue, "Coin : 2147483647")] // stays full instead of wrapping
    public void AddReward_adds_and_logs_the_new_value(string key, int before, int reward, int after, string line)
    {
        using var run = new TestRun();
        // A start of 0 is left unwritten, so those rows count up from an absent key.
        if (before != 0) run.Store.SetInt(key, before);

        Rewards.AddReward(reward, key);

        Assert.Equal(after, run.Store.GetInt(key));
        Assert.Equal(line, Log.Lines[^1]);
    }
}
