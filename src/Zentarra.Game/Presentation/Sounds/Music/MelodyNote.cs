namespace Zentarra.Game.Presentation.Sounds.Music;

/// <summary>One melody note, placed in beats from the start of the loop.</summary>
internal readonly record struct MelodyNote(int Note, double StartBeat, double LengthBeats);
