using System.Globalization;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.Quests;

/// <summary>
/// The quests screen: eight progress rows read from the store when the screen starts, four daily
/// quests on one tab and four achievements on the other. The quests only show progress; they grant nothing.
/// </summary>
public sealed class QuestHandler : Behaviour
{
    private const int SliderIndex = 1;
    private const int LabelIndex = 2;

    public GameObject? daily;
    public GameObject? achived;
    public GameObject? lvlQuest;
    public GameObject? starQuest;
    public GameObject? propQuest;
    public GameObject? ballQuest;
    public GameObject? achiv1;
    public GameObject? achiv2;
    public GameObject? achiv3;
    public GameObject? achiv4;

    /// <summary>Each row's key and the goal its label reads against, in row order.</summary>
    public static IReadOnlyList<(IntPref Key, int Goal)> Rows { get; } =
    [
        (PlayerKeys.HighestLvl, 10),
        (PlayerKeys.ToatalStar, 80),
        (PlayerKeys.UsedProps, 5),
        (PlayerKeys.UsedSkin, 10),
        (PlayerKeys.Stars15, 10),
        (PlayerKeys.Stars30, 80),
        (PlayerKeys.Stars45, 5),
        (PlayerKeys.Stars60, 10),
    ];

    protected override void Start()
    {
        GameObject?[] rows = [lvlQuest, starQuest, propQuest, ballQuest, achiv1, achiv2, achiv3, achiv4];
        for (var i = 0; i < rows.Length; i++) Fill(rows[i], Rows[i].Key, Rows[i].Goal);
    }

    public void Daily()
    {
        daily?.SetActive(true);
        achived?.SetActive(false);
    }

    public void Achived()
    {
        daily?.SetActive(false);
        achived?.SetActive(true);
    }

    // The value is shown as stored, so a label may read past its goal (23/10).
    private static void Fill(GameObject? row, IntPref key, int goal)
    {
        if (row == null || row.Transform.ChildCount <= SliderIndex) return;
        var slider = row.Transform.GetChild(SliderIndex);
        var value = key.Get();
        if (slider.GameObject.GetComponent<Slider>() is { } bar) bar.Value = value;
        if (slider.ChildCount > LabelIndex && slider.GetChild(LabelIndex).GameObject.GetComponent<UIText>() is { } label)
            label.Text = value.ToString(CultureInfo.InvariantCulture) + "/" + goal.ToString(CultureInfo.InvariantCulture);
    }
}
