namespace Headway.Platform;

/// <summary>A store that lives only as long as the run; tests read what the game saved from it.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly PreferenceEntries entries = new();
    private readonly StorageProblems problems = new();
    private string? saveFailure;

    public int Count => entries.Count;

    /// <summary>How many times <see cref="Save"/> was called; tests check that the game saves.</summary>
    public int SaveCount { get; private set; }

    public IReadOnlyList<StorageProblem> Problems => problems.All;

    public event Action<StorageProblem>? ProblemFound
    {
        add => problems.Found += value;
        remove => problems.Found -= value;
    }

    public int GetInt(string key, int defaultValue = 0) => entries.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => entries.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => entries.GetString(key, defaultValue);

    public void SetInt(string key, int value) => entries.Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => entries.Set(key, PreferenceValue.Of(value));

    // A null from game code is kept as an empty string rather than crashing a save.
    public void SetString(string key, string value) => entries.Set(key, PreferenceValue.Of(value ?? ""));

    public bool HasKey(string key) => entries.Contains(key);

    public void DeleteKey(string key) => entries.Remove(key);

    public void DeleteAll() => entries.Clear();

    /// <summary>From now on every save fails with <paramref name="reason"/>, as on a full disk; tests drive the game's message with it.</summary>
    public void FailSaves(string reason) => saveFailure = reason;

    public void Save()
    {
        SaveCount++;
        if (saveFailure is { } reason)
        {
            problems.Report(new StorageProblem(StorageProblemKind.SaveFailed, "memory", reason));
        }
    }

    public void Dispose()
    {
    }
}
