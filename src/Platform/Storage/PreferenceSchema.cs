using Microsoft.Data.Sqlite;

namespace Headway.Platform;

/// <summary>
/// The prefs table as the store makes it. A table of another shape (made by hand or by another program)
/// may hold rows the store cannot read, and saves into it could fail, so the store replaces it.
/// </summary>
internal static class PreferenceSchema
{
    public const string CreateTableSql =
        "CREATE TABLE IF NOT EXISTS prefs(" +
        "key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, " +
        "int_value INTEGER, float_value REAL, string_value TEXT);";

    private static readonly (string Name, string Type, long NotNull, long PrimaryKey)[] Columns =
    [
        ("key", "TEXT", 1, 1),
        ("type", "INTEGER", 1, 0),
        ("int_value", "INTEGER", 0, 0),
        ("float_value", "REAL", 0, 0),
        ("string_value", "TEXT", 0, 0),
    ];

    public static bool IsOurs(SqliteConnection connection)
    {
        using var kind = connection.CreateCommand();
        kind.CommandText = "SELECT type FROM sqlite_master WHERE name = 'prefs';";
        if (kind.ExecuteScalar() as string != "table")
        {
            return false;
        }

        using var info = connection.CreateCommand();
        info.CommandText = "PRAGMA table_info(prefs);";
        using var reader = info.ExecuteReader();
        var found = new List<(string, string, long, long)>();
        while (reader.Read())
        {
            found.Add((reader.GetValue(1) as string ?? "", (reader.GetValue(2) as string ?? "").ToUpperInvariant(),
                reader.GetValue(3) as long? ?? -1, reader.GetValue(5) as long? ?? -1));
        }

        return found.SequenceEqual(Columns);
    }

    /// <summary>
    /// Renames the damaged table so its rows stay in the file for a later look, and writes the rows that were
    /// read into a fresh one, all in one transaction. Returns the name the damaged table now has.
    /// </summary>
    public static string SetAside(SqliteConnection connection, PreferenceEntries readable)
    {
        var name = FreeName(connection);
        using var transaction = connection.BeginTransaction();
        Execute(connection, transaction, $"ALTER TABLE prefs RENAME TO \"{name}\";");
        Execute(connection, transaction, CreateTableSql);
        using (var upsert = new PreferenceUpsert(connection, transaction))
        {
            foreach (var (key, entry) in readable.All)
            {
                upsert.Write(key, entry);
            }
        }

        transaction.Commit();
        return name;
    }

    // The name is made here, never taken from the file, so it is safe to put in the statement.
    private static string FreeName(SqliteConnection connection)
    {
        using var taken = connection.CreateCommand();
        taken.CommandText = "SELECT count(*) FROM sqlite_master WHERE name = $name;";
        var name = taken.Parameters.Add("$name", SqliteType.Text);
        for (var n = 1; ; n++)
        {
            name.Value = $"prefs_unreadable_{n}";
            if (taken.ExecuteScalar() is 0L)
            {
                return (string)name.Value;
            }
        }
    }

    private static void Execute(SqliteConnection connection, SqliteTransaction transaction, string sql)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
