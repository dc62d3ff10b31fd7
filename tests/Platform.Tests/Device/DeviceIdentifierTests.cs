/*
 * Checks how the device id survives in two places, a file in the data folder and a copy in the
 * preference store. GetOrCreate prefers a valid file, then the stored copy, and makes a new id
 * only when neither helps, bringing both copies into line. The log level tells the cases apart:
 * information for a fresh install, a warning for a restored file, an error for an id lost beside
 * existing entries.
 */
namespace Headway.Platform.Tests;

public sealed class DeviceIdentifierTests : IDisposable
{
    private const string KnownId = "0f8fad5bd9cb469fa16570867728950e";
    private readonly TempFolder folder = new();
    private readonly MemoryPreferenceStore store = new();
    private readonly LogCapture log = new();

    private string IdFile => folder.File(DeviceIdentifier.FileName);

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_fresh_install_makes_one_id_and_keeps_it()
    {
        var id = DeviceIdentifier.GetOrCreate(folder.Path, store);

        // Thirty-two lowercase hex digits, the form of a GUID without hyphens.
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(IdFile));
        Assert.Equal(id, store.GetString(DeviceIdentifier.BackupKey));
        Assert.Equal(id, DeviceIdentifier.GetOrCreate(folder.Path, store));
        // Nothing but the id file may remain in the folder, so a helper file used for writing
        // would have to be gone.
        Assert.Equal([DeviceIdentifier.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void The_file_gives_the_id_and_refreshes_the_copy_in_the_store()
    {
        // The line break must be trimmed before the id is checked and returned.
        File.WriteAllText(IdFile, KnownId + "\n");
        // Differs from KnownId in its first digit only, so the assertions show which copy won.
        store.SetString(DeviceIdentifier.BackupKey, "1f8fad5bd9cb469fa16570867728950e");

        Assert.Equal(KnownId, DeviceIdentifier.GetOrCreate(folder.Path, store));
        Assert.Equal(KnownId, store.GetString(DeviceIdentifier.BackupKey));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a device id")]
    public void A_lost_or_damaged_file_is_restored_from_the_store(string? fileContent)
    {
        // Null stands for the lost file, so nothing is written in that case.
        if (fileContent != null)
        {
            File.WriteAllText(IdFile, fileContent);
        }

        store.SetString(DeviceIdentifier.BackupKey, KnownId);
        store.SetInt("coins", 120);

        Assert.Equal(KnownId, DeviceIdentifier.GetOrCreate(folder.Path, store));
        Assert.Equal(KnownId, File.ReadAllText(IdFile));
        Assert.True(log.Contains(LogLevel.Warning, IdFile));
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void With_both_copies_gone_and_entries_in_the_store_a_new_id_is_made_loudly()
    {
        // An entry without an id is what separates a lost id from a fresh install.
        store.SetInt("coins", 120);

        var id = DeviceIdentifier.GetOrCreate(folder.Path, store);

        Assert.True(log.Contains(LogLevel.Error, "device-id missing while the store holds entries"));
        Assert.Equal(id, File.ReadAllText(IdFile));
        // Making a new id must leave the player's other entries alone.
        Assert.Equal(120, store.GetInt("coins"));
    }

    [Fact]
    public void The_id_outlives_a_reopened_sqlite_store()
    {
        var dbPath = folder.File(SqlitePreferenceStore.DefaultFileName);
        string id;
        // The block closes the database before it is opened again, so the id has to come from disk
        // and not from memory.
        using (var sqlite = new SqlitePreferenceStore(dbPath))
        {
            id = DeviceIdentifier.GetOrCreate(folder.Path, sqlite);
        }

        // With the file gone, only the copy in the database can supply the id.
        File.Delete(IdFile);
        using var reopened = new SqlitePreferenceStore(dbPath);

        Assert.Equal(id, DeviceIdentifier.GetOrCreate(folder.Path, reopened));
    }
}
