/*
 * Checks that SqlitePreferenceStore really puts its values into the file. The tests write through
 * one store and read through another on the same path, because a store that answers from its own
 * memory would not show what reached the disk.
 */
using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Tests.Storage;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private string DbPath => folder.File("prefs.db");

    [Fact]
    public void Committed_values_survive_a_reopen_and_uncommitted_ones_are_not_on_disk_yet()
    {
        // Each 'é' takes two bytes in UTF-8, so this value is 40,000 bytes long and outgrows a
        // single database page of the default size.
        var longText = new string('é', 20000);
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            store.SetInt("Level", 12);
            store.SetString("LastSavedDate_t_01", "-8584915600000000000");
            store.SetString("long", longText);
            store.Commit();
            store.SetInt("Level", 13);
            store.SetInt("Coin", 5);

            // Opened while the first store still holds unsaved changes, so it sees the committed
            // 12 but neither 13 nor "Coin".
            using var other = new SqlitePreferenceStore(DbPath);
            Assert.Equal(12, other.GetInt("Level"));
            Assert.False(other.HasKey("Coin"));
        }

        using var reopened = new SqlitePreferenceStore(DbPath);
        Assert.Equal(13, reopened.GetInt("Level")); // closing saves what was pending
        Assert.Equal(5, reopened.GetInt("Coin"));
        Assert.Equal("-8584915600000000000", reopened.GetString("LastSavedDate_t_01"));
        Assert.Equal(longText, reopened.GetString("long"));
    }

    [Fact]
    public void Keys_with_quotes_and_sql_are_stored_as_plain_text()
    {
        // Pasted into a statement, this key would end the text literal and drop the table. Reading
        // it back shows that it was handled as data.
        const string key = "x'); DROP TABLE preferences; --";
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            store.SetString(key, "'\"");
            store.Commit();
        }
        using var reopened = new SqlitePreferenceStore(DbPath);
        Assert.Equal("'\"", reopened.GetString(key));
    }

    public void Dispose() => folder.Dispose();
}
