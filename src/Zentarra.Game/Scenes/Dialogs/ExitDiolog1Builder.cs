using Zentarra.Game.Meta;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Dialogs;

/// <summary>
/// What the back key opens in every scene after the home hub: a dialog over the paused game that
/// offers to go home or carry on, and the "Navigation" object that opens it.
/// </summary>
public static class ExitDiolog1Builder
{
    public const string Name = "ExitDiolog1";
    public const int SortingOrder = 50;

    public static Navigation Build()
    {
        var navigation = new GameObject("Navigation").AddComponent<Navigation>();
        var dialog = UiBuild.Screen(Name, SortingOrder);
        dialog.AddComponent<RectTransform>().Stretch();
        UiBuild.Dim(dialog.Transform);
        var panel = UiBuild.Panel(dialog.Transform, 0, 0, 560, 520).Transform;
        UiBuild.Text("Title", panel, "LEAVE?", 0, 180, 480, 80, 60, UiTheme.Gold);
        UiBuild.Text("Message", panel, "Go back to the home screen?", 0, 105, 500, 50, 32);
        UiBuild.Text("Hint", panel, "This game's progress will be lost.", 0, 55, 500, 44, 26, UiTheme.Muted);
        UiBuild.PillButton("Home_Button", panel, 0, -60, 400, 104, UiTheme.Blue, "UI/Home", "HOME", () =>
        {
            SoundManager.instance?.Button_Click_Sound_Play();
            navigation.SceneChange(ZentarraGame.HomeSceneName);
        });
        var resume = UiBuild.PillButton("Resume_Button", panel, 0, -180, 400, 104, UiTheme.Green, "UI/Play", "CARRY ON", () =>
            navigation.ClosePopup(dialog));
        ButtonClickEvent.GiveTo(resume);
        dialog.AddComponent<PauseWhileShown>();
        navigation.ExitDiolog1 = dialog;
        return navigation;
    }
}
