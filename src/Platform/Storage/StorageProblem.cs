namespace Headway.Platform;

/// <summary>One problem with where the player's data goes, told once: the kind, the path it concerns and why.</summary>
public sealed record StorageProblem(StorageProblemKind Kind, string Path, string Reason)
{
    /// <summary>The English line for the console and the log; the game shows its own localised text.</summary>
    public string Message => Kind switch
    {
        StorageProblemKind.DataFolderUnusable => $"The data folder {Path} cannot be used ({Reason}); this run keeps preferences in memory only",
        StorageProblemKind.LogsFolderUnusable => $"The logs folder {Path} cannot be used ({Reason}); this run writes no log file",
        StorageProblemKind.PreferencesInMemory => $"Preferences file {Path} cannot be used ({Reason}); this run keeps preferences in memory only",
        StorageProblemKind.PreferencesReset => $"Preferences file {Path} was unreadable ({Reason}); it was moved aside and the preferences start empty",
        _ => $"Preferences could not be saved to {Path} ({Reason}); the game goes on with what it has in memory",
    };
}
