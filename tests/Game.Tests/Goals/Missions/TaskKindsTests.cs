/*
 * Checks the counting rule of each kind of task by raising its events directly, with no line scene
 * loaded. The usual path is to draw a task with a chosen target, call ActivateMissions on the
 * holder, raise events by name and read Done or the stored count. Restart swaps the rig for a new
 * one on the same store, after which LoadMissions must run before the missions are activated
 * again. The line and train tasks raise no events and are decided when they subscribe.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>Each kind of daily task counts its own events while a game scene runs, and is done once.</summary>
public sealed class TaskKindsTests : IDisposable
{
    private MissionsRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_horn_target_of_three_is_reached_across_a_restart_and_a_fourth_horn_changes_nothing()
    {
        rig.Draw<HornTask>(3);
        rig.Holder.ActivateMissions();
        Raise(EventNames.Horn, 2);
        Restart();
        rig.Spawner.LoadMissions();
        rig.Holder.ActivateMissions();
        // Watching starts after the restart, since Shown belongs to the rig and the first rig is
        // gone.
        rig.WatchDone();

        Raise(EventNames.Horn, 1);
        Raise(EventNames.Horn, 1);

        // The task is fetched again because Restart replaced the holder and its tasks. The two
        // horns from before the restart were stored, so 2 + 1 reaches the target and the fourth
        // leaves the count at 3.
        var task = rig.Task<HornTask>();
        Assert.True(task.Done);
        Assert.Equal([("Sound the horn 3 times", 3)], rig.Shown);
        Assert.Equal(3, PlayerPrefsHelper.GetInt(HornTask.CountStoreKey, 0));
    }

    [Fact]
    public void A_trip_target_counts_again_from_zero_after_a_restart()
    {
        rig.Draw<MoreTripsTask>(2);
        rig.Holder.ActivateMissions();
        Raise(EventNames.MoreTrips, 1);
        Restart();
        rig.Spawner.LoadMissions();
        rig.Holder.ActivateMissions();

        // The trip made before the restart is not kept. With a target of 2, this one brings the
        // count to 1 and the next completes it.
        Raise(EventNames.MoreTrips, 1);
        Assert.False(rig.Task<MoreTripsTask>().Done);
        Raise(EventNames.MoreTrips, 1);
        Assert.True(rig.Task<MoreTripsTask>().Done);
    }

    [Fact]
    public void The_no_ticket_task_waits_for_a_trip_without_a_ticket_and_then_listens_no_more()
    {
        var task = rig.Draw<NoneTicketsTask>(1);
        rig.Holder.ActivateMissions();
        rig.WatchDone();

        // With a ticket in the shift the trip event is ignored, and the task stays open for a
        // later trip.
        TicketsController.currentTicket = 1;
        Raise(EventNames.MoreTrips, 1);
        Assert.False(task.Done);
        TicketsController.currentTicket = 0;
        Raise(EventNames.MoreTrips, 1);
        Assert.True(task.Done);

        rig.Holder.DiactivateMissions();
        // Activating again must not subscribe the finished task. Otherwise the two trips below
        // would show its window more than once.
        rig.Holder.ActivateMissions();
        Raise(EventNames.MoreTrips, 2);
        Assert.Single(rig.Shown);
    }

    [Fact]
    public void A_passenger_target_of_five_is_done_at_the_sixth_tick()
    {
        var task = rig.Draw<PassangersTask>(5);
        rig.Holder.ActivateMissions();

        // This kind needs more than its target: five ticks leave it open at 5, and the sixth
        // completes it.
        Raise(EventNames.PassengerTick, 5);
        Assert.False(task.Done);
        Raise(EventNames.PassengerTick, 1);
        Assert.True(task.Done);
        Assert.Equal(6, PlayerPrefsHelper.GetInt(PassangersTask.CountStoreKey, 0));
    }

    [Fact]
    public void The_passenger_task_compares_with_the_target_of_a_new_draw()
    {
        var task = rig.Task<PassangersTask>();
        rig.Run.Host.StepSeconds(3.2f);
        RandomValue.Seed(11);

        task.ResetMission(task.id);
        task.SetMissionParams();

        // PassForWin is the value the task compares with, so it has to follow Koef when a new
        // target is drawn.
        Assert.Equal(task.Koef, task.PassForWin);
        Assert.InRange(task.PassForWin, 20, 60);
    }

    [Fact]
    public void The_announcement_task_counts_the_microphone_missions()
    {
        var task = rig.Draw<MicrophoneTask>(2);
        rig.Holder.ActivateMissions();

        Raise(EventNames.MicMission, 2);

        Assert.True(task.Done);
    }

    [Fact]
    public void A_task_done_earlier_in_the_day_is_not_subscribed()
    {
        var task = rig.Draw<HornTask>(3);
        task.Done = true;
        rig.Holder.ActivateMissions();

        Raise(EventNames.Horn, 5);

        // The horn task stores its count as it goes, so a stored 0 shows that none of the five
        // events reached it.
        Assert.Equal(0, PlayerPrefsHelper.GetInt(HornTask.CountStoreKey, 0));
    }

    [Fact]
    public void The_events_of_tasks_done_or_undrawn_raise_without_a_warning()
    {
        // Covers three ways an event can find no task listening: the trip task is done, the
        // passenger task is deactivated with its target open, and the horn task was never drawn.
        rig.Draw<MoreTripsTask>(1);
        rig.Draw<PassangersTask>(20);
        rig.Holder.ActivateMissions();
        Raise(EventNames.MoreTrips, 1);
        rig.Holder.DiactivateMissions();

        Raise(EventNames.MoreTrips, 1);
        Raise(EventNames.PassengerTick, 1);
        Raise(EventNames.Horn, 1);

        Assert.Equal(0, rig.Run.Warnings(""));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_select_line_task_is_checked_as_the_game_scene_starts(int line, bool done)
    {
        var obj = new SceneObject("SelectLine");
        // The object stays off until the id is set, so the component does not become active with a
        // default id.
        obj.SetActive(false);
        var task = obj.AddComponent<SelectLineTask>();
        // The holder's tasks use ids 1 to 5, so 6 keeps this one's stored keys apart from theirs.
        task.id = 6;
        obj.SetActive(true);
        task.SetMission(task.id);
        task.Koef = 2;
        TrainSpawnManager.currentSpawner = line;

        task.SubscribeMission();

        Assert.Equal(done, task.Done);
    }

    [Fact]
    public void A_select_train_task_compares_with_the_chosen_train()
    {
        var task = new SceneObject("SelectTrain").AddComponent<SelectTrainTask>();
        task.id = 7;
        // The same shift by one applies to trains: target 1 matches prefab index 0.
        task.Koef = 1;
        TrainSpawnManager.currentPrefab = 0;

        task.SubscribeMission();

        Assert.True(task.Done);
    }

    [Fact]
    public void Localising_twice_formats_the_text_once()
    {
        var task = rig.Draw<MoreTripsTask>(4);

        task.Localize();
        // The text was already formatted with 4. If the second call formatted it afresh it would
        // read 9, so the old number shows that it did nothing.
        task.Koef = 9;
        task.Localize();

        Assert.Equal("Finish 4 trips", task.Description);
    }

    private static void Raise(string name, int times)
    {
        for (var i = 0; i < times; i++)
        {
            EventAgregator.Invoke(name);
        }
    }

    private void Restart()
    {
        // The store is taken first and the old run ended before the new one starts, because both
        // use the same static state, such as the missions instance.
        var store = rig.Run.Store;
        rig.Dispose();
        rig = new MissionsRig(store);
    }
}
