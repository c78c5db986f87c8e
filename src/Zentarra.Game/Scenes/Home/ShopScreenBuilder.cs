namespace Zentarra.Game.Scenes.Home;

// STUB until shop-quests lands: their version of this file replaces it.
public static class ShopScreenBuilder
{
    public static void Build(GameObject panel) { }
}
