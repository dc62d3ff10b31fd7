using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>The schedule mode's result sheet; for now only what the line's end points set and raise.</summary>
public class ResultSheludeWindow : Component
{
    /// <summary>When set, closing the sheet ends the game; when clear, it starts the next timed run.</summary>
    public static bool EndGame;

    /// <summary>Opens the sheet in the schedule mode when raised with true.</summary>
    public static Action<bool> ResultWindowOpenHandler = NoOpen;

    static ResultSheludeWindow() => Run.RegisterStaticReset(static () =>
    {
        EndGame = false;
        ResultWindowOpenHandler = NoOpen;
    });

    private static void NoOpen(bool open)
    {
    }
}
