using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// Level and button reports, with two hooks: <see cref="StartEvent"/> when a level starts and
/// <see cref="EndEvent"/> when it is won, lost or over. The music follows the end hook.
/// </summary>
public static class SafeAnalytics
{
    public delegate void EmptyEventType();

    static SafeAnalytics() => Run.RegisterStaticReset(Reset);

    // Field-like events already swap their handler list with a compare-and-swap loop.
    public static event EmptyEventType StartEvent = delegate { };

    public static event EmptyEventType EndEvent = delegate { };

    public static void ButtonClick(string? name) => Report(nameof(ButtonClick), ("name", name));

    public static void StartLevel(string? name, string? LevelMode)
    {
        Report(nameof(StartLevel), ("name", name), ("LevelMode", LevelMode));
        StartEvent();
    }

    public static void LevelWin(string? name, string? LevelMode)
    {
        Report(nameof(LevelWin), ("name", name), ("LevelMode", LevelMode));
        EndEvent();
    }

    public static void LevelLose(string? name, string? LevelMode)
    {
        Report(nameof(LevelLose), ("name", name), ("LevelMode", LevelMode));
        EndEvent();
    }

    public static void GameOver(string? LevelMode)
    {
        Report(nameof(GameOver), ("LevelMode", LevelMode));
        EndEvent();
    }

    public static void LootAppend(string? name, int volume) =>
        Report(nameof(LootAppend), ("name", name), ("volume", StoredText.Of(volume)));

    public static void LootConsume(string? name, int volume, string? target) =>
        Report(nameof(LootConsume), ("name", name), ("volume", StoredText.Of(volume)), ("target", target));

    private static void Report(string eventName, params (string Key, string? Value)[] parameters) =>
        AnalyticsLog.Write(eventName, parameters.ToDictionary(p => p.Key, p => p.Value ?? "", StringComparer.Ordinal));

    private static void Reset()
    {
        StartEvent = delegate { };
        EndEvent = delegate { };
    }
}
