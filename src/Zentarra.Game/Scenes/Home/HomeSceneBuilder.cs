using Zentarra.Game.Meta;
using Zentarra.Game.Meta.Home;
using Zentarra.Game.Meta.LevelSelect;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Services;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The home hub (build index 1): four tabs side by side under "Canvas" (challenge, home with the
/// level select over it, ball shop, star exchange), the tab bar, and the home popups as the
/// canvas's later children. The first visit starts on its own start canvas.
/// </summary>
public static class HomeSceneBuilder
{
    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>();

        var navigation = new GameObject("Navigation").AddComponent<Navigation>();
        var tabs = new GameObject("UIManager").AddComponent<UIManager>();
        var home = new GameObject("HomeScript").AddComponent<HomeScript>();
        var levels = new GameObject("LevelManager").AddComponent<LevelManager>();
        new GameObject("Admob_Rewarded_Ads").AddComponent(new Admob_Rewarded_Ads { isTest = true });
        SoundObjects.CreateClipHolder();

        var canvas = UiBuild.Canvas(HomeScript.CanvasName);
        var parts = new HomeParts(canvas, navigation, tabs, home, levels);
        BuildScreens(parts);
        BuildPopups(parts);
        StartCanvasBuilder.Build(parts);
        QuitDialogs.Build(parts);
    }

    /// <summary>Child 0 of "Canvas": the background, the tab panels and the tab bar.</summary>
    private static void BuildScreens(HomeParts parts)
    {
        var screens = UiBuild.Element("Screens", parts.Canvas, 0.5f, 0.5f, 0, 0, 0, 0);
        screens.GetComponent<RectTransform>()!.Stretch();
        Backdrop.Add(screens);

        var tabs = parts.Tabs;
        tabs.Challenge_Screen = Panel("Challenge_Screen", screens, -1);
        tabs.Home_Screen = Panel("Home_Screen", screens, 0);
        tabs.Level_Screen = Panel("Level_Screen", screens, 0);
        tabs.Ball_Screen = Panel("Ball_Screen", screens, 1);
        tabs.Shop_Screen = Panel("Shop_Screen", screens, 2);

        ChallengeScreenBuilder.Build(tabs.Challenge_Screen.GameObject, parts);
        HomeScreenBuilder.Build(tabs.Home_Screen.GameObject, parts);
        LevelScreenBuilder.Build(tabs.Level_Screen.GameObject, parts);
        BallScreenBuilder.Build(tabs.Ball_Screen.GameObject);
        ShopScreenBuilder.Build(tabs.Shop_Screen.GameObject);
        tabs.Level_Screen.GameObject.SetActive(false);

        TabBarBuilder.Build(screens, parts);
    }

    /// <summary>A tab panel the size of the canvas, <paramref name="slot"/> widths right of the view.</summary>
    private static RectTransform Panel(string name, GameObject screens, int slot)
    {
        var panel = new GameObject(name, screens.Transform).AddComponent<RectTransform>().Stretch();
        panel.AnchoredPosition = new Vector2(slot * Canvas.ReferenceWidth, 0);
        return panel;
    }

    /// <summary>Children 1 and on of "Canvas", which the home screen's Home() closes together.</summary>
    private static void BuildPopups(HomeParts parts)
    {
        LiveRewardPopup.Build(parts);
        InitRewardPopup.Build(parts);
        GiftPopup.Build(parts);
        SpinScreenBuilder.Build(parts);
        DailyBonusPopupBuilder.Build(parts);
        SettingsPopup.Build(parts);
        QuestsPopupBuilder.Build(parts.Canvas);
        TryBallPanelBuilder.Build(parts.Canvas);
    }
}
