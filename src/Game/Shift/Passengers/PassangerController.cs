using Headway.Platform;

namespace Headway.Game;

/// <summary>A passenger: waits at a station for a train going to its target station.</summary>
public class PassangerController : Component
{
    /// <summary>The station the passenger waits at; the station sets it when it places the passenger.</summary>
    public Station? station;

    /// <summary>The waiting area's collider.</summary>
    public Collider? stayCollider;

    public Station? targetStation;
}
