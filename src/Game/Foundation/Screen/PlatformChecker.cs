using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Runs the scene's Android actions when it is made; the iOS ones are kept but never run.</summary>
public class PlatformChecker : Component
{
    public Action? androidEvents;

    public Action? iosEvents;

    protected override void Awake() => androidEvents?.Invoke();
}
