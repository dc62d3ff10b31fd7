using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Shift;

/// <summary>The end window's two choices, for the schedule mode's result sheet: carry on, or end the game.</summary>
public class EndChooseView : Component
{
    /// <summary>Closing the schedule result then starts the next timed run.</summary>
    public void ResumeGameButton() => ResultSheludeWindow.EndGame = false;

    /// <summary>Closing the schedule result then ends the game.</summary>
    public void EndGameButton() => ResultSheludeWindow.EndGame = true;
}
