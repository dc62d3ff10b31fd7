using Microsoft.Data.Sqlite;

namespace Headway.Platform;

/// <summary>Reads the prefs table into memory, skipping rows that no version of the game could have written.</summary>
internal static class PreferenceRows
{
    public static void Load(SqliteConnection connection, PreferenceEntries into)
    {
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, type, int_value, float_value, string_value FROM prefs;";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var type = reader.IsDBNull(1) ? 0 : reader.GetInt64(1);
            switch ((PreferenceType)type)
            {
                case PreferenceType.Int:
                    var number = reader.IsDBNull(2) ? 0 : reader.GetInt64(2);
                    into.Set(key, PreferenceValue.Of((int)Math.Clamp(number, int.MinValue, int.MaxValue)));
                    break;
                case PreferenceType.Float:
                    into.Set(key, PreferenceValue.Of(reader.IsDBNull(3) ? 0f : (float)reader.GetDouble(3)));
                    break;
                case PreferenceType.String:
                    into.Set(key, PreferenceValue.Of(reader.IsDBNull(4) ? "" : reader.GetString(4)));
                    break;
                default:
                    Log.Warning($"Preference \"{key}\" has unknown type {type}; skipped");
                    break;
            }
        }
    }
}
