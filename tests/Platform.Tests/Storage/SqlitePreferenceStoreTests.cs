/*
 * Checks what the SQLite store leaves on disk, mostly by closing one store and reading the same
 * path through a second one. Further cases copy the file while its store is still open, damage it
 * before opening, or put a folder in its place. DbPath lies in a folder of the test's own, and a
 * store must be disposed before its file is damaged or reopened, because disposing also writes
 * pending changes.
 */
namespace Headway.Platform.Tests;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string DbPath => folder.File(SqlitePreferenceStore.DefaultFileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Reopening_after_dispose_gives_back_every_value_and_type()
    {
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            // The values sit at the edges: the lowest int, a float with no exact binary form,
            // letters outside ASCII and an empty string.
            store.SetInt("coins", int.MinValue);
            store.SetFloat("volume", 0.1f);
            store.SetString("driver", "Jiří Šťastný");
            store.SetString("empty", "");
            store.Save();
        }

        using var reopened = new SqlitePreferenceStore(DbPath);

        Assert.Equal(4, reopened.Count);
        Assert.Equal(int.MinValue, reopened.GetInt("coins"));
        Assert.Equal(0.1f, reopened.GetFloat("volume"));
        Assert.Equal("Jiří Šťastný", reopened.GetString("driver"));
        // HasKey is asked because GetString returns "" for a missing key too, so the value alone
        // would prove nothing.
        Assert.True(reopened.HasKey("empty"));
        Assert.Equal(0, reopened.GetInt("volume"));
    }

    [Fact]
    public void Dispose_saves_writes_that_were_never_saved()
    {
        // Save is not called, so only the store's Dispose can have put the 4 into the file.
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            store.SetInt("level", 4);
            Assert.True(store.HasUnsavedChanges);
        }

        using var reopened = new SqlitePreferenceStore(DbPath);
        Assert.Equal(4, reopened.GetInt("level"));
    }

    [Fact]
    public void Deletes_and_delete_all_reach_the_file_with_the_writes_after_them()
    {
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            store.Save();
            store.DeleteKey("a");
            store.Save();
        }

        using (var store = new SqlitePreferenceStore(DbPath))
        {
            Assert.False(store.HasKey("a"));
            Assert.Equal(2, store.GetInt("b"));
            // The order must survive until Dispose writes it: if the delete were applied after the
            // set, "fresh" would be lost and the count would be 0 instead of 1.
            store.DeleteAll();
            store.SetString("fresh", "start");
        }

        using var reopened = new SqlitePreferenceStore(DbPath);
        Assert.Equal(1, reopened.Count);
        Assert.Equal("start", reopened.GetString("fresh"));
    }

    [Fact]
    public void A_killed_process_keeps_what_was_saved_and_only_that()
    {
        // There is no using here, since disposing the store before the copy is taken would save
        // "unsaved" as well.
        var store = new SqlitePreferenceStore(DbPath);
        store.SetInt("saved", 1);
        store.Save();
        store.SetInt("unsaved", 2);

        // The copy is the disk as a process killed at this moment leaves it: store A is never disposed.
        var crashed = folder.File("crashed.db");
        CopyWithSideFiles(DbPath, crashed);

        using (var afterCrash = new SqlitePreferenceStore(crashed))
        {
            Assert.Equal(1, afterCrash.GetInt("saved"));
            Assert.False(afterCrash.HasKey("unsaved"));
        }

        store.Dispose();
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    public void A_corrupt_file_is_moved_aside_and_the_store_opens_empty(string damage)
    {
        // The damaged bytes are kept so that the file moved aside can be compared with them byte
        // for byte.
        var original = Damage(damage);
        using var log = new LogCapture();

        using (var store = new SqlitePreferenceStore(DbPath))
        {
            Assert.Equal(0, store.Count);
            // False here means that a new file took the place of the damaged one, which the
            // reopening below confirms by finding "after".
            Assert.False(store.IsInMemoryOnly);
            store.SetInt("after", 1);
        }

        Assert.True(log.Contains(LogLevel.Error, DbPath));
        var movedAside = Assert.Single(Directory.GetFiles(folder.Path, SqlitePreferenceStore.DefaultFileName + ".corrupt-*"));
        Assert.Equal(original, File.ReadAllBytes(movedAside));
        using var reopened = new SqlitePreferenceStore(DbPath);
        Assert.Equal(1, reopened.GetInt("after"));
    }

    [Fact]
    public void A_path_that_cannot_hold_a_file_gives_a_working_store_in_memory()
    {
        // A folder at the file's own path makes it impossible to open or create a database there.
        Directory.CreateDirectory(DbPath);
        using var log = new LogCapture();

        using var store = new SqlitePreferenceStore(DbPath);
        store.SetInt("a", 1);
        store.Save();

        Assert.True(store.IsInMemoryOnly);
        Assert.Equal(1, store.GetInt("a"));
        Assert.True(log.Contains(LogLevel.Error, DbPath));
    }

    [Fact]
    public void Keys_and_values_are_data_never_sql()
    {
        // Used as both key and value. Pasted into a statement it would end the string literal and
        // drop the table, taking "other" with it.
        const string hostile = "x'); DROP TABLE prefs; --";
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            store.SetString(hostile, hostile);
            store.SetInt("other", 5);
        }

        using var reopened = new SqlitePreferenceStore(DbPath);
        Assert.Equal(hostile, reopened.GetString(hostile));
        Assert.Equal(5, reopened.GetInt("other"));
    }

    /// <summary>
    /// Leaves a damaged file at DbPath and returns its bytes. "garbage" is plain text with no
    /// SQLite header; any other value writes a real database and cuts it in half, so the header is
    /// intact but later content is missing.
    /// </summary>
    private byte[] Damage(string damage)
    {
        if (damage == "garbage")
        {
            File.WriteAllText(DbPath, "this is no database, just a player's bad luck");
        }
        else
        {
            using (var store = new SqlitePreferenceStore(DbPath))
            {
                // 200 values of 100 characters make at least 20,000 bytes, enough for the cut to
                // remove stored rows.
                for (var i = 0; i < 200; i++)
                {
                    store.SetString("key" + i, new string('x', 100));
                }
            }

            var bytes = File.ReadAllBytes(DbPath);
            File.WriteAllBytes(DbPath, bytes[..(bytes.Length / 2)]);
        }

        return File.ReadAllBytes(DbPath);
    }

    /// <summary>
    /// Copies the database with its rollback journal or write-ahead log if there is one, because
    /// SQLite needs them to recover the last committed state; the main file alone could lack saved
    /// data.
    /// </summary>
    private static void CopyWithSideFiles(string from, string to)
    {
        File.Copy(from, to);
        foreach (var suffix in new[] { "-journal", "-wal" })
        {
            if (File.Exists(from + suffix))
            {
                File.Copy(from + suffix, to + suffix);
            }
        }
    }
}
