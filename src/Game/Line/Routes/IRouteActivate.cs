using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>
/// A waypoint action: what happens at a fixed place of the line when a train passes it. Both calls get the
/// train's head car, also when its last car passes.
/// </summary>
public abstract class IRouteActivate : Component
{
    /// <summary>The train's head car passes the waypoint.</summary>
    public abstract void Activate(MainTrain mainTrain);

    /// <summary>The train's last car passes the waypoint.</summary>
    public virtual void Deactivate(MainTrain mainTrain)
    {
    }
}
