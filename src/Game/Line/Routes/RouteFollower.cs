using Headway.Platform;

namespace Headway.Game;

/// <summary>
/// Walks a train along its route and drags the steering target that the head car's engine drives at.
/// </summary>
public class RouteFollower : Component
{
    /// <summary>The steering target; the head car's template gives it, ahead of the train's front.</summary>
    public Transform? target;
}
