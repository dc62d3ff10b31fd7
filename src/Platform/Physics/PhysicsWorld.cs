namespace Headway.Platform;

/// <summary>The run's physics: colliders, kinematic bodies, queries and trigger events.</summary>
public sealed class PhysicsWorld
{
    /// <summary>Runs after the components' physics steps: moves bodies and raises trigger events.</summary>
    internal void Step()
    {
    }
}
