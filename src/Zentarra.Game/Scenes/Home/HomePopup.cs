using Zentarra.Game.Meta;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Home;

/// <summary>A hub popup: a child of its canvas over a dimmed hub, with a panel, a title ribbon and a close button.</summary>
internal static class HomePopup
{
    /// <summary>The hidden popup and its panel; <paramref name="close"/> runs when the close button is pressed.</summary>
    public static (GameObject Popup, Transform Panel) Build(string name, GameObject canvas, float width, float height, string title, Action<GameObject>? close)
    {
        var popup = new GameObject(name, canvas.Transform);
        popup.AddComponent<RectTransform>().Stretch();
        UiBuild.Dim(popup.Transform, 0.7f);
        var panel = UiBuild.Panel(popup.Transform, 0, 0, width, height).Transform;
        var ribbon = UiBuild.Picture("TitleRibbon", panel, "UI/Ribbon", 0, height / 2 - 10, Math.Min(width - 40, 460), 96, UiTheme.Blue);
        UiBuild.Text("Title", ribbon.Transform, title, 0, 6, 420, 80, 46);
        if (close != null)
            BackKeyCloses.Give(popup, ButtonClickEvent.GiveTo(UiBuild.RoundButton("Close", panel, 0.5f, 0.5f, width / 2 - 30, height / 2 - 30, 80, UiTheme.Pink, "UI/Close", () => close(popup))));
        popup.SetActive(false);
        return (popup, panel);
    }
}
