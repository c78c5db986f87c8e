using Zentarra.Game.Play.Flow;
using Zentarra.Game.Tests.Play;

namespace Zentarra.Game.Tests.Play.Flow;

/// <summary>The last volley: launching it loses, clearing the board with it wins, and the win is what the player sees.</summary>
public class LastVolleyTests
{
    [Fact]
    public void A_board_cleared_by_the_last_volley_shows_the_win_alone()
    {
        using var game = new PlayFixture("0.0 0.0 0.0 0.0 0.0 1.0\n1\n1");
        game.Aim(90);
        Assert.True(game.RunUntil(() => GameController.Instance!.winScreen!.ActiveSelf, 10));
        game.Run(60);
        Assert.True(GameController.Instance!.winScreen!.ActiveSelf);
        Assert.False(GameController.Instance.failScreen!.ActiveSelf);
        Assert.Equal(2, game.Store.GetInt("Level"));
    }

    [Fact]
    public void A_last_volley_that_leaves_bricks_loses_as_soon_as_it_is_launched()
    {
        using var game = new PlayFixture("9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0\n9\n1");
        game.Aim(90);
        Assert.True(game.RunUntil(() => GameController.Instance!.failScreen!.ActiveSelf, 10));
        Assert.False(GameController.Instance!.winScreen!.ActiveSelf);
        Assert.Equal(1, game.Store.GetInt("Level"));
    }
}
