using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Puts the clock back to normal speed when its scene starts.</summary>
public class TimeReset : Component
{
    protected override void Start() => Time.TimeScale = 1f;
}
