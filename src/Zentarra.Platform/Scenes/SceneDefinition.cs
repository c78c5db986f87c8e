namespace Zentarra.Platform.Scenes;

/// <summary>A scene of the game: its build index, its name and the builder that makes its objects.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, Action Build);
