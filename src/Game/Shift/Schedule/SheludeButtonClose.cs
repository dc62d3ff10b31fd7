using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>The schedule sheet's close button; for now only the flag the cab change sets.</summary>
public class SheludeButtonClose : Component
{
    /// <summary>True at a line end that finishes the shift: closing the sheet then opens "EndGame", else "EndGameChoose".</summary>
    public static bool endGameButton;

    static SheludeButtonClose() => Run.RegisterStaticReset(static () => endGameButton = false);
}
