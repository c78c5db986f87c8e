namespace Zentarra.Platform.Tests;

/// <summary>
/// Tests that read back the static diagnostic log run alone, so no other test resets it or
/// writes lines in between.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCollection
{
    public const string Name = "Diagnostic log";
}
