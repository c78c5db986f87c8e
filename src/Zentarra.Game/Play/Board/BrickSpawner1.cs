using System.Globalization;

namespace Zentarra.Game.Play.Board;

/// <summary>
/// A reduced board builder that always reads "Level1": it sets only its own move count, leaves the
/// turn flags alone and moves the board in every scene.
/// </summary>
public sealed class BrickSpawner1 : Behaviour
{
    public static BrickSpawner1? Instance { get => RunSession.Current.BrickSpawner1Instance; set => RunSession.Current.BrickSpawner1Instance = value; }
    public static int moves { get => RunSession.Current.BrickSpawner1Moves; set => RunSession.Current.BrickSpawner1Moves = value; }

    public int m_LevelOfFinalBrick;
    public string? mapText;
    public int mult;
    public int lvl;
    public Color[] col = [];

    // "BrickContainer" of the board being built.
    private Transform? board;
    public UIText? lvlTxt;
    public GameObject? brickContainer;

    protected override void Awake() => Create();

    public void Create()
    {
        const string resource = "Level1";
        mapText = Resources.LoadText(resource);
        if (!LevelLoadCheck.IsUsable(resource, mapText)) return;

        (mult, moves) = LevelTextReader.Numbers(mapText!);
        board = GameObject.Find("BrickContainer")?.Transform;
        LevelTextReader.Cells(mapText!, CreateBrick);
    }

    public void CreateBrick(string bricks, int xpos, int ypos)
    {
        // This variant puts the label in front of the brick instead of where the template has it.
        if (BoardCell.Build(bricks, xpos, ypos, col, mult, board ??= GameObject.Find("BrickContainer")?.Transform) is { } label) label.LocalPosition = new Vector3(0, 0, -1);
    }

    public void MoveDownBricksRows()
    {
        BoardContainer.Shift(-BoardContainer.Step);
        Log.Write("Working");
    }

    public void MoveUpBricksRows() => BoardContainer.Shift(BoardContainer.Step);
}
