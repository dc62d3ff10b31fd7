/*
 * Keeps one typed value per key in memory. A write replaces the whole value, type included, and
 * the typed getters check the stored type before reading, so a missing key and a mismatched type
 * both give the caller's default.
 */
namespace Headway.Platform;

/// <summary>The typed lookup both stores share, so memory and SQLite answer a mismatched get the same way.</summary>
internal sealed class PreferenceEntries
{
    /// <summary>
    /// Ordinal keys keep "Volume" and "volume" apart, as SQLite's default text comparison does for
    /// the key column.
    /// </summary>
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    public int Count => values.Count;

    public IEnumerable<KeyValuePair<string, PreferenceValue>> All => values;

    public bool TryGet(string key, out PreferenceValue value) => values.TryGetValue(key, out value);

    /// <summary>
    /// Nothing is converted: with the float 2 stored, GetInt(key, 7) returns 7.
    /// </summary>
    public int GetInt(string key, int defaultValue) =>
        values.TryGetValue(key, out var value) && value.Type == PreferenceType.Int ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        values.TryGetValue(key, out var value) && value.Type == PreferenceType.Float ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue) =>
        values.TryGetValue(key, out var value) && value.Type == PreferenceType.String ? value.Text : defaultValue;

    /// <summary>Replaces whatever the key held, whatever its type.</summary>
    public void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = value;
    }

    public bool Contains(string key) => values.ContainsKey(key);

    public bool Remove(string key) => values.Remove(key);

    public void Clear() => values.Clear();
}
