using Headway.Game.Foundation;
using Headway.Platform;

namespace Headway.Desktop.Startup;

/// <summary>
/// The one start-up of every way the desktop runs the game: the player's folders, the log file and the store,
/// the run's options, and the game's settings named on this command line. The game reads none of them itself.
/// </summary>
internal sealed class DesktopBoot : IDisposable
{
    public const string LogFileName = "headway.log";

    private readonly PlayerStorage storage;

    private DesktopBoot(PlayerStorage storage, GameSettings settings)
    {
        this.storage = storage;
        Settings = settings;
        RunOptions = new RunOptions
        {
            Store = storage.Store,
            ResourcesRoot = Path.Combine(storage.Folders.ContentPath, "Resources"),
            App = storage.CreateApp(),
        };
    }

    public DataFolders Folders => storage.Folders;

    public DataFolderCheck Check => storage.Check;

    /// <summary>The run saves and closes the store when it ends.</summary>
    public IPreferenceStore Store => storage.Store;

    public RunOptions RunOptions { get; }

    /// <summary>The settings file of this command line: "--settings FILE", else HEADWAY_SETTINGS, else the shipped one.</summary>
    public GameSettings Settings { get; }

    /// <summary>Opens the folders, the log and the store, then reads the settings, so their reading is logged.</summary>
    public static DesktopBoot Start(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var storage = PlayerStorage.Open(args, LogFileName);
        Log.Info($"Headway {ApplicationInfo.EntryAssemblyVersion()} starting; data in {storage.Folders.PersistentDataPath}, logs in {storage.Folders.LogsPath}");
        var settings = GameSettings.Load(GameSettings.ResolvePath(args, Environment.GetEnvironmentVariable, storage.Folders.ContentPath));
        return new DesktopBoot(storage, settings);
    }

    /// <summary>Called once the run has started: its start clears every game static, these settings included.</summary>
    public void ApplySettings() => GameSettings.Current = Settings;

    public void Dispose() => storage.Dispose();
}
