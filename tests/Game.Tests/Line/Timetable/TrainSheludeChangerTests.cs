namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>A wait at a red signal moves the timetable 20 s later per step and tells the driver to stop, then to move.</summary>
public sealed class TrainSheludeChangerTests
{
    [Fact]
    public void Three_reports_of_limit_0_then_one_above_give_one_step_of_20_s_then_move_on()
    {
        using var rig = new TimetableRig((60, 20), (40, 25));
        rig.StartAndDepart();

        // Past the run's own "command_move", a second after its start.
        rig.Seconds(1.5f);
        var planned = rig.Manager.CheckPoints.Select(c => c.TimeArrive).ToList();
        var rows = new List<string>();
        CheckpointInterface.ChangeSheludeHandler += list => rows.Add(string.Join(" ", list.Select(c => c.TimeArrive.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture))));
        var before = rig.Train.SecondsRemain;
        rig.Notices.Clear();

        var changer = rig.Player.GetComponent<TrainSheludeChanger>()!;
        foreach (var limit in new[] { 0f, 0f, 0f })
        {
            changer.OnCheckLimitHandler(limit);
            rig.Seconds(1);
        }

        changer.OnCheckLimitHandler(12f);
        var afterStep = rig.Train.SecondsRemain;
        rig.Seconds(20);

        Assert.Equal(before + 20 - 3, afterStep);
        Assert.Equal(["command_stop", "command_move"], rig.Notices);
        Assert.Equal(planned.Select(t => t.AddSeconds(20)), rig.Manager.CheckPoints.Select(c => c.TimeArrive));
        Assert.Equal([string.Join(" ", planned.Select(t => t.AddSeconds(20).ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture)))], rows);
        Assert.False(changer.stopSignal);
    }
}
