namespace Headway.Platform;

/// <summary>
/// Where the game keeps its files: the player's data, the logs, and the read-only content shipped with it.
/// <c>--data-dir DIR</c> or HEADWAY_DATA_DIR moves both writable folders, which is how tests stay in temp folders.
/// </summary>
public sealed record DataFolders(string PersistentDataPath, string LogsPath, string ContentPath)
{
    public const string DataDirArgument = "--data-dir";
    public const string DataDirVariable = "HEADWAY_DATA_DIR";
    private const string AppFolderName = "headway";

    public static DataFolders Resolve(string[] args, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(environment);
        var content = Path.Combine(AppContext.BaseDirectory, "content");

        var overrideDir = DataDirFromArguments(args) ?? environment(DataDirVariable);
        if (!string.IsNullOrWhiteSpace(overrideDir))
        {
            var root = Path.GetFullPath(overrideDir);
            return new DataFolders(root, Path.Combine(root, "logs"), content);
        }

        var home = Home(environment);
        var data = XdgFolder(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share");
        var state = XdgFolder(environment("XDG_STATE_HOME")) ?? Path.Combine(home, ".local", "state");
        return new DataFolders(Path.Combine(data, AppFolderName), Path.Combine(state, AppFolderName), content);
    }

    /// <summary>
    /// Makes both writable folders. One that cannot be made (a file is in the way, no permission) is a problem
    /// to tell the player, never a crash: the run then keeps its preferences in memory, or writes no log file.
    /// </summary>
    public DataFolderCheck EnsureCreated()
    {
        var problems = new List<StorageProblem>();
        var dataReason = Create(PersistentDataPath);
        if (dataReason != null)
        {
            problems.Add(new StorageProblem(StorageProblemKind.DataFolderUnusable, PersistentDataPath, dataReason));
        }

        var logsReason = Create(LogsPath);
        if (logsReason != null)
        {
            problems.Add(new StorageProblem(StorageProblemKind.LogsFolderUnusable, LogsPath, logsReason));
        }

        return new DataFolderCheck(dataReason == null, logsReason == null, problems);
    }

    /// <summary>Accepts "--data-dir DIR" and "--data-dir=DIR"; the last one given wins.</summary>
    private static string? DataDirFromArguments(string[] args)
    {
        string? found = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == DataDirArgument)
            {
                if (i + 1 < args.Length)
                {
                    found = args[++i];
                }
                else
                {
                    Log.Warning($"{DataDirArgument} needs a folder after it; ignored");
                }
            }
            else if (args[i].StartsWith(DataDirArgument + "=", StringComparison.Ordinal))
            {
                found = args[i][(DataDirArgument.Length + 1)..];
            }
        }

        return found;
    }

    private static string? Create(string folder)
    {
        // A file on the way is the common case (a name taken by mistake); say so rather than the system's words.
        for (var on = folder; !string.IsNullOrEmpty(on); on = Path.GetDirectoryName(on))
        {
            if (File.Exists(on))
            {
                return on == folder ? "it is a file, not a folder" : $"{on} is a file, not a folder";
            }
        }

        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return e.Message;
        }
    }

    // The XDG rules say a relative path in these variables is invalid and must be ignored.
    private static string? XdgFolder(string? value) =>
        !string.IsNullOrWhiteSpace(value) && Path.IsPathFullyQualified(value) ? value : null;

    private static string Home(Func<string, string?> environment)
    {
        var home = environment("HOME");
        return !string.IsNullOrWhiteSpace(home) ? home : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
    }
}
