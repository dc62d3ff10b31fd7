/*
 * Builds preference files by raw SQL, since the store itself would not write such rows, and then
 * opens them through the store. MakeFile puts three good rows beside the bad ones, and
 * AssertReadableRowsKept checks that those three survive. The first opening must log the single
 * warning. AssertOpensQuietlyAndKeepsTheDamageAside then opens the file again, expects silence and
 * counts the rows set aside, so it has to run after the first store is closed.
 */
using Microsoft.Data.Sqlite;

namespace Headway.Platform.Tests;

/// <summary>
/// A preferences file with rows the store never wrote (made by hand, by another program, or by a bad disk)
/// opens: every readable row is kept, the rest is damage, told in one warning and kept aside in the file.
/// </summary>
public sealed class UnreadableRowsTests : IDisposable
{
    /// <summary>
    /// SQLite column types are only preferences: text that is no number stays text in an INTEGER
    /// column, so even this strict table can hold most of the bad rows. The tables are constants
    /// because attribute arguments must be.
    /// </summary>
    private const string OwnTable =
        "CREATE TABLE prefs(key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, int_value INTEGER, float_value REAL, string_value TEXT);";

    // The shape a hand-made file might have: nothing stops a NULL key or type.
    private const string LooseTable =
        "CREATE TABLE prefs(key TEXT, type INTEGER, int_value INTEGER, float_value REAL, string_value TEXT);";

    private readonly TempFolder folder = new();

    private string DbPath => folder.File(SqlitePreferenceStore.DefaultFileName);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The bad values follow the key in column order: type, int, float, string. Types 1, 2 and 3
    /// mark int, float and string, as the good rows in MakeFile show. 9999999999 fits SQLite's
    /// 64-bit integer but exceeds int.MaxValue, 2147483647.
    /// </summary>
    [Theory]
    [InlineData(OwnTable, "1, 'x', NULL, NULL", "int holding text")]
    [InlineData(OwnTable, "1, NULL, NULL, NULL", "int holding nothing")]
    [InlineData(OwnTable, "1, 9999999999, NULL, NULL", "int out of range")]
    [InlineData(OwnTable, "2, NULL, 'fast', NULL", "float holding text")]
    [InlineData(OwnTable, "3, NULL, NULL, x'00ff'", "string holding a blob")]
    [InlineData(OwnTable, "9, 1, NULL, NULL", "unknown type")]
    [InlineData(OwnTable, "'one', 1, NULL, NULL", "type of text")]
    [InlineData(LooseTable, "NULL, 1, NULL, NULL", "NULL type")]
    public void A_row_that_cannot_be_read_is_skipped_with_one_warning_and_every_other_row_kept(string table, string badValues, string what)
    {
        MakeFile(table, $"INSERT INTO prefs VALUES('bad', {badValues});");
        using var log = new LogCapture();

        using (var store = new SqlitePreferenceStore(DbPath))
        {
            AssertReadableRowsKept(store);
            Assert.False(store.HasKey("bad"), what);
            // Skipped rows are told in the log only; they do not count as a storage problem.
            Assert.Empty(store.Problems);
        }

        var warning = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains(DbPath, warning.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
        // Four rows, not one: the table set aside holds the three good rows together with the bad
        // one.
        AssertOpensQuietlyAndKeepsTheDamageAside(rowsAside: 4);
    }

    [Fact]
    public void Many_unreadable_rows_of_every_kind_give_one_warning_and_lose_no_readable_row()
    {
        // Each row fails in its own way: NULL key, NULL type, blob key, blob where the type asks
        // for a string, and text as type. The usable int in the fourth row does not save it,
        // because the type decides which column is read.
        MakeFile(
            LooseTable,
            "INSERT INTO prefs VALUES(NULL, 1, 5, NULL, NULL);",
            "INSERT INTO prefs VALUES('no type', NULL, 5, NULL, NULL);",
            "INSERT INTO prefs VALUES(x'6b6579', 1, 5, NULL, NULL);",
            "INSERT INTO prefs VALUES('wrong', 3, 5, 1.5, x'00');",
            "INSERT INTO prefs VALUES('text type', 'int', 5, NULL, NULL);");
        using var log = new LogCapture();

        using (var store = new SqlitePreferenceStore(DbPath))
        {
            AssertReadableRowsKept(store);
            Assert.Equal(3, store.Count);
        }

        var warning = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        // Three good rows and five bad ones make the 8.
        Assert.Contains("5 of 8 rows", warning.Message, StringComparison.Ordinal);
        AssertOpensQuietlyAndKeepsTheDamageAside(rowsAside: 8);
    }

    [Fact]
    public void A_file_the_store_wrote_itself_reopens_without_a_word()
    {
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            store.SetInt("coins", 3);
        }

        // Capturing starts only after the first store has closed, so the empty log speaks for the
        // reopening alone.
        using var log = new LogCapture();
        using var reopened = new SqlitePreferenceStore(DbPath);

        Assert.Equal(3, reopened.GetInt("coins"));
        Assert.Empty(log.Entries);
    }

    private static void AssertReadableRowsKept(SqlitePreferenceStore store)
    {
        Assert.Equal(7, store.GetInt("coins"));
        Assert.Equal(0.5f, store.GetFloat("volume"));
        Assert.Equal("Jiří", store.GetString("driver"));
    }

    private void AssertOpensQuietlyAndKeepsTheDamageAside(int rowsAside)
    {
        using (var log = new LogCapture())
        using (var reopened = new SqlitePreferenceStore(DbPath))
        {
            AssertReadableRowsKept(reopened);
            Assert.Equal(3, reopened.Count);
            Assert.Empty(log.Entries);
        }

        // Without pooling, disposing the connection really closes the file, so no idle handle
        // hinders the removal of the folder.
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var count = connection.CreateCommand();
        count.CommandText = "SELECT count(*) FROM prefs_unreadable_1;";
        // SQLite returns the count as a boxed long, which would not equal a boxed int.
        Assert.Equal((long)rowsAside, count.ExecuteScalar());
    }

    /// <summary>
    /// The bad rows are joined straight onto the script, so each must be a complete statement
    /// ending in a semicolon.
    /// </summary>
    private void MakeFile(string table, params string[] badRows)
    {
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = table +
            "INSERT INTO prefs VALUES('coins', 1, 7, NULL, NULL);" +
            "INSERT INTO prefs VALUES('volume', 2, NULL, 0.5, NULL);" +
            "INSERT INTO prefs VALUES('driver', 3, NULL, NULL, 'Jiří');" +
            string.Concat(badRows);
        command.ExecuteNonQuery();
    }
}
