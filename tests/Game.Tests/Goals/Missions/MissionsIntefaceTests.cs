/*
 * Checks how missions work inside a playable line scene, from its start to its end.
 * LineScenes.Load brings up a scene whose host activates the drawn tasks, the tests raise game
 * events or call the game's counters, and a change of scene ends the shift. The results are read
 * from the tasks, the day statistics and the task-done window. A task has to be drawn before the
 * scene loads for the host to pick it up.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Menus;
using Headway.Game.Shift;

/// <summary>A line scene's missions host: its tasks listen while the scene runs, and its end saves the day once.</summary>
public sealed class MissionsIntefaceTests : IDisposable
{
    private static readonly DateTime Day = new(2026, 3, 10, 17, 0, 0);

    private readonly MissionsRig rig = new();

    public MissionsIntefaceTests()
    {
        // The clock is pinned so that the day saved and the day read back are the same. The run
        // already exists here, as field initialisers run before the constructor body.
        DeviceClock.Use(static () => new DateTimeOffset(Day));
        // The history that keeps the day's figures is added by hand, because MissionsRig starts
        // only the missions.
        new SceneObject(nameof(DataGraphManager)).AddComponent<DataGraphManager>();
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_scene_end_adds_the_shift_to_the_day_once_and_the_next_scene_has_no_new_controller(bool leftByButton)
    {
        LineScenes.Load(rig.Run, LineFixture.Valid());
        GameController.Instance.tripsNow = 2;
        TicketsController.currentTicket = 1;

        if (leftByButton)
        {
            // Leaving twice and then changing scene gives three chances to save the shift. The day
            // must still show 2 trips and 1 ticket, the same as without the button.
            MissionsHost.LeaveShift();
            MissionsHost.LeaveShift();
        }

        rig.Run.Host.Run.Scenes.LoadScene("next", _ => { });
        rig.Run.Host.Step(2);

        Assert.Equal(2f, Stats.GetDayGraph(DataGraphManager.Trips, 0));
        Assert.Equal(1f, Stats.GetDayGraph(DataGraphManager.Tickets, 0));
        Assert.Empty(PlatformObject.FindObjectsOfType<GameController>());
        // Guards against the teardown bringing back a controller in the next scene, by object name
        // as well as by component.
        Assert.DoesNotContain(rig.Run.Host.Run.Scenes.ActiveScene.RootObjects, o => o.Name == "_GameController");
    }

    [Fact]
    public void A_task_done_in_the_scene_shows_its_text_and_gold_and_the_window_closes()
    {
        rig.Draw<HornTask>(2);
        LineScenes.Load(rig.Run, LineFixture.Valid());
        var host = PlatformObject.FindObjectOfType<MissionsInteface>()!;
        Assert.False(host.windowTask!.ActiveSelf);

        EventAgregator.Invoke(EventNames.Horn);
        EventAgregator.Invoke(EventNames.Horn);

        Assert.True(host.windowTask.ActiveSelf);
        Assert.Equal("Sound the horn 2 times", host.description!.Content);
        // The text is the horn task's gold with a plus sign.
        Assert.Equal("+3", host.rewardView!.Content);
        new UiTestDriver(rig.Run.Host).Click(MissionsHost.CanvasName + "/" + MissionsHost.WindowName + "/Close");
        Assert.False(host.windowTask.ActiveSelf);
    }

    [Fact]
    public void Two_game_scenes_in_a_row_count_each_finished_trip_once()
    {
        // A target of 4 keeps the task open throughout, so its count is free to grow if a listener
        // is left over.
        var task = rig.Draw<MoreTripsTask>(4);
        LineScenes.Load(rig.Run, LineFixture.Valid());
        EventAgregator.Invoke(EventNames.MoreTrips);
        LineScenes.Load(rig.Run, LineFixture.Valid());
        EventAgregator.Invoke(EventNames.MoreTrips);

        // A first scene that failed to stop listening would count the second trip twice and give
        // 3.
        Assert.Equal(2, task.TripCount);
        rig.Run.Host.Run.Scenes.LoadScene("next", _ => { });
        rig.Run.Host.Step(2);
        // The "next" scene has no missions host, so this trip must not count.
        EventAgregator.Invoke(EventNames.MoreTrips);
        Assert.Equal(2, task.TripCount);
    }

    [Fact]
    public void Each_passenger_boarding_the_players_train_is_one_tick()
    {
        var task = rig.Draw<PassangersTask>(20);
        LineScenes.Load(rig.Run, LineFixture.Valid());

        PassangersCountController.CountIn();
        PassangersCountController.CountIn();
        PassangersCountController.CountOut();
        PassangersCountController.CountIn();

        // Three boardings count and the one exit neither adds nor subtracts. The target of 20 is
        // far off, so the task stays open.
        Assert.Equal(3, task.PassangerCount);
    }

    [Fact]
    public void A_task_done_with_no_host_shows_nothing_and_fails_nothing()
    {
        // With a target of 1 a single event completes the task. Missions are activated directly on
        // the holder, so no window listens when it finishes.
        var task = rig.Draw<MicrophoneTask>(1);
        rig.Holder.ActivateMissions();

        EventAgregator.Invoke(EventNames.MicMission);

        Assert.True(task.Done);
        Assert.Equal(0, rig.Run.Logged.Entries.Count(e => e.Level >= LogLevel.Warning));
    }
}
