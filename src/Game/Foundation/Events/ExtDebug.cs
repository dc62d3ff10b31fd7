/*
 * Turns a box, given as centre, half extents and rotation, into wireframe debug lines. The Box
 * constructor rotates the corners, and the drawing methods only connect the finished world-space
 * points. Box casts reduce to the same path: the centre is moved along the cast direction, then a
 * box is drawn there. No state is kept between calls, so they can come in any order.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Draws oriented boxes and box casts as debug lines, in every build.</summary>
public static partial class ExtDebug
{
    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Color color) =>
        DrawBox(new Box(origin, halfExtents, orientation), color);

    /// <summary>The box's twelve edges: the front face, the back face, and the four joining them.</summary>
    public static void DrawBox(Box box, Color color)
    {
        // Corners are visited as a loop, each line starting where the last ended, so the fourth
        // closes the face.
        DebugLines.Draw(box.FrontTopLeft, box.FrontTopRight, color);
        DebugLines.Draw(box.FrontTopRight, box.FrontBottomRight, color);
        DebugLines.Draw(box.FrontBottomRight, box.FrontBottomLeft, color);
        DebugLines.Draw(box.FrontBottomLeft, box.FrontTopLeft, color);

        DebugLines.Draw(box.BackTopLeft, box.BackTopRight, color);
        DebugLines.Draw(box.BackTopRight, box.BackBottomRight, color);
        DebugLines.Draw(box.BackBottomRight, box.BackBottomLeft, color);
        DebugLines.Draw(box.BackBottomLeft, box.BackTopLeft, color);

        // Each line joins corners of the same name; pairing different names would draw diagonals
        // instead of edges.
        DebugLines.Draw(box.FrontTopLeft, box.BackTopLeft, color);
        DebugLines.Draw(box.FrontTopRight, box.BackTopRight, color);
        DebugLines.Draw(box.FrontBottomRight, box.BackBottomRight, color);
        DebugLines.Draw(box.FrontBottomLeft, box.BackBottomLeft, color);
    }

    /// <summary>The box at the start, the box at the end of the cast, and a line joining each pair of corners.</summary>
    public static void DrawBoxCastBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction,
        float distance, Color color)
    {
        var start = new Box(origin, halfExtents, orientation);
        // Only the centre moves; extents and orientation are reused, so the eight joining lines
        // run parallel to the cast.
        var end = new Box(CastCenterOnCollision(origin, direction, distance), halfExtents, orientation);

        DebugLines.Draw(start.BackBottomLeft, end.BackBottomLeft, color);
        DebugLines.Draw(start.BackBottomRight, end.BackBottomRight, color);
        DebugLines.Draw(start.BackTopLeft, end.BackTopLeft, color);
        DebugLines.Draw(start.BackTopRight, end.BackTopRight, color);
        DebugLines.Draw(start.FrontTopLeft, end.FrontTopLeft, color);
        DebugLines.Draw(start.FrontTopRight, end.FrontTopRight, color);
        DebugLines.Draw(start.FrontBottomLeft, end.FrontBottomLeft, color);
        DebugLines.Draw(start.FrontBottomRight, end.FrontBottomRight, color);

        DrawBox(start, color);
        DrawBox(end, color);
    }

    /// <summary>The box where a cast along <paramref name="direction"/> met something.</summary>
    public static void DrawBoxCastOnHit(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction,
        float hitInfoDistance, Color color) =>
        DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation, color);

    /// <summary>
    /// Normalizing first makes the distance independent of the direction's length: direction (0, 0,
    /// 2) with distance 5 moves the centre 5 along z, not 10.
    /// </summary>
    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        origin + (Vectors.NormalizedOrZero(direction) * hitInfoDistance);

    /// <summary>
    /// Transform rotates about the origin, so the pivot is subtracted first and added back
    /// afterwards. Point (2, 0, 0) turned 180° about y around pivot (1, 0, 0) goes to offset (1, 0,
    /// 0), then (-1, 0, 0), and ends at (0, 0, 0). Box passes a zero pivot, which keeps its corners
    /// relative to the centre.
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        Vector3.Transform(point - pivot, rotation) + pivot;
}
