using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>
/// A headless run with a chosen device id and system language, an in-memory store the test can read,
/// and a log sink that is unhooked afterwards.
/// </summary>
internal sealed class GameRun : IDisposable
{
    public const string DeviceId = "3f2b8c41d5e94a7f9c0b1e2d3a4f5b6c";

    public GameRun(
        string deviceId = DeviceId,
        SystemLanguage language = SystemLanguage.English,
        string? resourcesRoot = null,
        MemoryPreferenceStore? store = null,
        string country = "EN")
    {
        Store = store ?? new MemoryPreferenceStore();
        Log.AddSink(Logged);
        var data = Path.Combine(Path.GetTempPath(), "headway-game-tests");
        var folders = new DataFolders(data, Path.Combine(data, "logs"), Path.Combine(AppContext.BaseDirectory, "content"));
        Host = new HeadlessHost(new RunOptions
        {
            Store = Store,
            ResourcesRoot = resourcesRoot,
            App = new ApplicationInfo(folders, deviceId, language, urlOpener: _ => { }) { CountryCode = country },
        });
    }

    /// <summary>The shipped resources, as copied beside the tests.</summary>
    public static string ShippedResources => Path.Combine(AppContext.BaseDirectory, "content", "Resources");

    public HeadlessHost Host { get; }

    public MemoryPreferenceStore Store { get; }

    public MemoryLogSink Logged { get; } = new();

    /// <summary>The store key the gateway uses for <paramref name="key"/> on this run's device.</summary>
    public string Scrambled(string key) => B64X.Encrypt(key, Host.Run.App.DeviceId);

    /// <summary>The text the gateway stored under <paramref name="key"/>, unscrambled.</summary>
    public string StoredText(string key) => B64X.Decrypt(Store.GetString(Scrambled(key)), Host.Run.App.DeviceId);

    public int Warnings(string fragment) =>
        Logged.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains(fragment, StringComparison.Ordinal));

    public void Dispose()
    {
        Host.Dispose();
        Log.RemoveSink(Logged);
    }
}
