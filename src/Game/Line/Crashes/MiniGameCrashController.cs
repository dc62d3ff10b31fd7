using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// The rescue game after a crash. While its countdown runs, the rest of the shift holds back: no
/// missed-station ticket, no stop-accuracy game, no route choice.
/// </summary>
public class MiniGameCrashController : Component
{
    /// <summary>True while the rescue countdown runs.</summary>
    public static bool isPlaing;

    /// <summary>Seconds left on the countdown.</summary>
    public int duration = 180;

    static MiniGameCrashController() => Run.RegisterStaticReset(static () => isPlaing = false);
}
