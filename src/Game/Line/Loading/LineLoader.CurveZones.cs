/*
 * Builds one trigger box with a speed limit for each curve zone of the line, placed and turned as
 * the file's box says.
 */
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Shift;

public sealed partial class LineLoader
{
    // Triggers the trains ride through; the zone itself picks out the player's.
    private void AddCurveZones()
    {
        // Returns before Group is called, so a line without zones gets no empty group object.
        if (line.curveZones.Count == 0)
        {
            return;
        }

        var group = Group("Curve zones");
        foreach (var info in line.curveZones)
        {
            var obj = Place(info.id, group.Transform, info.box.center, info.box.rotation);
            var area = obj.AddComponent<BoxCollider>();
            area.Size = info.box.size;
            area.IsTrigger = true;
            obj.AddComponent<TrainPassangerMoodSpeedLimiter>().speedLimit = info.speedLimit;
        }
    }
}
