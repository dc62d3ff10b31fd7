namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>The driving screen's timetable button: opens the window "GameShelude".</summary>
public class IntervalsBtnView : AbstractButtonView
{
    public override void OnButtonClicked() => CheckpointInterface.WindowSheludeHandler(true);
}
