using System.Numerics;
using Headway.Platform;

namespace Headway.Desktop.DevTools;

/// <summary>
/// A stand-in for the player's train in the scenery preview, which has no trains: it runs along a route's
/// waypoints at a steady speed and starts again from the first at the end, so the cab camera rides the line.
/// </summary>
public sealed class PreviewRide : Component
{
    private int next = 1;

    public IReadOnlyList<Vector3> Points { get; set; } = [];

    public float SpeedMps { get; set; } = 15f;

    protected override void Start()
    {
        if (Points.Count > 1)
        {
            Transform.SetPositionAndRotation(Points[0], Rotations.LookRotation(Points[1] - Points[0]));
        }
    }

    protected override void Update()
    {
        if (Points.Count < 2)
        {
            return;
        }

        var step = SpeedMps * Time.UnscaledDeltaTime;
        var position = Transform.Position;
        while (step > 0f)
        {
            var toNext = Vector3.Distance(position, Points[next]);
            if (toNext > step)
            {
                position = Vector3.Lerp(position, Points[next], step / toNext);
                break;
            }

            step -= toNext;
            position = Points[next];
            next++;
            if (next == Points.Count)
            {
                (position, next) = (Points[0], 1);
            }
        }

        Transform.SetPositionAndRotation(position, Rotations.LookRotation(Points[next] - position));
    }
}
