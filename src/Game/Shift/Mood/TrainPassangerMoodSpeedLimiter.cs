using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Train;

/// <summary>A curve zone of the line: marks the player's hard-braking watcher as in a curve with this limit.</summary>
public class TrainPassangerMoodSpeedLimiter : Component
{
    public float speedLimit;

    protected override void OnTriggerStay(Collider other)
    {
        var watcher = PlayerWatcher(other);
        if (watcher != null)
        {
            watcher.speedLimit = speedLimit;
            watcher.isTurn = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var watcher = PlayerWatcher(other);
        if (watcher != null)
        {
            watcher.isTurn = false;
        }
    }

    private static TrainPassangerMood? PlayerWatcher(Collider other)
    {
        var train = other.GetComponentInParent<Train>();
        return train != null && train == Train.player ? train.mood : null;
    }
}
