using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>
/// A headless run for the game's network parts: an in-memory store, a log the test reads, a fixed device
/// clock, and settings made in code. Waits step frames until a condition holds, bounded in real time.
/// </summary>
internal sealed class NetRun : IDisposable
{
    /// <summary>The device's moment in these tests: 15 March 2021, 12:00 local, at UTC+1.</summary>
    public static readonly DateTimeOffset DeviceMoment = new(2021, 3, 15, 12, 0, 0, TimeSpan.FromHours(1));

    public NetRun(DateTimeOffset? deviceMoment = null)
    {
        Log.AddSink(Logged);
        Host = new HeadlessHost(new RunOptions { Store = Store });
        var moment = deviceMoment ?? DeviceMoment;
        DeviceClock.Use(() => moment);
        GameSettings.Current = GameSettings.Unset;
    }

    public HeadlessHost Host { get; }

    public MemoryPreferenceStore Store { get; } = new();

    public MemoryLogSink Logged { get; } = new();

    /// <summary>Settings whose time services and content server are the given test server.</summary>
    public static GameSettings SettingsFor(LoopbackServer? server, double timeoutSeconds = 5) => new()
    {
        ContentServer = server?.Address ?? "",
        TimeServices = new TimeServiceSettings
        {
            ScriptEndpoint = server?.Address ?? "",
            ScriptDeploymentKey = TestSecrets.DeploymentKey,
            ScriptLibraryId = TestSecrets.LibraryId,
            WorldClock = server?.Address ?? "",
            RequestTimeout = TimeSpan.FromSeconds(timeoutSeconds),
        },
    };

    public void UseServer(LoopbackServer server, double timeoutSeconds = 5) => GameSettings.Current = SettingsFor(server, timeoutSeconds);

    /// <summary>Steps frames until <paramref name="done"/> holds; fails after 10 s of real time.</summary>
    public void StepUntil(Func<bool> done, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "Still waiting for " + what);
            Host.Step();
            Thread.Sleep(2);
        }
    }

    public bool LogHas(LogLevel level, string fragment) => Logged.Contains(level, fragment);

    /// <summary>Every logged line, for checks that a secret never shows.</summary>
    public string AllLogged => string.Join("\n", Logged.Entries.Select(e => e.Message));

    public void Dispose()
    {
        Host.Dispose();
        Log.RemoveSink(Logged);
    }
}
