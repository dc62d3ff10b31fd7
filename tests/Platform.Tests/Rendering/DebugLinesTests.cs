/*
 * Checks how long debug lines live and what they keep, by drawing through the static DebugLines
 * while a headless host steps frames of 0.1 s. The host has to exist first, since its run's clock
 * decides how much scaled time passes, and creating another host clears the lines.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Rendering;

public sealed class DebugLinesTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At half speed 1.85 real seconds are 0.925 scaled, still inside the 1 s duration, while 2.05
    /// are 1.025 and outlast it.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.55f, true)]
    [InlineData(1f, 1.05f, false)]
    [InlineData(0f, 5f, true)] // a stopped game keeps its lines however long the real time runs
    [InlineData(0.5f, 1.85f, true)]
    [InlineData(0.5f, 2.05f, false)]
    public void A_line_lasts_its_duration_in_scaled_seconds(float timeScale, float realSecondsLater, bool visible)
    {
        host.Step();
        host.Run.Clock.TimeScale = timeScale;
        DebugLines.Draw(Vector3.Zero, Vector3.UnitX, Color.Red, durationSeconds: 1f);

        host.StepSeconds(realSecondsLater);

        Assert.Equal(visible ? 1 : 0, DebugLines.Visible.Count);
    }

    [Fact]
    public void A_line_with_no_duration_is_drawn_in_its_own_frame_only()
    {
        var drawer = new SceneObject("drawer").AddComponent<LineEveryFrame>();
        var seenAtDraw = new List<int>();
        // Counts inside the Draw event, the moment a line without duration must still be listed;
        // three steps with the drawer enabled give 1 each, the two after it 0.
        host.Run.Draw += () => seenAtDraw.Add(DebugLines.Visible.Count);

        host.Step(3);
        drawer.Enabled = false;
        host.Step(2);

        Assert.Equal([1, 1, 1, 0, 0], seenAtDraw);
    }

    [Fact]
    public void Lines_keep_their_colour_and_depth_test_and_a_new_run_starts_with_none()
    {
        DebugLines.Ray(Vector3.One, Vector3.UnitY * 2f, Color.Green, 10f, depthTest: false);

        // Ray takes an offset, not an end point: (1,1,1) plus (0,2,0) ends at (1,3,1).
        Assert.Equal(new DebugLine(Vector3.One, new Vector3(1f, 3f, 1f), Color.Green, false), Assert.Single(DebugLines.Visible));

        using var next = new HeadlessHost();
        Assert.Empty(DebugLines.Visible);
    }

    private sealed class LineEveryFrame : Component
    {
        protected override void Update() => DebugLines.Draw(Vector3.Zero, Vector3.UnitZ, Color.White);
    }
}
