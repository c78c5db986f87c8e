using System.Globalization;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Animations;

namespace Zentarra.Game.Meta.LevelSelect;

/// <summary>
/// Rings the button of the level to be played next in the level select, gently pulsing, so a
/// player paging through 250 levels sees at once where they are.
/// </summary>
public sealed class CurrentLevelMark : Behaviour
{
    public const string MarkName = "CurrentMark";
    public const string Sprite = "Level/Current";

    public Transform? container;

    private Transform? mark;

    /// <summary>The mark on its button, once the level select has its buttons.</summary>
    public Transform? Mark => mark;

    protected override void Update()
    {
        if (mark == null) Place();
    }

    private void Place()
    {
        if (container == null) return;
        var level = PlayerKeys.Level.Get();
        var page = (level - 1) / LevelManager.LevelsPerPage;
        if (page >= container.ChildCount) return;
        var button = container.GetChild(page).Find(level.ToString(CultureInfo.InvariantCulture));
        if (button == null) return;
        var ring = new GameObject(MarkName, button);
        ring.AddComponent<RectTransform>().Stretch(-8, -8, -8, -8);
        ring.AddComponent(new Image { Sprite = Sprite });
        ring.AddComponent<Pulse>();
        mark = ring.Transform;
    }
}
