/*
 * Keeps the distance travelled within the current round trip and works out the position from it in
 * each physics step, so the box stays on the line between the points.
 */
using System.Numerics;
using Headway.Game.Foundation;
using Headway.Platform;

namespace Headway.Desktop.Demo;

/// <summary>Drives its object back and forth between two points in physics steps, while the game runs.</summary>
public sealed class ShuttleBox : Component
{
    public Vector3 pointA = new(-4f, 0.6f, 0f);

    public Vector3 pointB = new(4f, 0.6f, 0f);

    public float speedMps = 2.5f;

    private float travelledM;

    protected override void Start() => Transform.Position = pointA;

    protected override void FixedUpdate()
    {
        if (!GameActivity.GameRunning())
        {
            return;
        }

        var lengthM = Vector3.Distance(pointA, pointB);
        // Equal points would make the remainder and the division below work with zero.
        if (lengthM <= 0f)
        {
            return;
        }

        travelledM = (travelledM + (speedMps * Time.DeltaTime)) % (2f * lengthM);
        // With 8 m between the points, 10 m travelled is 6 m along on the way back, so x = 2.
        var along = travelledM <= lengthM ? travelledM : (2f * lengthM) - travelledM;
        Transform.Position = Vector3.Lerp(pointA, pointB, along / lengthM);
    }
}
