using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>Keeps the line in simple-crash mode while it is enabled, and arms the scene's crash cut scenes.</summary>
public class CrashChecker : Component
{
    protected override void OnEnable() => Raise(true);

    protected override void OnDisable() => Raise(false);

    private static void Raise(bool on)
    {
        EventAgregator.Invoke(EventNames.CrashSimple, on);
        EventAgregator.Invoke(EventNames.FireCrashStatus, on);
    }
}
