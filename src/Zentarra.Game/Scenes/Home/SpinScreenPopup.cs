namespace Zentarra.Game.Scenes.Home;

/// <summary>"Spin_Screen", shown over the tabs by the wheel button. The prize wheel itself comes later.</summary>
internal static class SpinScreenPopup
{
    public static void Build(HomeParts parts)
    {
        var (popup, panel) = HomePopup.Build("Spin_Screen", parts.Canvas, 620, 760, "PRIZE WHEEL", _ => parts.Home.Home());
        UiBuild.Picture("Wheel", panel, "UI/Wheel", 0, 60, 360, 360);
        UiBuild.Text("Message", panel, "The wheel is being built.", 0, -200, 560, 50, 34);
        UiBuild.Text("Hint", panel, "Come back soon for free spins!", 0, -250, 560, 50, 28, UiTheme.Muted);
        parts.Tabs.Spin_Screen = popup;
    }
}
