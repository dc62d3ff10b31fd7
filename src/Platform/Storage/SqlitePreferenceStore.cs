using Microsoft.Data.Sqlite;

namespace Headway.Platform;

/// <summary>
/// The preferences store of a real run: reads come from memory, writes wait in memory until
/// <see cref="Save"/> commits them all in one transaction. Disposing saves, so an orderly quit keeps everything.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore
{
    public const string DefaultFileName = "preferences.db";

    private readonly PreferenceEntries entries = new();
    private readonly HashSet<string> changedKeys = new(StringComparer.Ordinal);
    private readonly StorageProblems problems = new();
    private readonly PreferenceDatabase database;
    private int failedSaves;
    private bool deleteAllPending;
    private bool disposed;

    public SqlitePreferenceStore(string filePath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(filePath);
        FilePath = Path.GetFullPath(filePath);
        database = PreferenceDatabase.Open(FilePath, entries, problems);
    }

    public string FilePath { get; }

    /// <summary>True when the file could not be opened or created, so nothing this run sets outlives it.</summary>
    public bool IsInMemoryOnly => database.IsInMemory;

    public bool HasUnsavedChanges => deleteAllPending || changedKeys.Count > 0;

    public int Count => entries.Count;

    public IReadOnlyList<StorageProblem> Problems => problems.All;

    public event Action<StorageProblem>? ProblemFound
    {
        add => problems.Found += value;
        remove => problems.Found -= value;
    }

    public int GetInt(string key, int defaultValue = 0) => entries.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => entries.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => entries.GetString(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    // A null from game code is kept as an empty string rather than crashing a save.
    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? ""));

    public bool HasKey(string key) => entries.Contains(key);

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (entries.Remove(key))
        {
            changedKeys.Add(key);
        }
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        entries.Clear();
        changedKeys.Clear();
        deleteAllPending = true;
    }

    /// <summary>
    /// Commits every pending set and delete in one transaction. A failed save keeps its changes pending, so
    /// the next save tries again; a full disk never takes the game down. The first failure is reported (and
    /// logged) once; the game saves at every change, and one message is enough.
    /// </summary>
    public void Save()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!HasUnsavedChanges)
        {
            return;
        }

        try
        {
            database.Write(deleteAllPending, PendingChanges());
            changedKeys.Clear();
            deleteAllPending = false;
            if (failedSaves > 0)
            {
                Log.Info($"Preferences saved to {FilePath} again after {failedSaves} failed saves");
                failedSaves = 0;
            }
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            failedSaves++;
            problems.Report(new StorageProblem(StorageProblemKind.SaveFailed, FilePath, e.Message));
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        Save();
        disposed = true;
        database.Dispose();
    }

    private void Set(string key, PreferenceValue value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        entries.Set(key, value);
        changedKeys.Add(key);
    }

    private List<(string Key, PreferenceValue? Value)> PendingChanges() =>
        [.. changedKeys.Select(key => (key, entries.TryGet(key, out var value) ? value : (PreferenceValue?)null))];
}
