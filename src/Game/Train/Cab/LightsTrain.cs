using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>A light that goes away as soon as anything enters its trigger.</summary>
public class LightsTrain : Component
{
    protected override void OnTriggerEnter(Collider other) => Destroy(SceneObject);
}
