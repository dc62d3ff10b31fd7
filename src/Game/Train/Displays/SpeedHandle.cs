using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>
/// A speed needle: it turns from <see cref="StartHandle"/> at a standstill to <see cref="EndHandle"/> at
/// 10 m/s, and on beyond at the same rate.
/// </summary>
public class SpeedHandle : Component
{
    /// <summary>The needle to turn.</summary>
    public Transform? HandleSpeed;

    /// <summary>Degrees at 0 m/s.</summary>
    public float StartHandle;

    /// <summary>Degrees at 10 m/s.</summary>
    public float EndHandle;

    /// <summary>How much of the angle goes about each axis.</summary>
    public Vector3 InputAxis = Vector3.UnitZ;

    /// <summary>The needle's angle at a speed.</summary>
    public float AngleAt(float speedMps) => StartHandle + ((EndHandle - StartHandle) * speedMps * 0.1f);

    protected override void Update()
    {
        if (HandleSpeed == null)
        {
            return;
        }

        var engine = Train.player != null ? Train.player!.trainController : null;
        var angle = AngleAt(engine != null ? engine!.speed : 0f);
        HandleSpeed!.LocalRotation = Rotations.Euler(InputAxis * angle);
    }
}
