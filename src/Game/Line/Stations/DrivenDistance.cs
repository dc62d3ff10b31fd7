using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>
/// Adds the metres the player's train runs, either way, to the distance counter, in whole metres. Like the
/// station counter, it counts from zero in each line scene.
/// </summary>
public class DrivenDistance : Component
{
    /// <summary>The part of a metre run and not yet counted.</summary>
    public float pendingM;

    protected override void Awake() => DistanceCounter.allDistance = 0;

    protected override void FixedUpdate()
    {
        if (Train.player?.trainController is not { } engine || engine == null)
        {
            return;
        }

        pendingM += Math.Abs(engine.speed) * Time.FixedDeltaTime;
        var whole = (int)pendingM;
        if (whole > 0)
        {
            DistanceCounter.AllDistance = whole;
            pendingM -= whole;
        }
    }
}
