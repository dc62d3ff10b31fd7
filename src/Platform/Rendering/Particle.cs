using System.Numerics;

namespace Headway.Platform;

/// <summary>One live particle of an emitter, in world space.</summary>
public struct Particle
{
    public Vector3 Position;

    public Vector3 Velocity;

    public float AgeSeconds;

    public float LifetimeSeconds;

    /// <summary>How far through its life the particle is, 0 to 1.</summary>
    public readonly float Life => LifetimeSeconds <= 0f ? 1f : Math.Clamp(AgeSeconds / LifetimeSeconds, 0f, 1f);
}
