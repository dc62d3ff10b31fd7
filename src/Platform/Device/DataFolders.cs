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

    public void EnsureCreated()
    {
        Directory.CreateDirectory(PersistentDataPath);
        Directory.CreateDirectory(LogsPath);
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

    // The XDG rules say a relative path in these variables is invalid and must be ignored.
    private static string? XdgFolder(string? value) =>
        !string.IsNullOrWhiteSpace(value) && Path.IsPathFullyQualified(value) ? value : null;

    private static string Home(Func<string, string?> environment)
    {
        var home = environment("HOME");
        return !string.IsNullOrWhiteSpace(home) ? home : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
    }
}
