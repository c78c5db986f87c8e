namespace Zentarra.Platform.Tests;

/// <summary>
/// Tests that read back the lines logged with no host running, or the process's log sinks, run
/// alone after the others, so no other test clears those lines or writes in between.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCollection
{
    public const string Name = "Diagnostic log";
}
