/*
 * Checks the corner geometry of ExtDebug.Box and the lines that the drawing helpers leave in
 * DebugLines.Visible. The drawing tests call a helper, then read the list back and compare counts,
 * colours, lengths or end points. Their exact counts need the list to start empty, and xUnit
 * builds a new instance of the class, with its own HeadlessHost, for each test.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class ExtDebugTests : IDisposable
{
    private static readonly Quaternion QuarterTurnAboutY = Rotations.AngleAxis(90f, Vector3.UnitY);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_box_puts_its_front_on_the_minus_z_face_and_turns_its_corners_about_the_centre()
    {
        var straight = new ExtDebug.Box(new Vector3(10f, 0f, 0f), new Vector3(1f, 2f, 3f), Quaternion.Identity);
        var turned = new ExtDebug.Box(new Vector3(10f, 0f, 0f), new Vector3(1f, 2f, 3f), QuarterTurnAboutY);

        // The second argument holds half-sizes: 10 - 1, 0 + 2 and 0 - 3 give this corner.
        AssertNear(new Vector3(9f, 2f, -3f), straight.FrontTopLeft);
        AssertNear(new Vector3(11f, -2f, -3f), straight.FrontBottomRight);
        AssertNear(new Vector3(9f, 2f, 3f), straight.BackTopLeft);
        AssertNear(new Vector3(11f, -2f, 3f), straight.BackBottomRight);
        // A quarter turn about +Y takes -z to -x and -x to +z.
        AssertNear(new Vector3(7f, 2f, 1f), turned.FrontTopLeft);
        // The offset (1, -2, 3) turns to (3, -2, -1) before the centre is added.
        AssertNear(new Vector3(13f, -2f, -1f), turned.BackBottomRight);
    }

    [Fact]
    public void DrawBox_draws_the_twelve_edges_in_the_colour()
    {
        var box = new ExtDebug.Box(Vector3.Zero, new Vector3(1f, 2f, 3f), QuarterTurnAboutY);

        ExtDebug.DrawBox(box, Color.Yellow);

        var lines = DebugLines.Visible;
        Assert.Equal(12, lines.Count);
        Assert.All(lines, line => Assert.Equal(Color.Yellow, line.Color));
        // Half-sizes 1, 2 and 3 give edges of 2, 4 and 6, four of each. Rounding absorbs the float
        // error of the turn, and sorting makes the check independent of drawing order.
        var lengths = lines.Select(l => MathF.Round(Vector3.Distance(l.Start, l.End), 4)).Order().ToList();
        Assert.Equal([2f, 2f, 2f, 2f, 4f, 4f, 4f, 4f, 6f, 6f, 6f, 6f], lengths);
    }

    [Fact]
    public void DrawBoxCastBox_joins_the_corners_of_the_start_and_end_boxes_then_draws_both()
    {
        ExtDebug.DrawBoxCastBox(Vector3.Zero, Vector3.One, Quaternion.Identity, new Vector3(0f, 0f, 10f), 5f, Color.Blue);

        var lines = DebugLines.Visible;
        Assert.Equal(8 + 12 + 12, lines.Count);
        // The joining lines must come first in the list. The direction has length 10 but the cast
        // distance is 5, so they run 5 units along z.
        Assert.All(lines.Take(8), line => AssertNear(new Vector3(0f, 0f, 5f), line.End - line.Start));
        // This is the front top edge of the end box: its centre is at z = 5 and its front one unit
        // nearer, at 4.
        Assert.Contains(lines, line => line.Start == new Vector3(-1f, 1f, 4f) && line.End == new Vector3(1f, 1f, 4f));
    }

    [Fact]
    public void The_box_on_hit_sits_the_hit_distance_along_the_normalised_direction()
    {
        Assert.Equal(new Vector3(1f, 0f, 4f), ExtDebug.CastCenterOnCollision(new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, 8f), 4f));

        ExtDebug.DrawBoxCastOnHit(Vector3.Zero, Vector3.One, Quaternion.Identity, Vector3.UnitX * 3f, 2f, Color.Red);

        var lines = DebugLines.Visible;
        Assert.Equal(12, lines.Count);
        // Twelve edges have 24 end points, and each of the 8 corners is counted three times, so
        // their mean is the centre of the box.
        Assert.Equal(new Vector3(2f, 0f, 0f), lines.Aggregate(Vector3.Zero, (sum, l) => sum + l.Start + l.End) / 24f);
    }

    [Fact]
    public void RotatePointAroundPivot_turns_the_offset_from_the_pivot()
    {
        var turned = ExtDebug.RotatePointAroundPivot(new Vector3(5f, 1f, 1f), new Vector3(5f, 1f, 0f), QuarterTurnAboutY);

        // The offset (0, 0, 1) turns to (1, 0, 0), which is added back to the pivot (5, 1, 0).
        AssertNear(new Vector3(6f, 1f, 0f), turned);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}");
}
