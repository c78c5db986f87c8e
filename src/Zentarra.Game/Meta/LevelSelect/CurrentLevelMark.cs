using System.Globalization;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.LevelSelect;

/// <summary>
/// Rings the button of the level to be played next in the level select, gently pulsing, so a
/// player paging through 250 levels sees at once where they are.
/// </summary>
public sealed class CurrentLevelMark : Behaviour
{
    public const string MarkName = "CurrentMark";
    public const string Sprite = "Level/Current";
    private const float PulseSpeed = 4f;
    private const float PulseSize = 0.06f;

    public Transform? container;

    private Transform? mark;

    /// <summary>The mark on its button, once the level select has its buttons.</summary>
    public Transform? Mark => mark;

    protected override void Update()
    {
        if (mark == null) Place();
        if (mark == null) return;
        var scale = 1 + PulseSize * (0.5f + 0.5f * MathF.Sin(Time.UnscaledTime * PulseSpeed));
        mark.LocalScale = new Vector3(scale, scale, 1);
    }

    private void Place()
    {
        if (container == null) return;
        var level = Math.Max(1, PlayerKeys.Level.Get());
        var page = (level - 1) / LevelManager.LevelsPerPage;
        if (page >= container.ChildCount) return;
        var button = container.GetChild(page).Find(level.ToString(CultureInfo.InvariantCulture));
        if (button == null) return;
        var ring = new GameObject(MarkName, button);
        ring.AddComponent<RectTransform>().Stretch(-8, -8, -8, -8);
        ring.AddComponent(new Image { Sprite = Sprite });
        mark = ring.Transform;
    }
}
