using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>Lays door marker lines along a platform, spaced as the doors of a train.</summary>
public class StationDoorsLineSpawner : Component
{
    public List<Vector3> linePositions = [];

    public SceneObject? linePrefab;

    /// <summary>
    /// Each door after the first becomes a line that far along the platform from the first door. A door at the
    /// world's origin cannot be the reference, so the next one takes its place.
    /// </summary>
    public void SpawnLines(Train[] trains)
    {
        var reference = Vector3.Zero;
        foreach (var train in trains)
        {
            foreach (var door in train.doorsPosition)
            {
                if (reference == Vector3.Zero)
                {
                    reference = door.Position;
                }
                else
                {
                    linePositions.Add(new Vector3(Vector3.Distance(reference, door.Position), 0f, 0f));
                }
            }
        }

        if (linePrefab == null)
        {
            return;
        }

        foreach (var position in linePositions)
        {
            Instantiate(linePrefab!, Transform).Transform.LocalPosition = position;
        }
    }

    protected override void Start() => Invoke(nameof(InvokeStart), 1f);

    private void InvokeStart()
    {
    }
}
