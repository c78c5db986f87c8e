/*
 * Checks how a challenge brick's starting health follows the stored row count: first the lower
 * bound as a plain function of the level, then the health of real bricks made while the count
 * reads 16.
 */
using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.Bricks;
using Zentarra.Game.Play.Challenge;
using Zentarra.Platform.Core;
using Zentarra.Platform.Storage;

namespace Zentarra.Game.Tests.Play.Bricks;

public class ChallengeHealthTests
{
    /// <summary>
    /// The levels stand on both sides of each step, so a bound moved by one row fails: 15 still
    /// gives 1, 16 gives 10.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(15, 1)]
    [InlineData(16, 10)]
    [InlineData(25, 10)]
    [InlineData(26, 15)]
    [InlineData(35, 15)]
    [InlineData(36, 25)]
    [InlineData(55, 25)]
    [InlineData(56, 30)]
    [InlineData(65, 30)]
    [InlineData(66, 40)]
    [InlineData(200, 40)]
    public void The_lower_bound_follows_the_rows_spawned(int level, int floor) =>
        Assert.Equal(floor, Brick.ChallengeHealthFloor(level));

    [Fact]
    public void Challenge_bricks_at_sixteen_start_with_ten_to_fifteen()
    {
        using var game = new PlayFixture("1\n5");
        game.Host.LoadNow("#4");
        game.Run(1);
        // The challenge starts its count at 1; fifteen rows later it reads 16.
        Prefs.SetInt(PlayerKeys.level_of_final_challange_brick.Key, 16);
        // Sixty bricks make it near certain that both ends, 10 and 15, turn up, if the six values
        // are equally likely.
        var bricks = Enumerable.Range(0, 60).Select(_ => Objects.Instantiate("Prefab/Brick0").GetComponent<Brick>()!).ToList();
        game.Run(1);
        Assert.All(bricks, b => Assert.InRange(b.m_Health, 10, 15));
        Assert.Contains(bricks, b => b.m_Health == 10);
        Assert.Contains(bricks, b => b.m_Health == 15);
        Assert.All(bricks, b => Assert.Equal(b.m_Health, b.default_start_helath));
    }
}
