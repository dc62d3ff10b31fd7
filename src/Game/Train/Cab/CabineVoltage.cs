using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The cab's two gauge needles: the first turns with the speed share, the second half as far.</summary>
public class CabineVoltage : Component
{
    public Transform? Param1;

    public Transform? Param2;

    /// <summary>Needle angle at rest, degrees.</summary>
    public float StartHandle;

    /// <summary>Needle angle at top speed, degrees.</summary>
    public float EndHandle;

    /// <summary>How much of the angle goes about each axis.</summary>
    public Vector3 InputAxis = new(0f, 0f, 1f);

    /// <summary>The last speed share shown.</summary>
    public float voltageParam;

    protected override void Start()
    {
        if (GetComponentInParent<MainTrain>() is not { isPlayer: true })
        {
            Destroy(this);
        }
    }

    protected override void Update()
    {
        if (!GameActivity.GameRunning() || Train.player?.trainController is not { } engine)
        {
            return;
        }

        voltageParam = engine.maxSpeed > 0f ? engine.speed / engine.maxSpeed : 0f;
        Turn(Param1, voltageParam);
        Turn(Param2, voltageParam * 0.5f);
    }

    private void Turn(Transform? needle, float share)
    {
        if (needle != null)
        {
            var angle = StartHandle + ((EndHandle - StartHandle) * share);
            needle.LocalRotation = Rotations.Euler(angle * InputAxis);
        }
    }
}
