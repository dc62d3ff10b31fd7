using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>Raises the trips-count signal each time it is enabled.</summary>
public class TripsCountController : Component
{
    static TripsCountController() => Run.RegisterStaticReset(() => TripsCountHandler = NoHandler);

    public static event Action TripsCountHandler = NoHandler;

    protected override void OnEnable() => TripsCountHandler();

    private static void NoHandler()
    {
    }
}
