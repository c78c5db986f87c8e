namespace Zentarra.Desktop.Tests;

/// <summary>
/// Tests that open the native window or audio device, which a process has only one of, and read the
/// process's log sinks: they run alone, after the others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class NativeCollection
{
    public const string Name = "Native window and audio";
}
