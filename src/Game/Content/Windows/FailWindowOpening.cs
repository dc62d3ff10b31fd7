using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>Reports the failed shift's play time each time the fail window shows.</summary>
public sealed class FailWindowOpening : Component
{
    protected override void OnEnable()
    {
        if (FindObjectOfType<TimeGame>() is { } report)
        {
            report.SaveTime(false);
        }
    }
}
