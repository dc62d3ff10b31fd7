namespace Headway.Platform;

/// <summary>A collision volume attached to a scene object.</summary>
public abstract class Collider : Component
{
}
