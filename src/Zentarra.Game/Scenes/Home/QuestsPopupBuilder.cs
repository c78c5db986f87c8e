namespace Zentarra.Game.Scenes.Home;

// STUB until shop-quests lands: their version of this file replaces it.
public static class QuestsPopupBuilder
{
    public static void Build(GameObject canvas)
    {
        var popup = new GameObject("QuestsPopup", canvas.Transform);
        popup.AddComponent<RectTransform>().Stretch();
        popup.SetActive(false);
    }
}
