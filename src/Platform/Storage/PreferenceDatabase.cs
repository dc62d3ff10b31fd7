using Microsoft.Data.Sqlite;

namespace Headway.Platform;

/// <summary>
/// The SQLite file behind <see cref="SqlitePreferenceStore"/>: read whole when it opens, written in one
/// transaction per save. A rollback journal with synchronous EXTRA makes each commit durable, even against
/// a power cut right after it, and keeps the preferences in a single file whenever the game is not saving.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const string CreateTableSql =
        "CREATE TABLE IF NOT EXISTS prefs(" +
        "key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, " +
        "int_value INTEGER, float_value REAL, string_value TEXT);";

    private const string UpsertSql =
        "INSERT INTO prefs(key, type, int_value, float_value, string_value) " +
        "VALUES($key, $type, $int, $float, $string) " +
        "ON CONFLICT(key) DO UPDATE SET type = excluded.type, int_value = excluded.int_value, " +
        "float_value = excluded.float_value, string_value = excluded.string_value;";

    private readonly SqliteConnection connection;

    private PreferenceDatabase(SqliteConnection connection, bool isInMemory)
    {
        this.connection = connection;
        IsInMemory = isInMemory;
    }

    /// <summary>True when the file could not be used and this run keeps preferences only in memory.</summary>
    public bool IsInMemory { get; }

    /// <summary>Opens the file and loads every entry; an unreadable file is moved aside, never a crash.</summary>
    public static PreferenceDatabase Open(string filePath, PreferenceEntries into)
    {
        try
        {
            return OpenFile(filePath, into);
        }
        catch (Exception e) when (IsUnusable(e))
        {
            into.Clear();
            return Recover(filePath, into, e);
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

        using var upsert = Command(UpsertSql, transaction);
        var key = upsert.Parameters.Add("$key", SqliteType.Text);
        var type = upsert.Parameters.Add("$type", SqliteType.Integer);
        var intValue = upsert.Parameters.Add("$int", SqliteType.Integer);
        var floatValue = upsert.Parameters.Add("$float", SqliteType.Real);
        var stringValue = upsert.Parameters.Add("$string", SqliteType.Text);
        using var delete = Command("DELETE FROM prefs WHERE key = $key;", transaction);
        var deletedKey = delete.Parameters.Add("$key", SqliteType.Text);

        foreach (var (changedKey, value) in changes)
        {
            if (value is not { } entry)
            {
                deletedKey.Value = changedKey;
                delete.ExecuteNonQuery();
                continue;
            }

            key.Value = changedKey;
            type.Value = (int)entry.Type;
            intValue.Value = entry.Type == PreferenceType.Int ? entry.Int : DBNull.Value;
            floatValue.Value = entry.Type == PreferenceType.Float ? (double)entry.Float : DBNull.Value;
            stringValue.Value = entry.Type == PreferenceType.String ? entry.Text : DBNull.Value;
            upsert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private static PreferenceDatabase Recover(string filePath, PreferenceEntries into, Exception failure)
    {
        if (failure is SqliteException { SqliteErrorCode: 5 or 6 })
        {
            // Busy or locked: another copy of the game has it open. The file is fine, so leave it be.
            Log.Error($"Preferences file {filePath} is in use ({failure.Message}); this run keeps preferences in memory only");
            return OpenInMemory();
        }

        var movedTo = CorruptFile.MoveAside(filePath);
        if (movedTo == null)
        {
            Log.Error($"Preferences file {filePath} is unreadable ({failure.Message}) and could not be moved aside; this run keeps preferences in memory only");
            return OpenInMemory();
        }

        Log.Error($"Preferences file {filePath} is unreadable ({failure.Message}); moved it to {movedTo} and started empty");
        try
        {
            return OpenFile(filePath, into);
        }
        catch (Exception again) when (IsUnusable(again))
        {
            into.Clear();
            Log.Error($"Preferences file {filePath} cannot be created ({again.Message}); this run keeps preferences in memory only");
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
            Execute(connection, CreateTableSql);
            PreferenceRows.Load(connection, into);
            return new PreferenceDatabase(connection, isInMemory: false);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static PreferenceDatabase OpenInMemory()
    {
        var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        Execute(connection, CreateTableSql);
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
