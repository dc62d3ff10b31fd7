using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>A sound object that goes away as soon as anything enters its trigger.</summary>
public class EventSound : Component
{
    protected override void OnTriggerEnter(Collider other) => Destroy(SceneObject);
}
