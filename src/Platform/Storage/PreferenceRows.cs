using Microsoft.Data.Sqlite;

namespace Headway.Platform;

/// <summary>
/// Reads the prefs table into memory. A row the store could not have written (a NULL key or type, a value
/// of the wrong kind, an absurd size) is damage: it is counted and skipped, and every readable row is kept.
/// </summary>
internal static class PreferenceRows
{
    // Far above anything the game stores (its longest entries are scrambled keys and values of a few hundred
    // characters), low enough that a doctored file cannot fill the memory.
    public const int MaxKeyLength = 4 * 1024;
    public const int MaxTextLength = 1024 * 1024;
    public const int MaxRows = 100_000;

    // Only values of the expected kind and size leave the database: an over-long text or a blob in a number's
    // column reads as NULL, so a doctored file never brings it into memory.
    private const string SelectSql =
        "SELECT typeof(key), CASE WHEN length(key) <= $maxKey THEN key END, " +
        "CASE WHEN typeof(type) = 'integer' THEN type END, " +
        "CASE WHEN typeof(int_value) = 'integer' THEN int_value END, " +
        "CASE WHEN typeof(float_value) IN ('real', 'integer') THEN float_value END, " +
        "typeof(string_value), CASE WHEN length(string_value) <= $maxText THEN string_value END FROM prefs LIMIT $maxRows;";

    public static PreferenceLoad Load(SqliteConnection connection, PreferenceEntries into)
    {
        using var select = connection.CreateCommand();
        select.CommandText = SelectSql;
        select.Parameters.AddWithValue("$maxKey", MaxKeyLength);
        select.Parameters.AddWithValue("$maxText", MaxTextLength);
        select.Parameters.AddWithValue("$maxRows", MaxRows + 1);
        var load = new PreferenceLoad();
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            if (load.Rows++ == MaxRows)
            {
                load.Skip($"more than {MaxRows} rows");
                break;
            }

            var damage = ReadRow(reader, into);
            if (damage != null)
            {
                load.Skip(damage);
            }
        }

        return load;
    }

    /// <summary>Stores the row's entry and returns null, or returns what is wrong with it.</summary>
    private static string? ReadRow(SqliteDataReader reader, PreferenceEntries into)
    {
        if (reader.GetString(0) != "text")
        {
            return $"a key of type {reader.GetString(0)}";
        }

        if (reader.GetValue(1) is not string key)
        {
            return $"a key longer than {MaxKeyLength} characters";
        }

        // Only a damaged index lets a key in twice; which row is the true one cannot be told, so the first stays.
        if (into.Contains(key))
        {
            return $"\"{LogText.Shown(key, 40)}\" twice";
        }

        var value = reader.GetValue(2) is long type ? ReadValue(reader, (PreferenceType)type) : null;
        if (value is not { } entry)
        {
            return $"\"{LogText.Shown(key, 40)}\" holds no value of its type ({reader.GetValue(2)})";
        }

        into.Set(key, entry);
        return null;
    }

    private static PreferenceValue? ReadValue(SqliteDataReader reader, PreferenceType type) => type switch
    {
        PreferenceType.Int when reader.GetValue(3) is long number && number is >= int.MinValue and <= int.MaxValue =>
            PreferenceValue.Of((int)number),
        PreferenceType.Float when FloatOf(reader.GetValue(4)) is { } number => PreferenceValue.Of(number),
        PreferenceType.String when reader.GetString(5) == "text" && reader.GetValue(6) is string text => PreferenceValue.Of(text),
        _ => null,
    };

    // The store writes floats widened to REAL; a number no float can hold was not written by it.
    private static float? FloatOf(object stored)
    {
        double number = stored switch
        {
            double real => real,
            long integer => integer,
            _ => double.NaN,
        };
        var narrowed = (float)number;
        return double.IsNaN(number) || (float.IsInfinity(narrowed) && !double.IsInfinity(number)) ? null : narrowed;
    }
}
