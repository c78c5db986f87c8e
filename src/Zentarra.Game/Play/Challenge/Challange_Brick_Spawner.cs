using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Bricks;
using Zentarra.Game.PowerUps;

namespace Zentarra.Game.Play.Challenge;

/// <summary>
/// The challenge's row generator: one ball item and a brick in about half of the other slots per
/// row, placed at the row slots and moved onto the board.
/// </summary>
public sealed class Challange_Brick_Spawner : Behaviour
{

    /// <summary>The block barrier ends this long after a row is begun.</summary>
    public const float BlockEndSeconds = 0.2f;

    /// <summary>A refilled or first row sits this much lower than the slots.</summary>
    public const float FirstRowDrop = 0.5f;

    public static Challange_Brick_Spawner? Instance { get => RunSession.Current.Challange_Brick_SpawnerInstance; set => RunSession.Current.Challange_Brick_SpawnerInstance = value; }

    public Color[] brick_colors = [];
    public Transform[] spawn_positions = [];
    public bool isSpawn;
    public bool isFirst_Time = true;

    protected override void Awake()
    {
        if (Instance is not { IsAlive: true }) Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        PlayerKeys.level_of_final_challange_brick.Set(1);
        isSpawn = false;
        Create_Brick();
    }

    /// <summary>Spawns one row, unless a row was already spawned for this turn.</summary>
    public void Create_Brick()
    {
        if (isSpawn) return;
        // A row ends the barrier that is up as it begins. One raised in the moments after (the glide
        // is shorter than the barrier's end) is left for the next row, or its unit would be lost.
        if (PowerScript.instance is { block.ActiveSelf: true } bar) StartRoutine(bar.Wait_And_Clickable_Block(BlockEndSeconds));
        isSpawn = true;
        if (spawn_positions.Length > 0)
        {
            var ballSlot = GameRandom.Range(0, spawn_positions.Length);
            for (var i = 0; i < spawn_positions.Length; i++)
            {
                if (i == ballSlot) One_Ball_Point(i);
                else if (GameRandom.Range(0, 2) == 0) One_Brick(i);
            }
        }
        isFirst_Time = false;
        // The row's bricks start on a later frame and draw their health from the raised value.
        var rows = PlayerKeys.level_of_final_challange_brick;
        Prefs.SetInt(rows.Key, Prefs.GetInt(rows.Key, PlayerKeys.ChallengeRowIncrementDefault) + 1);
    }

    /// <summary>The time line's step back: the board goes up by 0.5 at once.</summary>
    public void MoveUpBricksRows()
    {
        if (BoardContainer.StepsHere) BoardContainer.Shift(BoardContainer.Step);
    }

    private void One_Brick(int slot)
    {
        var temp = TempContainer();
        var brick = Place("Prefab/Brick0", slot, temp);
        if (brick_colors.Length > 0)
        {
            var c = GameRandom.Range(0, brick_colors.Length);
            if (brick.GetComponent<SpriteRenderer>() is { } sr) sr.Color = brick_colors[c];
            if (brick.GetComponent<Brick>() is { } b) b.color_value_challange = c;
        }
        MoveUnder(brick, "BrickContainer");
    }

    private void One_Ball_Point(int slot)
    {
        var temp = TempContainer();
        var item = Place("Prefab/Brick8", slot, temp);
        MoveUnder(item, "PointContainer");
    }

    private static Transform? TempContainer() => GameObject.Find("TempBrickContainer")?.Transform;

    private GameObject Place(string template, int slot, Transform? temp)
    {
        var go = Objects.Instantiate(template, temp);
        go.Transform.LocalScale = Vector3.One;
        var p = spawn_positions[slot].Position;
        if (isFirst_Time) p.Y -= FirstRowDrop;
        go.Transform.Position = p;
        go.Name = "bricks";
        return go;
    }

    private static void MoveUnder(GameObject go, string parentName)
    {
        var parent = GameObject.Find(parentName);
        if (parent != null) go.Transform.SetParent(parent.Transform, keepWorldPosition: true);
    }
}
