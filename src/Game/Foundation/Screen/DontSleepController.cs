using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Keeps the screen from dimming while a shift is driven.</summary>
public class DontSleepController : Component
{
    protected override void Awake() => Run.Current.App.SleepTimeout = ApplicationInfo.NeverSleep;
}
