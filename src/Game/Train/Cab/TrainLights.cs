/*
 * Switches the projector objects on the station events, which it hears only while enabled; events
 * raised while it is disabled are missed, and the projectors keep their last state.
 */
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The train's projectors go dark at a platform and light again as it leaves.</summary>
public class TrainLights : Component
{
    public SceneObject?[] Projectors = [];

    public void Off() => SetAll(false);

    public void On() => SetAll(true);

    protected override void OnEnable()
    {
        EventAgregator.AddListener(EventNames.EnterStation, Off);
        EventAgregator.AddListener(EventNames.ExitStation, On);
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.EnterStation, Off);
        EventAgregator.RemoveListener(EventNames.ExitStation, On);
    }

    private void SetAll(bool on)
    {
        foreach (var projector in Projectors)
        {
            // Empty slots in the array are skipped.
            projector?.SetActive(on);
        }
    }
}
