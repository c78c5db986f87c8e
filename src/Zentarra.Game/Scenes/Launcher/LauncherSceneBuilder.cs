using Zentarra.Game.LauncherMode;
using Zentarra.Game.Meta;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Presentation.Fitting;
using Zentarra.Game.Scenes.Play;
using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Scenes.Launcher;

/// <summary>
/// "Main" (build index 2), the drag-launcher mode on the current level's board: the fitted field,
/// the launcher, its HUD, the pause and settings menus, and the round's two end screens.
/// </summary>
public static class LauncherSceneBuilder
{
    public static void Register(GameApp app)
    {
        app.AddScene(GameModes.Launcher.BuildIndex, GameModes.Launcher.SceneName, Build);
        LauncherBallTemplate.Register(app);
    }

    private static void Build()
    {
        Physics2D.IgnoreLayerCollision(PlayLayers.Balls, PlayLayers.Balls);
        new GameObject(nameof(FPS_Setter)).AddComponent<FPS_Setter>();
        LauncherField.BuildCamera();
        LauncherField.Build();

        // The back key belongs to the menu controller here: it opens the pause menu, so this scene
        // has no leave dialog, and the navigator only changes scenes.
        var navigation = new GameObject(nameof(Navigation)).AddComponent<Navigation>();
        // A level without a usable text builds no board and counts no moves: nothing to play.
        BrickSpawner.moves = 0;
        new GameObject(nameof(BrickSpawner)).AddComponent(new BrickSpawner
        {
            col = PlayPalette.BrickColours(),
            loadFailedNotice = LauncherEndScreens.LoadFailedNotice(navigation),
        });
        var game = new GameObject(nameof(GameManager));
        var manager = game.AddComponent<GameManager>();
        game.AddComponent<Saver>();
        game.AddComponent<GameStart>();
        game.AddComponent<LauncherRound>();
        game.AddComponent<UIManager>();
        var menu = game.AddComponent<MenuController>();

        var hud = LauncherHud.Build(menu.ShowPauseMenu);
        var launcher = LauncherRig.Build(hud);
        var (fail, cleared) = LauncherEndScreens.Build(menu, navigation);
        launcher.failScreen = fail;
        manager.m_GameOverPanel = cleared;
        LauncherMenus.Build(menu, navigation);
    }
}
