using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>How one game of a level went: one JSON line on the command line.</summary>
public sealed record SolveResult
{
    [JsonPropertyName("level")] public required int Level { get; init; }
    [JsonPropertyName("won")] public required bool Won { get; init; }
    [JsonPropertyName("movesUsed")] public required int MovesUsed { get; init; }
    [JsonPropertyName("moveLimit")] public required int MoveLimit { get; init; }
    [JsonPropertyName("points")] public required int Points { get; init; }
    [JsonPropertyName("stars")] public required int Stars { get; init; }
    [JsonPropertyName("frames")] public required int Frames { get; init; }
    [JsonPropertyName("gameSeconds")] public required double GameSeconds { get; init; }
    [JsonPropertyName("seed")] public required int Seed { get; init; }
    [JsonPropertyName("attempts")] public int Attempts { get; init; } = 1;

    /// <summary>Set when the game could not be played at all (no such level, a malformed text).</summary>
    [JsonPropertyName("error")] [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] public string? Error { get; init; }

    /// <summary>
    /// The line as the serialiser writes it, written field by field: setting the serialiser up on
    /// first use (even the generated one) cost a short `solve` process some 17 ms of its 200.
    /// </summary>
    public string ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("level", Level);
            json.WriteBoolean("won", Won);
            json.WriteNumber("movesUsed", MovesUsed);
            json.WriteNumber("moveLimit", MoveLimit);
            json.WriteNumber("points", Points);
            json.WriteNumber("stars", Stars);
            json.WriteNumber("frames", Frames);
            json.WriteNumber("gameSeconds", GameSeconds);
            json.WriteNumber("seed", Seed);
            json.WriteNumber("attempts", Attempts);
            if (Error != null) json.WriteString("error", Error);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static SolveResult? FromJson(string line) => JsonSerializer.Deserialize(line, SolveResultJson.Default.SolveResult);

    /// <summary>A win beats a loss; among wins fewer moves, then more stars and points; among losses more points.</summary>
    public bool IsBetterThan(SolveResult other)
    {
        if (Won != other.Won) return Won;
        if (Won && MovesUsed != other.MovesUsed) return MovesUsed < other.MovesUsed;
        if (Stars != other.Stars) return Stars > other.Stars;
        return Points > other.Points;
    }
}
