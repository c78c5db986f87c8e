using System.Globalization;

namespace Zentarra.Game.Play.Board;

/// <summary>
/// A reduced board builder that always reads "Level1": it sets only its own move count, leaves the
/// turn flags alone and moves the board in every scene.
/// </summary>
public sealed class BrickSpawner1 : Behaviour
{
    public static BrickSpawner1? Instance;
    public static int moves;

    public int m_LevelOfFinalBrick;
    public string? mapText;
    public int mult;
    public int lvl;
    public Color[] col = [];
    public UIText? lvlTxt;
    public GameObject? brickContainer;

    protected override void Awake() => Create();

    public void Create()
    {
        const string resource = "Level1";
        mapText = Resources.LoadText(resource);
        if (!LevelLoadCheck.IsUsable(resource, mapText)) return;

        (mult, moves) = LevelTextReader.Numbers(mapText!);
        LevelTextReader.Cells(mapText!, CreateBrick);
    }

    public void CreateBrick(string bricks, int xpos, int ypos)
    {
        var h = bricks[0].ToString();
        var k = bricks[2].ToString();
        var container = GameObject.Find("BrickContainer");
        var go = Objects.Instantiate("Prefab/Brick" + k, container?.Transform);
        go.Transform.LocalScale = Vector3.One;
        go.Transform.LocalPosition = BoardGeometry.CellPosition(xpos, ypos);
        go.Name = "bricks";
        var hit = int.Parse(h, CultureInfo.InvariantCulture);
        if (k != "6" && k != "8" && go.GetComponent<SpriteRenderer>() is { } sr) sr.Color = col[hit - 1];
        if (k != "8" && go.Transform.ChildCount > 0)
        {
            var label = go.Transform.GetChild(0);
            label.LocalPosition = new Vector3(0, 0, -1);
            if (label.GameObject.GetComponent<TextLabel>() is { } text) text.Text = (hit * mult).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void MoveDownBricksRows()
    {
        BoardGeometry.ShiftContainer(-0.5f);
        Log.Write("Working");
    }

    public void MoveUpBricksRows() => BoardGeometry.ShiftContainer(0.5f);
}
