/*
 * Brings an autopilot train to a platform on a shared rig and checks how far its front stands from
 * the stop mark. The tests keep one order: Cruise sets the speed, Arrive puts the stop ahead,
 * RunToStand runs until the train stands, and only then is the distance read. The good band comes
 * from the controller's defaults, or from a stop game when the scene holds one. The last test goes
 * on past the stand to the opening of the doors.
 */
namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>Where the autopilot brings a train to a stand at a platform.</summary>
public sealed class AutopilotStopTests : IDisposable
{
    private readonly AutopilotRig rig = new();

    public void Dispose() => rig.Dispose();

    // Approach speeds up to the line's platform limits of about 65 km/h.
    [Theory]
    [InlineData(4f)]
    [InlineData(6f)]
    [InlineData(8f)]
    [InlineData(10f)]
    [InlineData(12f)]
    [InlineData(14f)]
    [InlineData(16f)]
    [InlineData(18f)]
    public void A_train_stops_inside_the_good_band_of_the_stop_game(float approachMps)
    {
        rig.Cruise(approachMps);
        rig.Arrive(aheadM: 120f);

        rig.RunToStand();

        Assert.Equal(0f, rig.Engine.speed);
        // GreenZone2 is the lower edge and GreenZone1 the upper one, so they go into the range in
        // reverse order of their numbers.
        Assert.InRange(rig.FrontToMark, AutopilotController.DefaultGreenZone2, AutopilotController.DefaultGreenZone1);
    }

    public static TheoryData<int, float> FrameRatesAndApproaches()
    {
        var cases = new TheoryData<int, float>();
        // Three frame rates by five speeds give fifteen cases.
        foreach (var fps in new[] { 30, 60, 144 })
        {
            foreach (var approachMps in new[] { 4f, 8f, 12f, 16f, 18f })
            {
                cases.Add(fps, approachMps);
            }
        }

        return cases;
    }

    // The braking rule runs in physics steps, so the stand must not depend on how often frames are drawn.
    [Theory]
    [MemberData(nameof(FrameRatesAndApproaches))]
    public void The_stop_lands_in_the_good_band_at_any_frame_rate(int framesPerSecond, float approachMps)
    {
        // The frame length is set before the train moves, so the whole approach runs at it: about
        // 0.033 s at 30 frames and 0.007 s at 144.
        rig.Host.FrameSeconds = 1f / framesPerSecond;
        rig.Cruise(approachMps);
        rig.Arrive(aheadM: 120f);

        rig.RunToStand();

        Assert.Equal(0f, rig.Engine.speed);
        Assert.InRange(rig.FrontToMark, AutopilotController.DefaultGreenZone2, AutopilotController.DefaultGreenZone1);
    }

    [Theory]
    [InlineData(8f)]
    [InlineData(16f)]
    public void The_stop_game_of_the_scene_gives_the_band_to_aim_at(float approachMps)
    {
        var game = new Headway.Platform.SceneObject("StopGame").AddComponent<StationStopTrain_MiniGame>();
        (game.GreenZone1, game.GreenZone2) = (6.5f, 5.5f);
        // The stop game gets its band and a step in the scene before the train is sent off.
        rig.Host.Step();
        rig.Cruise(approachMps);
        rig.Arrive(aheadM: 120f);

        rig.RunToStand();

        Assert.InRange(rig.FrontToMark, game.GreenZone2, game.GreenZone1);
    }

    [Fact]
    public void The_train_waits_a_second_at_a_stand_then_opens_its_doors_and_forgets_the_stop_mark()
    {
        rig.Cruise(10f);
        rig.Arrive(aheadM: 60f);
        rig.RunToStand();
        var stoodAt = Headway.Platform.Time.Now;

        rig.Host.StepSeconds(1.5f);

        Assert.Null(rig.Autopilot.stationStopPoint);
        // The doors are timed from the stand, not from the start of the run. The 1.5 s stepped
        // above cover the awaited second and its 0.1 s of tolerance.
        Assert.InRange(rig.FirstTime(TrainState.State.onStationStay) - stoodAt, 0.9f, 1.1f);
    }
}
