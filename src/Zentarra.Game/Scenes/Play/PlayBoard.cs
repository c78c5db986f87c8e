/*
 * Creates the empty brick container and the spawner object. The spawner gets its colours and
 * labels from the palette and HUD.
 */
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Effects;

namespace Zentarra.Game.Scenes.Play;

/// <summary>The board container with its glide, and the builder that fills it from the level text.</summary>
public static class PlayBoard
{
    public static GameObject BuildContainer()
    {
        var container = new GameObject("BrickContainer");
        container.AddComponent<GetDown>();
        BreakBursts.Build();
        return container;
    }

    /// <summary>
    /// Copies the label references once, so `lvlTxt2` and `lvlTxt3` must already be set on `hud`;
    /// labels assigned later never reach the spawner.
    /// </summary>
    public static BrickSpawner BuildSpawner(PlayHud.Parts hud)
    {
        var go = new GameObject("BrickSpawner");
        return go.AddComponent(new BrickSpawner
        {
            col = PlayPalette.BrickColours(),
            lvlTxt = hud.lvlTxt,
            lvlTxt2 = hud.lvlTxt2,
            lvlTxt3 = hud.lvlTxt3,
            loadFailedNotice = hud.LevelLoadNotice,
        });
    }
}
