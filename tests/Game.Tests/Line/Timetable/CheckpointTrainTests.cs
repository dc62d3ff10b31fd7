/*
 * Plays a timetable run by setting the train's states by hand and stepping the clock, then
 * compares the lines TimetableRig wrote down for each report. A platform where the train stays
 * goes through onStationStay, onStationExit and inTunnel; one it passes goes from onStationEnter
 * straight to inTunnel. The other tests cover the frozen clock and a run added to a train that is
 * not the player's.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>A timetable run driven by the train's states: what it reports, when it ends, and that it stands with time.</summary>
public sealed class CheckpointTrainTests
{
    [Fact]
    public void A_stop_a_pass_and_the_end_report_to_the_interface_and_the_sheet()
    {
        using var rig = new TimetableRig((30, 20), (40, 25), (20, 10));
        rig.Seconds(0.5f);
        rig.StartAndDepart();
        Assert.True(rig.Train.Working);
        rig.Seconds(0.25f);
        // A quarter second in, the 30 s zone already reads 29, because the countdown ticks once as
        // the run starts.
        Assert.Equal(["00:00:29"], rig.Timer);

        // With the 0.25 s above this makes 27 s, and the early tick makes it 28: the zone reports
        // 28 s used and 2 s in hand. Standing 15 of the planned 20 s then leaves 5.
        rig.Seconds(26.75f);
        rig.Stop(15);
        // Departure is now 27 + 15 + 50 = 92 s back, against a planned 30 + 20 + 40 = 90, hence
        // -2.
        rig.Seconds(50);
        rig.State(TrainState.State.onStationEnter);
        rig.State(TrainState.State.inTunnel);
        // The third arrival comes 152 s after departure against a planned 135, hence -17. The 25 s
        // stop that was skipped still counts in the plan.
        rig.Seconds(60);
        rig.Stop(10);
        rig.Seconds(5);
        // All three intervals are used up, so this extra stop adds no zone or station line.
        rig.Stop(5);

        Assert.Equal(
        [
            "panel True", "sheet start 3",
            "hud zone 14:00:38 0 2", "sheet zone 0 28 2",
            "hud station 00:00:15 0 5 True", "sheet station 00:00:15 0 5 True",
            "hud zone 14:01:43 1 -2", "sheet zone 1 42 -2",
            "hud station 00:00:00 1 -2 False", "sheet station 00:00:00 1 -2 False",
            "hud zone 14:02:43 2 -17", "sheet zone 2 37 -17",
            "hud station 00:00:10 2 0 True", "sheet station 00:00:10 2 0 True",
            "panel False",
        ], rig.Reports);
        Assert.False(rig.Train.Working);
        Assert.Equal(["command_move"], rig.Notices);

        // After the last interval the run no longer listens.
        var reports = rig.Reports.Count;
        rig.State(TrainState.State.onStationEnter);
        rig.State(TrainState.State.inTunnel);
        rig.Stop(5);
        Assert.Equal(reports, rig.Reports.Count);
    }

    [Fact]
    public void A_platform_passed_reports_not_stayed_with_no_time_stood_and_moves_on()
    {
        using var rig = new TimetableRig((30, 20), (40, 25));
        rig.StartAndDepart();
        rig.Seconds(20);

        rig.State(TrainState.State.onStationEnter);
        rig.State(TrainState.State.inTunnel);

        // The deviation between the two matched ends is left open; index, time stood and the
        // stayed flag are pinned.
        Assert.Contains(rig.Reports, r => r.StartsWith("sheet station 00:00:00 0 ", StringComparison.Ordinal) && r.EndsWith(" False", StringComparison.Ordinal));
        Assert.Equal(1, rig.Train.curIndex);
        Assert.False(rig.Train.stationStayed);
    }

    [Fact]
    public void Time_scale_0_freezes_the_departure_countdown_and_the_run()
    {
        using var rig = new TimetableRig((30, 20));
        rig.Manager.StartSheludeTrain();
        CheckpointInterface.StartTimerShelude();
        // This stops partway through the 10 s departure delay, so there is a countdown left to
        // freeze.
        rig.Seconds(3.5f);
        var delay = rig.Train.SecondsRemain;

        Time.TimeScale = 0f;
        // Thirty seconds would outlast the remaining delay, so a countdown that ignored the time
        // scale would have started the run.
        rig.Seconds(30);
        Assert.Equal(delay, rig.Train.SecondsRemain);
        Assert.False(rig.Train.Working);

        Time.TimeScale = 1f;
        // The remaining 6.5 s of delay pass and the run gets about 3.5 s into its 30 s zone before
        // the second freeze.
        rig.Seconds(10);
        var running = rig.Train.SecondsRemain;
        Time.TimeScale = 0f;
        rig.Seconds(30);

        Assert.True(rig.Train.Working);
        Assert.Equal(running, rig.Train.SecondsRemain);
    }

    [Fact]
    public void A_run_on_a_computer_train_removes_itself_with_an_error()
    {
        using var rig = new TimetableRig((30, 20));
        var bot = PlatformObject.Instantiate(TrainRig.HeadTemplate(isPlayer: false));

        var run = bot.AddComponent<CheckpointTrain>();
        rig.Run.Host.Step();

        // A removed component converts to false, although the variable still holds the reference.
        Assert.False(run);
        // The log text is compared as written, so a change to the message's wording has to be made
        // here too.
        Assert.True(rig.Run.Logged.Contains(LogLevel.Error, "Контролер поезда не найден."));
    }
}
