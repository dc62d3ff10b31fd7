namespace Headway.Platform;

/// <summary>What kept the player's data from being stored as usual; the game picks its message by kind.</summary>
public enum StorageProblemKind
{
    /// <summary>The data folder cannot be made or written (it is a file, say): preferences live in memory only.</summary>
    DataFolderUnusable,

    /// <summary>The logs folder cannot be made or written: this run writes no log file.</summary>
    LogsFolderUnusable,

    /// <summary>The preferences file could not be opened or created: this run keeps preferences in memory only.</summary>
    PreferencesInMemory,

    /// <summary>The preferences file was unreadable: it was moved aside and the store started empty.</summary>
    PreferencesReset,

    /// <summary>A save did not reach the disk (read-only folder, full disk): the run goes on with what it has in memory.</summary>
    SaveFailed,
}
