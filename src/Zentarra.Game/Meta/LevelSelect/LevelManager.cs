/*
 * Start builds the pages, then the buttons on them, and last hands the stored page to the scroll
 * view. A button's name is its level number, and that name is the link between building and
 * tapping: PlaceButton writes it through Place, and SelectLvl parses it back from the selected
 * object. CurrentLevelMark finds buttons by the same name and page arithmetic, so a change to
 * either must be made there too.
 */
using System.Globalization;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Meta.LevelSelect;

/// <summary>
/// The level select: at start one button per level, 35 to a page on snapping pages, each unlocked
/// one showing its stars and starting its level when tapped; and the challenge's best score.
/// </summary>
public sealed class LevelManager : Behaviour
{
    public const string PageTemplate = "Page";
    public const string ButtonTemplate = "LvlBtn";
    public const string UnlockedSprite = "Level/Unlock";
    public const int LevelsPerPage = 35;
    public const int DefaultLevelCount = 250;

    public int lvl;
    public Transform? container;
    public int lvlSize = DefaultLevelCount;
    public PagingScrollView? ssr;
    public UIText? high_score_challenge_text;

    /// <summary>Pages needed for <paramref name="levels"/> buttons.</summary>
    public static int PageCount(int levels) => (levels + LevelsPerPage - 1) / LevelsPerPage;

    /// <summary>The sprite of an unlocked level's button by its stored stars; other values keep the plain look.</summary>
    public static string SpriteForStars(int stars) => stars is >= 1 and <= 3 ? "Level/s" + stars.ToString(CultureInfo.InvariantCulture) : UnlockedSprite;

    protected override void Start()
    {
        if (high_score_challenge_text != null)
            high_score_challenge_text.Text = PlayerKeys.challenge_best_score.Get().ToString("000", CultureInfo.InvariantCulture);
        if (container == null) return;

        // All pages must exist before any button is placed; 250 levels give (250 + 34) / 35 = 8
        // pages, the last with 5 buttons.
        for (var i = 1; i <= PageCount(lvlSize); i++)
        {
            var page = Objects.Instantiate(PageTemplate, container);
            Place(page, i);
        }

        // Stored before the loop, because PlaceButton reads the status and would otherwise leave
        // level 1 locked on a new save.
        PlayerKeys.LevelStatus(1).Set(1);
        for (var n = 1; n <= lvlSize; n++) PlaceButton(n);

        ssr?.Begin(PlayerKeys.CurrentPage.Get());
    }

    private void PlaceButton(int n)
    {
        // Level 35 falls on page 0 and level 36 on page 1; the index counts from the container's
        // first child, so the pages must be its first children.
        var page = container!.GetChild((n - 1) / LevelsPerPage);
        var button = Objects.Instantiate(ButtonTemplate, page);
        Place(button, n);
        // Relies on Place having just set the name to the level number.
        if (button.Transform.ChildCount > 0 && button.Transform.GetChild(0).GameObject.GetComponent<UIText>() is { } label)
            label.Text = button.Name;

        // A locked button keeps the template's picture and gets no listener, so tapping it starts
        // nothing.
        if (PlayerKeys.LevelStatus(n).Get() != 1) return;
        if (button.GetComponent<Image>() is { } image) image.Sprite = SpriteForStars(PlayerKeys.Star(n).Get());
        button.GetComponent<Button>()?.AddListener(SelectLvl);
    }

    private static void Place(GameObject go, int number)
    {
        go.Transform.LocalScale = Vector3.One;
        go.Transform.LocalPosition = Vector3.Zero;
        go.Name = number.ToString(CultureInfo.InvariantCulture);
    }

    private void SelectLvl()
    {
        var selected = EventSystem.Current?.Selected;
        // NumberStyles.None accepts digits only, so a selected object with a name such as "LvlBtn"
        // is ignored.
        if (selected == null || !int.TryParse(selected.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var n)) return;
        lvl = n;
        PlayerKeys.Level.Set(n);
        SceneManager.LoadScene(ZentarraGame.PlaySceneName);
        SoundManager.instance?.Button_Click_Sound_Play();
        // The zero-based sibling index is what Start later passes to Begin, so the level select
        // reopens on this page.
        if (container != null && selected.Transform.Parent is { } page)
            PlayerKeys.CurrentPage.Set(page.SiblingIndex);
    }
}
