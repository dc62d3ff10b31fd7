/*
 * Collects the trains found by a physics overlap query over this object's box collider, and draws
 * the same box as debug lines.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Finds the trains whose colliders overlap this object's box.</summary>
public class TrainScanCollider : Component
{
    /// <summary>
    /// Builds a new list on each call; without a box collider it is empty, not null.
    /// </summary>
    public List<Train> ScanTrain()
    {
        var found = new List<Train>();
        if (GetComponent<BoxCollider>() is not { } box)
        {
            return found;
        }

        var centre = Transform.Position + box.Center;
        var half = box.Size * 0.5f;
        DrawBox(centre, half, Transform.Rotation);
        foreach (var collider in Physics.OverlapBox(centre, half, Transform.Rotation))
        {
            // One train can have several colliders in the box, so it is added only the first time.
            if (collider.GetComponentInParent<Train>() is { } train && !found.Contains(train))
            {
                found.Add(train);
            }
        }

        return found;
    }

    // The box's twelve edges, for the development views.
    private static void DrawBox(Vector3 centre, Vector3 half, Quaternion rotation)
    {
        // Bits 0, 1 and 2 of the corner number pick the X, Y and Z side.
        Vector3 Corner(int i) => centre + Vector3.Transform(new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z), rotation);
        for (var i = 0; i < 8; i++)
        {
            foreach (var bit in (ReadOnlySpan<int>)[1, 2, 4])
            {
                // Drawing only from a clear bit to a set one gives each edge once: corner 5 joins
                // only 7.
                if ((i & bit) == 0)
                {
                    DebugLines.Draw(Corner(i), Corner(i | bit), Color.White);
                }
            }
        }
    }
}
