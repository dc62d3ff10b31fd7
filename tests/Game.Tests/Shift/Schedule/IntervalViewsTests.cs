/*
 * Drives the timetable part of the driving display through its static handlers and checks the
 * text, colours, rows and panel sizes that come out. Each test owns a fresh GameRun, or a
 * TimetableRig for the restart, and disposes it on leaving. The option set by Stats.SetInterfals
 * matters before the components exist: a timetable built while it is off stays without rows even
 * if it is turned on later. Plans come from ResultSheludeWindowTests.Plan as pairs of run and stop
 * seconds.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>The countdown text and colour, the option's objects, the timetable rows and the restart of a timetable.</summary>
public sealed class IntervalViewsTests
{
    /// <summary>
    /// Only a negative value is late, so zero stays white. Days appear once a full day is reached:
    /// 90,061 is 86,400 + 3,600 + 60 + 1 and reads 1.01:01:01.
    /// </summary>
    [Theory]
    [InlineData(-1, "-00:00:01", true)]
    [InlineData(0, "00:00:00", false)]
    [InlineData(-7, "-00:00:07", true)]
    [InlineData(86_400, "1.00:00:00", false)]
    [InlineData(90_061, "1.01:01:01", false)]
    [InlineData(-86_400, "-1.00:00:00", true)]
    public void A_countdown_reads_as_a_signed_duration_red_when_late(int seconds, string text, bool red)
    {
        using var run = new GameRun();
        Stats.SetInterfals(true);
        new SceneObject("Timetable").AddComponent<CheckpointInterface>();
        var shown = new List<(string, Color)>();
        IntervalsTimerView.onUpdateTimerHandler += (t, c) => shown.Add((t, c));

        CheckpointInterface.TimerHandler(TimeText.Duration(seconds));

        Assert.Equal([(text, red ? new Color(1f, 0f, 0f, 1f) : Color.White)], shown);
        // Parsing the text back proves that neither the sign nor the day part is lost, as with
        // -1.00:00:00, which must give -86,400 again.
        Assert.True(TimeText.TryParseDuration(text, out var back));
        Assert.Equal(seconds, (int)back.TotalSeconds);
    }

    [Fact]
    public void With_the_option_off_the_hud_builds_no_row_and_turning_it_on_shows_its_panel()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        var canvas = UiFactory.Canvas("Hud");
        var timetable = ScheduleHud.Build(canvas.Transform);
        var panel = canvas.Transform.Find(ScheduleHud.Name)!.SceneObject;
        var container = panel.Transform.Find(ScheduleHud.ContainerName)!.SceneObject;
        // Lets the components start before the handlers are called.
        run.Host.Step();

        CheckpointInterface.CheckPointsHandler(ResultSheludeWindowTests.Plan((30, 20)));
        IntervalsRectChange.SetWindowHandler(true);
        Assert.Empty(timetable.CheckPoints);
        Assert.False(panel.ActiveSelf);

        Stats.SetInterfals(true);
        Assert.True(panel.ActiveSelf);
        // The same plan is sent again with the option now on. The list stays empty because only
        // the panel reacts to the switch; the timetable was built with the option off.
        CheckpointInterface.CheckPointsHandler(ResultSheludeWindowTests.Plan((30, 20)));
        Assert.Empty(timetable.CheckPoints);

        // The panel itself listens from now on.
        IntervalsRectChange.SetWindowHandler(true);
        Assert.True(container.ActiveSelf);
        Assert.Equal(IntervalsRectChange.WideSize, panel.GetComponent<RectTransform>()!.SizeDelta);
    }

    [Fact]
    public void With_the_option_on_the_panel_widens_while_a_run_goes_and_the_timer_pops_when_the_plan_moves()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Stats.SetInterfals(true);
        var canvas = UiFactory.Canvas("Hud");
        var timetable = ScheduleHud.Build(canvas.Transform);
        var panel = canvas.Transform.Find(ScheduleHud.Name)!;
        var timer = panel.Find(ScheduleHud.ContainerName + "/" + ScheduleHud.TimerName)!;
        run.Host.Step();

        CheckpointInterface.CheckPointsHandler(ResultSheludeWindowTests.Plan((30, 20), (40, 25)));
        IntervalsRectChange.SetWindowHandler(true);
        CheckpointInterface.AnimateTimerHandler();
        // Read straight after the animation is asked for, before closing the window hides the
        // timer's container.
        var popped = timer.SceneObject.GetComponent<Platform.Tweens.TweenScale>()!.Enabled;
        IntervalsTimerView.onUpdateTimerHandler("-00:00:03", Color.Red);
        IntervalsRectChange.SetWindowHandler(false);

        Assert.Equal(2, timetable.CheckPoints.Count);
        Assert.True(popped);
        Assert.Equal(("-00:00:03", Color.Red), (timer.SceneObject.GetComponent<Text>()!.Content, timer.SceneObject.GetComponent<Text>()!.Color));
        Assert.Equal(IntervalsRectChange.NarrowSize, panel.SceneObject.GetComponent<RectTransform>()!.SizeDelta);
        // The timer's parent is the container from the path above. The panel shrinks, while the
        // container inside it is switched off.
        Assert.False(timer.Parent!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Opening_the_timetable_twice_moves_the_same_rows_under_it()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Stats.SetInterfals(true);
        var timetable = new SceneObject("Timetable").AddComponent<CheckpointInterface>();
        timetable.PrefabIntervals = IntervalRowTemplate.Create("Row");
        CheckpointInterface.CheckPointsHandler(ResultSheludeWindowTests.Plan((30, 20), (40, 25)));
        var view = PlatformObject.Instantiate(ScheduleWindows.BuildGame().SceneObject).GetComponent<IntervalsGameView>()!;

        // Switching off and on opens the view again on rows it already holds. A copy made for each
        // opening would leave four children instead of two.
        view.SceneObject.SetActive(false);
        view.SceneObject.SetActive(true);

        Assert.Equal(2, view.pointSpawnCheckPoints!.ChildCount);
        // Comparing references shows that the timetable's own row was moved, with its order kept,
        // and not cloned.
        Assert.Same(timetable.CheckPoints[1].Transform, view.pointSpawnCheckPoints.GetChild(1));
    }

    [Fact]
    public void A_restart_of_the_timetable_plans_the_current_launcher_again_and_without_one_logs()
    {
        using var rig = new TimetableRig((30, 20), (40, 25));
        var timetable = new SceneObject("Interface").AddComponent<CheckpointInterface>();

        // No launcher has been set yet, so the restart has nothing to plan and must log instead of
        // throwing.
        timetable.StartNewShelude();
        Assert.True(rig.Run.Logged.Contains(LogLevel.Error, "EmptyCurLauncher"));

        rig.Manager.SetCheckpointsTrain();
        rig.StartAndDepart();
        rig.Seconds(20);
        // The clock jumps so that times left from the first departure cannot pass for the new
        // plan.
        rig.Clock.DateGame = rig.Clock.DateGame.AddMinutes(5);
        timetable.StartNewShelude();

        Assert.Same(rig.Manager, CheckpointInterface.CurLauncher);
        Assert.Equal(0, rig.Train.curIndex);
        // Arrival counts from the moved clock: 10 seconds plus the first interval's run of 30, so
        // 40 seconds after the restart.
        Assert.Equal(rig.Clock.DateGame.AddSeconds(10 + 30), rig.Manager.CheckPoints[0].TimeArrive);
    }
}
