/*
 * Plays the shipped game0 with the schedule option on, clicking through its windows as a player
 * would. The option is set before the scene opens, and the start card then freezes time until it
 * is closed. One test goes on to the cab change beyond D, where the result sheet appears and the
 * backward timetable becomes current. The others cover the card closing under the pause menu and
 * the timetable opened from that menu. DriveIntoDsCabChange saves the long drive by placing the
 * train close to the cab change.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>game0 with the schedule option on: the frozen start card, the sheet at D and driving on into the return plan.</summary>
public sealed class Game0ScheduleTests
{
    private const string Windows = LineWindows.InterfaceName + "/Canvas(Clone)/";

    [Fact]
    public void The_start_card_then_the_sheet_at_D_and_driving_on_starts_the_backward_plan()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        // The option must be on before the scene opens, since the start card is already showing
        // when opening returns.
        Stats.SetInterfals(true);
        LineScenes.OpenShippedGame0(run, traffic: 0);
        var ui = new UiTestDriver(run.Host);
        var player = Train.player!;

        Assert.True(ui.Find(Windows + CheckpointInterface.StartWindow).ActiveInHierarchy);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(Game0Timetable("timetable-forward"), CheckpointInterface.CurLauncher);
        ui.Click(Windows + CheckpointInterface.StartWindow + "/" + ScheduleWindows.StartName);
        // By the end of this stretch the card has released time, the train's timetable is working
        // and the schedule display is up.
        run.Host.StepSeconds(11f);
        var timetable = player.GetComponent<CheckpointTrain>()!;
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(timetable.Working);
        Assert.True(ui.Find(DrivingHud.CanvasName + "/" + ScheduleHud.Name + "/" + ScheduleHud.ContainerName).ActiveInHierarchy);

        DriveIntoDsCabChange(run, ui, player);
        // Covers both outcomes, whether or not a level-up window has come up in front of the
        // sheet.
        LevelUpRig.CloseIfOpen();

        Assert.True(ui.Find(Windows + ResultSheludeWindow.WindowId).ActiveInHierarchy);
        // The backward plan is already current while the result sheet is open; the train itself
        // takes over its checkpoints after the resume further down.
        Assert.Equal(Game0Timetable("timetable-backward"), CheckpointInterface.CurLauncher);
        var verdict = ui.Find(Windows + ResultSheludeWindow.WindowId + "/" + ScheduleWindows.VerdictName).GetComponent<Text>()!;
        // The train was placed near the end instead of being driven through the intervals, and the
        // expected verdict is the unsatisfactory one.
        Assert.Equal(Localizator.GetString("karvelin_unsatisfactory"), verdict.Content);

        ui.Click(Windows + ResultSheludeWindow.WindowId + "/Close");
        run.Host.StepSeconds(1f);
        // The sheet has to be closed first, then the end-of-line choice is answered with resume.
        // That brings the start card back for the return run, with time frozen again.
        ui.Click(Windows + ItemChangeCabine.EndGameChooseWindow + "/" + EndWindows.ResumeName);
        run.Host.StepSeconds(1f);

        Assert.True(ui.Find(Windows + CheckpointInterface.StartWindow).ActiveInHierarchy);
        Assert.False(ui.Find(Windows + ResultSheludeWindow.WindowId).ActiveInHierarchy);
        Assert.Same(Game0Timetable("timetable-backward")!.CheckPoints, player.GetComponent<CheckpointTrain>()!.CheckPoints);
        Assert.Equal(0f, Time.TimeScale);
        Assert.DoesNotContain(run.Logged.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    [Fact]
    public void The_start_card_closed_under_the_pause_leaves_time_stopped_until_the_resume()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Stats.SetInterfals(true);
        LineScenes.OpenShippedGame0(run, traffic: 0);
        var ui = new UiTestDriver(run.Host);
        // Pausing while the card is up gives time two holders. Closing the card leaves the scale
        // at 0, and resuming the menu brings it to 1.
        run.Host.Input.TapKey(Key.Escape);
        run.Host.Step(2);

        ui.Click(Windows + CheckpointInterface.StartWindow + "/" + ScheduleWindows.StartName);
        run.Host.StepSeconds(1f);
        Assert.False(ui.Find(Windows + CheckpointInterface.StartWindow).ActiveInHierarchy);
        Assert.Equal(0f, Time.TimeScale);

        ui.Click(GameMenuBuilder.PathPrefix + "ResumeButton");
        run.Host.Step(2);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_pause_menus_timetable_button_opens_the_timetable_with_a_row_per_interval()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Stats.SetInterfals(true);
        LineScenes.OpenShippedGame0(run, traffic: 0);
        var ui = new UiTestDriver(run.Host);
        // The start card is closed first, so that the pause menu is opened over a run already
        // under way.
        ui.Click(Windows + CheckpointInterface.StartWindow + "/" + ScheduleWindows.StartName);
        run.Host.StepSeconds(1f);
        run.Host.Input.TapKey(Key.Escape);
        run.Host.Step(2);

        ui.Click(GameMenuBuilder.PathPrefix + "ResumeButton/TimetableButton");
        run.Host.Step(2);

        var rows = ui.Find(Windows + CheckpointInterface.GameWindow + "/" + ScheduleWindows.RowsName).Transform;
        // There is one row per interval, four in all, and the first must name the harbour gate for
        // the order to be right.
        Assert.Equal(4, rows.ChildCount);
        Assert.Equal(Localizator.GetString("game0_harbour_gate"), rows.GetChild(0).Find("NameZone")!.SceneObject.GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// Gives null when no timetable has that name, and throws if two share it.
    /// </summary>
    private static CheckpointManager? Game0Timetable(string id) =>
        PlatformObject.FindObjectsOfType<CheckpointManager>().SingleOrDefault(m => m.SceneObject.Name == id);

    // Puts the train a few waypoints short of the cab change beyond D and drives it there.
    private static void DriveIntoDsCabChange(GameRun run, UiTestDriver ui, MainTrain player)
    {
        var track1 = PlatformObject.FindObjectsOfType<Route>().Single(r => r.SceneObject.Name == "track1");
        // Finds the first waypoint that carries a cab change. It needs at least four waypoints
        // before it, because the spawn place is taken from index at - 4.
        var at = track1.points.FindIndex(p => p.GetComponent<ItemChangeCabine>() != null);
        var cabChange = track1.points[at].GetComponent<ItemChangeCabine>()!;
        var place = new SceneObject("BeforeDsCabChange").AddComponent<TrainSpawner>();
        var from = track1.points[at - 4].Transform.Position;
        var to = track1.points[at - 3].Transform.Position;
        // The train stands on waypoint at - 4, turned towards at - 3, which is also its first
        // target. With the cab change at index 20, for example, it starts at 16 and heads for 17.
        place.Transform.SetPositionAndRotation(from, Rotations.LookRotation(to - from));
        (place.spawnPoint, place.firstRoute, place.firstRoutePoint, place.forward) = (place.Transform, track1, track1.points[at - 3], true);
        place.RespawnTrain(player);
        var cruise = player.SceneObject.AddComponent<Cruise>();
        cruise.speedMps = 8f;
        // Cruise drives at 8 m/s until the cab change reports the train as waiting, within a limit
        // of 4000. The speed is then set to zero and a few physics steps pass before the button is
        // clicked.
        RouteFollowerTests.StepUntil(run, () => cabChange.IsWaiting(player), 4000);
        cruise.speedMps = 0f;
        run.Host.StepPhysics(5);
        ui.Click(DrivingHud.CanvasName + "/" + CabChangeHud.ViewName + "/" + CabChangeHud.ButtonName);
        run.Host.StepSeconds(1f);
    }
}
