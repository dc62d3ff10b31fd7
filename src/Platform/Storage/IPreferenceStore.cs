namespace Headway.Platform;

/// <summary>
/// The player's saved settings and progress: typed key-value entries read from memory.
/// Each key holds one int, float or string; a get of another type returns the default passed.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    int Count { get; }

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Makes every change so far durable, all at once.</summary>
    void Save();
}
