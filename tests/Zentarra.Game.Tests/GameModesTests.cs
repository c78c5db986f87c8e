/*
 * Checks that each mode's build index leads to the scene it names in the created app, and that no
 * two modes share an index.
 */
namespace Zentarra.Game.Tests;

public sealed class GameModesTests
{
    [Fact]
    public void Every_mode_is_the_scene_the_game_registers_at_its_build_index()
    {
        var app = ZentarraGame.CreateApp();
        foreach (var mode in GameModes.All)
            Assert.Equal(mode.SceneName, app.FindScene(mode.BuildIndex)?.Name);
        Assert.Equal(GameModes.All.Count, GameModes.All.Select(m => m.BuildIndex).Distinct().Count());
    }
}
