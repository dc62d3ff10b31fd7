using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>Shows the timed run's time, "mm:ss", each time its window opens.</summary>
public sealed class RunTimeOnOpen : Component
{
    protected override void OnEnable()
    {
        if (GetComponent<Text>() is { } text)
        {
            var run = FindObjectOfType<TimerRemainController>();
            text.Content = ClockText.MinutesSeconds(TimeSpan.FromSeconds(run != null ? run._totalSeconds : 0));
        }
    }
}
