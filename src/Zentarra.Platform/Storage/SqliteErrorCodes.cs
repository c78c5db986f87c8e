namespace Zentarra.Platform.Storage;

/// <summary>The SQLite result codes the store tells apart (primary ones, and the extended ones it needs).</summary>
internal static class SqliteErrorCodes
{
    public const int Corrupt = 11;
    public const int CannotOpen = 14;
    public const int NotADatabase = 26;

    /// <summary>Extended: a read-only connection met a hot rollback journal, which only a writer may play back.</summary>
    public const int ReadOnlyRollback = 8 | (3 << 8);
}
