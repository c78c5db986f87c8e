/*
 * Pins the rules for keys and value kinds by running each theory once per store. Kinds lists the
 * names and Create turns a name into a store behind the common PreferenceStore type, so the test
 * bodies do not know which one they hold. xUnit makes a new test object, and with it a new
 * temporary folder, for each case, so a case starts on an empty store.
 */
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Tests.Storage;

/// <summary>The in-memory and the SQLite store must behave alike.</summary>
[Collection(LogCollection.Name)]
public sealed class PreferenceStoreSemanticsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public static TheoryData<string> Kinds => new() { "memory", "sqlite" };

    /// <summary>
    /// Any name other than "memory" gives the SQLite store.
    /// </summary>
    private PreferenceStore Create(string kind) =>
        kind == "memory" ? new MemoryPreferenceStore() : new SqlitePreferenceStore(folder.File("prefs.db"));

    [Theory, MemberData(nameof(Kinds))]
    public void Keys_are_case_sensitive_and_hold_one_kind_each(string kind)
    {
        using var store = Create(kind);
        Assert.Equal(10, store.GetInt("balls", 10));
        Assert.Equal("f", store.GetString("HasSave", "f"));
        Assert.False(store.HasKey("Coin"));

        store.SetInt("Coin", 150);
        store.SetInt("coin", -7);
        store.SetString("BallType", "Ball");
        // A later write to the same key wins, and the smallest integer must come back unchanged.
        store.SetInt("Coin", int.MinValue);
        store.SetString("Star", "");
        store.SetString("Star", "x");
        store.SetInt("Star", 3); // writing the other kind replaces the value
        store.Commit();

        Assert.Equal(int.MinValue, store.GetInt("Coin"));
        Assert.Equal(-7, store.GetInt("coin"));
        // Matches neither "Coin" nor "coin", which are two separate entries.
        Assert.False(store.HasKey("COIN"));
        Assert.Equal("Ball", store.GetString("BallType"));
        Assert.Equal(3, store.GetInt("Star"));
        Assert.True(store.HasKey("BallType"));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Reading_the_other_kind_gives_the_default_and_logs_once_per_key(string kind)
    {
        using var store = Create(kind);
        store.SetString("Coin", "lots");
        store.SetInt("BallType", 4);
        // Cleared after the writes, so the list below holds only what the reads logged.
        Log.ClearLines();

        // Six reads of the wrong kind, two keys in three rounds, may log only two lines.
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(9, store.GetInt("Coin", 9));
            Assert.Equal("Ball", store.GetString("BallType", "Ball"));
        }
        // The integer reads have left the stored text as it was.
        Assert.Equal("lots", store.GetString("Coin"));

        Assert.Equal(
            [
                "Preference \"Coin\" holds a text, not an integer; the default is used",
                "Preference \"BallType\" holds an integer, not a text; the default is used",
            ],
            Log.Lines);
    }

    public void Dispose() => folder.Dispose();
}
