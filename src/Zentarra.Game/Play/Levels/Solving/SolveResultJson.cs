using System.Text.Json.Serialization;

namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>The JSON reader and writer of <see cref="SolveResult"/>, made when the game is built.</summary>
[JsonSerializable(typeof(SolveResult))]
internal sealed partial class SolveResultJson : JsonSerializerContext;
