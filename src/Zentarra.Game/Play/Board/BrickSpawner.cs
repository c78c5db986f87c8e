using Zentarra.Game.PlayerData;
using System.Globalization;
using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Play.Board;

/// <summary>
/// Builds the board of the current level from its level text: one object per non-empty cell under
/// "BrickContainer", coloured by its hit digit and labelled with hit digit × multiplier.
/// </summary>
public sealed class BrickSpawner : Behaviour
{

    public static BrickSpawner? Instance { get => RunSession.Current.BrickSpawnerInstance; set => RunSession.Current.BrickSpawnerInstance = value; }
    public static int moves { get => RunSession.Current.BrickSpawnerMoves; set => RunSession.Current.BrickSpawnerMoves = value; }

    public int m_LevelOfFinalBrick;
    public string? mapText;
    public int mult;
    public int lvl;
    public Color[] col = [];

    // "BrickContainer" of the board being built.
    private Transform? board;
    public UIText? lvlTxt;
    public UIText? lvlTxt2;
    public UIText? lvlTxt3;

    /// <summary>The notice shown when the level text cannot be used (scene data).</summary>
    public GameObject? loadFailedNotice;

    /// <summary>True once the board of a well-formed level text stands.</summary>
    public bool BoardBuilt { get; private set; }

    protected override void Awake()
    {
        // "Level" 0 means none chosen yet; 1 is written back only once that level proves loadable,
        // so a level that cannot be loaded changes no progress.
        var stored = PlayerKeys.Level.Stored();
        lvl = PlayerKeys.Level.Get();
        var label = "Level " + lvl.ToString(CultureInfo.InvariantCulture);
        if (lvlTxt != null) lvlTxt.Text = label;
        // The fail panel's title is in capitals, like the win panel's "LEVEL N".
        if (lvlTxt2 != null) lvlTxt2.Text = label.ToUpperInvariant();
        if (lvlTxt3 != null) lvlTxt3.Text = label;
        Instance = this;
        m_LevelOfFinalBrick = PlayerKeys.level_of_final_brick.Get();
        Create();
        if (BoardBuilt && stored == 0) PlayerKeys.Level.Set(1);
    }

    /// <summary>Builds the board of level <see cref="lvl"/>; a text that is missing or malformed builds nothing.</summary>
    public void Create()
    {
        var resource = "Levels/Level" + lvl.ToString(CultureInfo.InvariantCulture);
        mapText = Resources.LoadText(resource);
        if (!LevelLoadCheck.IsUsable(resource, mapText))
        {
            loadFailedNotice?.SetActive(true);
            return;
        }

        (mult, moves) = LevelTextReader.Numbers(mapText!);
        board = GameObject.Find("BrickContainer")?.Transform;
        LevelTextReader.Cells(mapText!, CreateBrick);
        BoardBuilt = true;
        GameController.GameStarted = true;
        GameController.pause = false;
    }

    public void CreateBrick(string bricks, int xpos, int ypos) => BoardCell.Build(bricks, xpos, ypos, col, mult, board ??= GameObject.Find("BrickContainer")?.Transform);

    public void MoveDownBricksRows()
    {
        if (BoardContainer.StepsHere) BoardContainer.Shift(-BoardContainer.Step);
        Log.Write("Working");
    }

    public void MoveUpBricksRows()
    {
        if (BoardContainer.StepsHere) BoardContainer.Shift(BoardContainer.Step);
    }
}
