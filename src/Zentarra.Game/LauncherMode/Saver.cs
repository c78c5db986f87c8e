using System.Text.Json;
using Zentarra.Game.Play.Board;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.LauncherMode;

/// <summary>The drag mode's saved game: "HasSave" says whether one exists, and a save writes its record to the log.</summary>
public sealed class Saver : Behaviour
{
    public const string KEY_HAS_SAVE = "HasSave";
    public const string KEY_TRUE = "t";
    public const string KEY_FALSE = "f";

    private static readonly JsonSerializerOptions RecordJson = new() { IncludeFields = true };

    public static Saver? Instance { get => RunSession.Current.SaverInstance; set => RunSession.Current.SaverInstance = value; }

    protected override void Awake() => Instance = this;

    /// <summary>True while "HasSave" holds anything but "f" (an absent key reads "f").</summary>
    public static bool HasSave() => PlayerKeys.HasSave.Get() != KEY_FALSE;

    public void Save(bool gameIsOver)
    {
        if (gameIsOver)
        {
            PlayerKeys.HasSave.Set(KEY_FALSE);
            return;
        }
        var record = new SavedGame
        {
            finalScore = BrickSpawner.Instance?.m_LevelOfFinalBrick ?? 0,
            xPositionOfBallLauncher = BallLauncher.Instance?.Transform.Position.X ?? 0,
        };
        Log.Write(JsonSerializer.Serialize(record, RecordJson));
    }
}
