/*
 * Assembles the launcher from separate objects and hands them to one BallLauncher component,
 * together with the labels and the return button of the HUD. The HUD must therefore be built
 * first, and the ball template registered under its path before Build loads it. The failure screen
 * is not set here: the scene builder assigns it to the returned launcher once the end screens
 * exist.
 */
using Zentarra.Game.LauncherMode;
using Zentarra.Game.Presentation.Animations;
using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Scenes.Launcher;

/// <summary>The launcher at the bottom centre with its aim line, the aim and bounce markers and the ball image between volleys.</summary>
public static class LauncherRig
{
    public static readonly Vector3 Start = new(0, LauncherField.LandingLineY, 0);
    /// <summary>
    /// Besides being the launcher's colour for a correct line, this is the line's first colour and
    /// the tint of the target marker.
    /// </summary>
    public static readonly Color CorrectLine = new(1, 1, 1, 0.9f);
    public static readonly Color WrongLine = new(1, 0.32f, 0.4f, 0.9f);

    public static BallLauncher Build(LauncherHud.Parts hud)
    {
        var go = new GameObject("BallLauncher");
        go.Transform.Position = Start;
        var line = go.AddComponent(new LineRenderer { Width = 0.025f, Color = CorrectLine, SortingOrder = 5 });
        // Both points start at the launch point, so the line has no length until they are moved
        // apart.
        line.PositionCount = 2;
        line.SetPosition(0, Start);
        line.SetPosition(1, Start);

        // Shown between volleys: a slow halo around the launch point.
        var decorations = new GameObject("m_DeactivatableChildren", go.Transform);
        // A child of the launcher through the decorations object, so it follows the launcher and
        // is hidden together with its parent.
        var halo = new GameObject("Halo", decorations.Transform);
        halo.AddComponent(new SpriteRenderer { Sprite = "Home/GiftGlow", Color = new Color(1, 1, 1, 0.35f), Size = new Vector2(0.5f), SortingOrder = 4 });
        halo.AddComponent(new Rotator { speed = 60f });

        // Not a child of the launcher, so it needs its own start position and does not move along
        // with it.
        var image = new GameObject("m_BallSprite");
        image.Transform.Position = Start;
        var ballImage = image.AddComponent(new SpriteRenderer { Sprite = LauncherBallTemplate.SkinSprite(), Size = new Vector2(LauncherBallTemplate.Radius * 2), SortingOrder = 7 });

        var target = new GameObject("target");
        target.AddComponent(new SpriteRenderer { Sprite = "UI/Round", Color = CorrectLine, Size = new Vector2(0.16f), SortingOrder = 7 });
        target.SetActive(false);

        // Goes into the launcher's BallSprite field, as a game object; m_BallSprite is the other
        // one, the renderer of the image above.
        var bounce = new GameObject("BallSprite");
        bounce.AddComponent(new SpriteRenderer { Sprite = "Balls/Ball", Color = new Color(1, 1, 1, 0.5f), Size = new Vector2(LauncherBallTemplate.Radius * 2), SortingOrder = 6 });
        bounce.SetActive(false);

        // The layer mask has one bit set, that of the board layer: layer 3, for example, would
        // give 1 << 3 = 8.
        return go.AddComponent(new BallLauncher
        {
            m_BallSprite = ballImage,
            m_DeactivatableChildren = decorations,
            m_CorrectLineColor = CorrectLine,
            m_WrongLineColor = WrongLine,
            m_BallsText = hud.m_BallsText,
            m_BallPrefab = Objects.LoadTemplate(LauncherBallTemplate.Path),
            m_ReturnBallsButton = hud.ReturnButton,
            target = target,
            movesTxt = hud.movesTxt,
            layerMask = 1 << PlayLayers.Board,
            BallSprite = bounce,
        });
    }
}
