using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The cab's screen fills: the speed share, the voltage at half of it, and the route bar emptied at the start.</summary>
public class CabineInteractive : Component
{
    public static CabineInteractive? Instance;

    public Image? SpeedLeft;

    public Image? Voltage;

    public Image? Route;

    static CabineInteractive() => Run.RegisterStaticReset(static () => Instance = null);

    protected override void Awake()
    {
        Instance = this;
        if (Route != null)
        {
            Route.FillAmount = 0f;
        }
    }

    protected override void FixedUpdate()
    {
        if (SpeedLeft == null || Voltage == null || !GameActivity.GameRunning())
        {
            return;
        }

        var engine = Train.player?.trainController;
        SpeedLeft.FillAmount = engine == null || engine.maxSpeed <= 0f ? 0f : engine.speed / engine.maxSpeed;
        Voltage.FillAmount = SpeedLeft.FillAmount * 0.5f;
    }
}
