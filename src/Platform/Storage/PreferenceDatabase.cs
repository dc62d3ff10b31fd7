using Microsoft.Data.Sqlite;

namespace Headway.Platform;

/// <summary>
/// The SQLite file behind <see cref="SqlitePreferenceStore"/>: read whole when it opens, written in one
/// transaction per save. A rollback journal with synchronous EXTRA makes each commit durable, even against
/// a power cut right after it, and keeps the preferences in a single file whenever the game is not saving.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private readonly SqliteConnection connection;

    private PreferenceDatabase(SqliteConnection connection, bool isInMemory)
    {
        this.connection = connection;
        IsInMemory = isInMemory;
    }

    /// <summary>True when the file could not be used and this run keeps preferences only in memory.</summary>
    public bool IsInMemory { get; }

    /// <summary>
    /// Opens the file and loads every readable entry. Unreadable rows are set aside inside the file; an
    /// unreadable file is moved aside; a file that cannot be used at all leaves the store in memory. Whatever
    /// the file holds, this ends in an open database, never a crash.
    /// </summary>
    public static PreferenceDatabase Open(string filePath, PreferenceEntries into, StorageProblems problems)
    {
        try
        {
            return OpenFile(filePath, into);
        }
        catch (Exception e) when (IsUnusable(e))
        {
            into.Clear();
            return Recover(filePath, into, e, problems);
        }
    }

    public void Write(bool deleteAll, IEnumerable<(string Key, PreferenceValue? Value)> changes)
    {
        using var transaction = connection.BeginTransaction();
        if (deleteAll)
        {
            using var clear = Command("DELETE FROM prefs;", transaction);
            clear.ExecuteNonQuery();
        }

        using var upsert = new PreferenceUpsert(connection, transaction);
        using var delete = Command("DELETE FROM prefs WHERE key = $key;", transaction);
        var deletedKey = delete.Parameters.Add("$key", SqliteType.Text);

        foreach (var (changedKey, value) in changes)
        {
            if (value is { } entry)
            {
                upsert.Write(changedKey, entry);
            }
            else
            {
                deletedKey.Value = changedKey;
                delete.ExecuteNonQuery();
            }
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private static PreferenceDatabase Recover(string filePath, PreferenceEntries into, Exception failure, StorageProblems problems)
    {
        if (failure is SqliteException { SqliteErrorCode: 5 or 6 })
        {
            // Busy or locked: another copy of the game has it open. The file is fine, so leave it be.
            problems.Report(new StorageProblem(StorageProblemKind.PreferencesInMemory, filePath, "another copy of the game has it open"));
            return OpenInMemory();
        }

        var movedTo = CorruptFile.MoveAside(filePath);
        if (movedTo == null)
        {
            problems.Report(new StorageProblem(StorageProblemKind.PreferencesInMemory, filePath, failure.Message));
            return OpenInMemory();
        }

        problems.Report(new StorageProblem(StorageProblemKind.PreferencesReset, filePath, $"{failure.Message}; it is now {movedTo}"));
        try
        {
            return OpenFile(filePath, into);
        }
        catch (Exception again) when (IsUnusable(again))
        {
            into.Clear();
            problems.Report(new StorageProblem(StorageProblemKind.PreferencesInMemory, filePath, again.Message));
            return OpenInMemory();
        }
    }

    private static PreferenceDatabase OpenFile(string filePath, PreferenceEntries into)
    {
        var folder = Path.GetDirectoryName(filePath);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var connection = new SqliteConnection(ConnectionString(filePath));
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA journal_mode = DELETE;");
            Execute(connection, "PRAGMA synchronous = EXTRA;");
            CheckIntegrity(connection, filePath);
            Execute(connection, PreferenceSchema.CreateTableSql);
            var load = PreferenceRows.Load(connection, into);
            if (load.Skipped > 0 || !PreferenceSchema.IsOurs(connection))
            {
                SetDamageAside(connection, filePath, into, load);
            }

            return new PreferenceDatabase(connection, isInMemory: false);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // One warning for the whole file, however many rows were bad: the player loses nothing readable.
    private static void SetDamageAside(SqliteConnection connection, string filePath, PreferenceEntries readable, PreferenceLoad load)
    {
        var found = load.Skipped > 0
            ? $"{load.Skipped} of {load.Rows} rows are unreadable (the first: {load.FirstDamage})"
            : "its prefs table is not the store's own";
        try
        {
            var aside = PreferenceSchema.SetAside(connection, readable);
            Log.Warning($"Preferences file {filePath}: {found}; kept the {readable.Count} readable entries and left the old rows in table {aside}");
        }
        catch (SqliteException e)
        {
            // The rows stay as they are; should saves into them fail too, the store reports that as it comes.
            Log.Warning($"Preferences file {filePath}: {found}; kept the {readable.Count} readable entries, but could not set the rest aside ({e.Message})");
        }
    }

    private static PreferenceDatabase OpenInMemory()
    {
        var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        Execute(connection, PreferenceSchema.CreateTableSql);
        return new PreferenceDatabase(connection, isInMemory: true);
    }

    // No pooling: when the store is disposed the file is really closed, so it can be moved or copied.
    private static string ConnectionString(string filePath) => new SqliteConnectionStringBuilder
    {
        DataSource = filePath,
        Mode = SqliteOpenMode.ReadWriteCreate,
        Pooling = false,
    }.ToString();

    private static void CheckIntegrity(SqliteConnection connection, string filePath)
    {
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA quick_check;";
        var verdict = check.ExecuteScalar() as string;
        if (verdict != "ok")
        {
            throw new InvalidDataException($"{filePath} fails its integrity check: {verdict}");
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, SqliteTransaction transaction)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        return command;
    }

    private static bool IsUnusable(Exception e) =>
        e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException;
}
