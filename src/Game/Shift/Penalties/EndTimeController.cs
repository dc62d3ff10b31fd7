using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>Ends a timed run: when the countdown runs out the result window opens in place of the last one.</summary>
public class EndTimeController : Component
{
    public const string ResultWindow = "Result";

    public void OnEndTimeHandler() => WindowAgregator.SetWindowHandlerParams(ResultWindow, true);

    protected override void OnEnable() => TimerRemainController.EndTimeHandler += OnEndTimeHandler;

    protected override void OnDisable() => TimerRemainController.EndTimeHandler -= OnEndTimeHandler;
}
