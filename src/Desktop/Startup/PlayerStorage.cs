using Headway.Platform;

namespace Headway.Desktop.Startup;

/// <summary>
/// The player's writable folders, the log file and the preferences store of one run. A folder that cannot be
/// used is said in the console and the log, never a crash: without a data folder the store lives in memory,
/// without a logs folder the log goes to the console only.
/// </summary>
internal sealed class PlayerStorage : IDisposable
{
    private readonly FileLogSink? logFile;

    private PlayerStorage(DataFolders folders, DataFolderCheck check, FileLogSink? logFile, IPreferenceStore store)
    {
        Folders = folders;
        Check = check;
        this.logFile = logFile;
        Store = store;
    }

    public DataFolders Folders { get; }

    public DataFolderCheck Check { get; }

    /// <summary>The run saves and closes it when it ends.</summary>
    public IPreferenceStore Store { get; }

    public static PlayerStorage Open(string[] args, string logFileName)
    {
        var folders = DataFolders.Resolve(args, Environment.GetEnvironmentVariable);
        var check = folders.EnsureCreated();
        var logFile = check.CanWriteLogs ? new FileLogSink(Path.Combine(folders.LogsPath, logFileName)) : null;
        if (logFile is not null)
        {
            Log.AddSink(logFile);
        }

        foreach (var problem in check.Problems)
        {
            Log.Error(problem.Message);
        }

        IPreferenceStore store = check.CanKeepData
            ? new SqlitePreferenceStore(Path.Combine(folders.PersistentDataPath, SqlitePreferenceStore.DefaultFileName))
            : new MemoryPreferenceStore();
        return new PlayerStorage(folders, check, logFile, store);
    }

    public ApplicationInfo CreateApp() => ApplicationInfo.Create(Folders, Store, folderCheck: Check);

    public void Dispose()
    {
        if (logFile is not null)
        {
            Log.RemoveSink(logFile);
            logFile.Dispose();
        }
    }
}
