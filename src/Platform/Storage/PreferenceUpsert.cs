/*
 * Writes entries into the prefs table through one command, built once in the constructor and run
 * again by each write with new parameter values. The caller owns the transaction: nothing lasts
 * until it commits, and disposing this releases only the command.
 */
using Microsoft.Data.Sqlite;

namespace Headway.Platform;

/// <summary>One prepared write of an entry inside a transaction: the row of the key gets the value, whatever it held.</summary>
internal sealed class PreferenceUpsert : IDisposable
{
    /// <summary>
    /// The conflict clause relies on key being the table's primary key.
    /// </summary>
    private const string UpsertSql =
        "INSERT INTO prefs(key, type, int_value, float_value, string_value) " +
        "VALUES($key, $type, $int, $float, $string) " +
        "ON CONFLICT(key) DO UPDATE SET type = excluded.type, int_value = excluded.int_value, " +
        "float_value = excluded.float_value, string_value = excluded.string_value;";

    private readonly SqliteCommand command;
    private readonly SqliteParameter key;
    private readonly SqliteParameter type;
    private readonly SqliteParameter intValue;
    private readonly SqliteParameter floatValue;
    private readonly SqliteParameter stringValue;

    public PreferenceUpsert(SqliteConnection connection, SqliteTransaction transaction)
    {
        command = connection.CreateCommand();
        command.CommandText = UpsertSql;
        // A command run while its connection has an open transaction must carry that transaction,
        // or executing it throws.
        command.Transaction = transaction;
        key = command.Parameters.Add("$key", SqliteType.Text);
        type = command.Parameters.Add("$type", SqliteType.Integer);
        intValue = command.Parameters.Add("$int", SqliteType.Integer);
        floatValue = command.Parameters.Add("$float", SqliteType.Real);
        stringValue = command.Parameters.Add("$string", SqliteType.Text);
    }

    public void Write(string entryKey, PreferenceValue entry)
    {
        key.Value = entryKey;
        type.Value = (int)entry.Type;
        // The columns of the other types get NULL, so an int 5 overwritten by "abc" leaves no
        // stale 5 behind.
        intValue.Value = entry.Type == PreferenceType.Int ? entry.Int : DBNull.Value;
        // Widening to double is exact, so narrowing on load gives the same float back.
        floatValue.Value = entry.Type == PreferenceType.Float ? (double)entry.Float : DBNull.Value;
        stringValue.Value = entry.Type == PreferenceType.String ? entry.Text : DBNull.Value;
        command.ExecuteNonQuery();
    }

    public void Dispose() => command.Dispose();
}
