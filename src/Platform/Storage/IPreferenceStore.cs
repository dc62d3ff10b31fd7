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

    /// <summary>
    /// What kept this run's preferences from lasting (an unusable file, a failed save), each kind once, in the
    /// order met. A save that fails keeps its changes in memory and tries again at the next save.
    /// </summary>
    IReadOnlyList<StorageProblem> Problems { get; }

    /// <summary>Raised when a problem joins <see cref="Problems"/>, inside the call that met it (a save, on the main loop).</summary>
    event Action<StorageProblem>? ProblemFound;

    /// <summary>Makes every change so far durable, all at once.</summary>
    void Save();
}
