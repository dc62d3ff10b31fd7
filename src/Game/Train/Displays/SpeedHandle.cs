using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>
/// A speed needle: it turns from <see cref="StartHandle"/> at a standstill to <see cref="EndHandle"/> at
/// 10 m/s, and on beyond at the same rate.
/// </summary>
public class SpeedHandle : PlayerSpeedView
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

    /// <summary>The needle rests at a standstill until the player's train is there.</summary>
    protected override void Start()
    {
        OnSpeed(0f);
        base.Start();
    }

    // The train may be moving already when the needle first follows it.
    protected override void OnSubscribed() => OnSpeed(Engine != null ? Engine.speed : 0f);

    protected override void OnSpeed(float speedMps)
    {
        if (HandleSpeed != null)
        {
            HandleSpeed.LocalRotation = Rotations.Euler(InputAxis * AngleAt(speedMps));
        }
    }
}
