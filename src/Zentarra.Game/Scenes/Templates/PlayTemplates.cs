namespace Zentarra.Game.Scenes.Templates;

/// <summary>Every template of play, registered by the path the game loads it by.</summary>
public static class PlayTemplates
{
    public static void Register(GameApp app)
    {
        BrickTemplates.Register(app);
        EffectTemplates.Register(app);
        BallTemplate.Register(app);
    }
}
