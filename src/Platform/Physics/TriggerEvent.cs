namespace Headway.Platform;

/// <summary>
/// A trigger call waiting to be raised on both sides of a pair. <paramref name="Departure"/> marks an exit raised
/// because a collider was disabled, deactivated or destroyed: only sides whose objects stay hear it.
/// </summary>
internal readonly record struct TriggerEvent(TriggerPhase Phase, Collider A, Collider B, ColliderPairKey Key, bool Departure);
