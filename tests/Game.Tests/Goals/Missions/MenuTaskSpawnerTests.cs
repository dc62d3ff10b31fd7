/*
 * Checks the daily mission cycle: drawing tasks, reloading them on the same day, and paying their
 * rewards. SpawnNewTasks picks tasks and stores their targets, LoadMissions rebuilds the current
 * list and the progress text from what is stored, and a row's TakeCoins pays a done task.
 * MissionsRig supplies the run, the holder with its tasks and the spawner. Tests that need one
 * particular task place it with the rig's Draw instead of relying on chance.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>The day's draw of three tasks, the same-day reload, and the reward each done task pays once.</summary>
public sealed class MenuTaskSpawnerTests : IDisposable
{
    private readonly MissionsRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void A_draw_gives_three_different_tasks_each_with_a_target_in_its_range_and_its_text(int seed)
    {
        RandomValue.Seed(seed);

        rig.Spawner.SpawnNewTasks();

        var drawn = rig.Holder.CurrentTasks;
        // Count alone would pass if one task were drawn twice, so the distinct count is checked
        // too.
        Assert.Equal(MissionRecords.MaxTasksPerDay, drawn.Distinct().Count());
        Assert.Equal(MissionRecords.MaxTasksPerDay, drawn.Count);
        Assert.All(drawn, task =>
        {
            Assert.True(task.HasMission(task.id));
            // The upper bound is exclusive, so the largest target is to - 1. The next check
            // compares it with the stored value, which is what a reload reads.
            Assert.InRange(task.Koef, task.from, task.to - 1);
            Assert.Equal(task.Koef, task.GetMissionParams(task.id));
            Assert.Contains(task.Koef.ToString(System.Globalization.CultureInfo.InvariantCulture), task.Description);
            Assert.DoesNotContain("{0}", task.Description);
        });
        // The pool holds five tasks, so a draw of three must leave two unmarked. The progress text
        // is still empty because LoadMissions has not run.
        Assert.Equal(2, rig.Holder.AllTasks.Count(t => !t.HasMission(t.id)));
        Assert.Equal("", rig.Spawner.Progress);
    }

    [Fact]
    public void Every_task_can_be_drawn_and_a_draw_never_takes_more_than_the_pool()
    {
        var seen = new HashSet<int>();
        // Each draw takes three of five tasks, so the union over 40 seeds should cover the pool.
        // The draws share one spawner, which also shows that earlier draws do not use tasks up.
        for (var seed = 0; seed < 40; seed++)
        {
            RandomValue.Seed(seed);
            rig.Spawner.SpawnNewTasks();
            seen.UnionWith(rig.Holder.CurrentTasks.Select(t => t.id));
        }

        Assert.Equal(rig.Holder.AllTasks.Select(t => t.id).Order(), seen.Order());
        // A limit of 9 over a pool of five must end with five tasks.
        rig.Spawner.MaxTasksPerDay = 9;
        rig.Spawner.SpawnNewTasks();
        Assert.Equal(rig.Holder.AllTasks.Count, rig.Holder.CurrentTasks.Distinct().Count());
    }

    [Fact]
    public void A_second_draw_in_one_menu_again_gives_three_different_tasks()
    {
        RandomValue.Seed(3);
        rig.Spawner.SpawnNewTasks();
        rig.Spawner.SetNewMissions();

        Assert.Equal(3, rig.Holder.CurrentTasks.Distinct().Count());
        // 5 - 3 = 2 tasks remain undrawn. Just three carry a mission mark, so the second draw
        // cleared the marks of the first.
        Assert.Equal(2, rig.Spawner.UnsortedTasks.Count);
        Assert.Equal(3, rig.Holder.AllTasks.Count(t => t.HasMission(t.id)));
    }

    [Fact]
    public void The_reload_counts_a_done_task_and_keeps_it_listed_until_its_reward_is_taken()
    {
        rig.Spawner.SpawnNewTasks();
        var done = rig.Holder.CurrentTasks[1];
        done.Done = true;

        rig.Spawner.LoadMissions();
        // Progress counts done tasks, while the list drops a task only when its coins are given.
        // After payment the text therefore stays at 1/3 and the list falls from 3 to 2.
        Assert.Equal("1/3", rig.Spawner.Progress);
        Assert.Equal(3, rig.Holder.CurrentTasks.Count);

        done.CoinsGiven = true;
        rig.Spawner.LoadMissions();
        Assert.Equal("1/3", rig.Spawner.Progress);
        Assert.Equal(2, rig.Holder.CurrentTasks.Count);
        Assert.DoesNotContain(done, rig.Holder.CurrentTasks);
    }

    [Fact]
    public void A_damaged_target_warns_once_by_its_key_and_the_list_still_reloads()
    {
        var task = rig.Draw<HornTask>(5);
        // Puts text where Draw stored the number 5. Reading it gives 0, and the warning must come
        // once however often the key is read.
        PlayerPrefsHelper.SetString("Mission3Koef", "five");

        Assert.Equal(0, task.GetMissionParams(task.id));
        Assert.Equal(0, task.GetMissionParams(task.id));
        rig.Spawner.LoadMissions();

        Assert.Equal(1, rig.Run.Warnings("\"Mission3Koef\""));
        // An empty fragment matches every warning, so this limits the total to one.
        Assert.Equal(1, rig.Run.Warnings(""));
        Assert.Contains(task, rig.Holder.CurrentTasks);
        // The total is the daily limit and not the length of the list, which is why it reads 3
        // with a single task drawn.
        Assert.Equal("0/3", rig.Spawner.Progress);
    }

    [Fact]
    public void A_reload_before_any_draw_lists_nothing()
    {
        rig.Spawner.LoadMissions();

        Assert.Empty(rig.Holder.CurrentTasks);
        Assert.Equal("0/3", rig.Spawner.Progress);
    }

    [Fact]
    public void A_done_task_pays_its_gold_once_and_the_next_draw_offers_it_again()
    {
        var task = rig.Draw<HornTask>(5);
        task.Done = true;
        var row = Row();
        var gold = Stats.Gold;

        row.SetInformation(task);
        Assert.True(row.taskDone!.ActiveSelf);
        row.TakeCoins();
        // The second call must add nothing, because the first one set CoinsGiven.
        row.TakeCoins();

        Assert.Equal(gold + task.Gold, Stats.Gold);
        Assert.True(task.CoinsGiven);
        Assert.False(row.taskDone.ActiveSelf);

        // No seed is set here, so the horn task may or may not be picked. CoinsGiven must be
        // cleared in either case, and Done is set by hand.
        rig.Spawner.SpawnNewTasks();
        task.Done = true;
        row.SetInformation(task);
        Assert.False(task.CoinsGiven);
        Assert.True(row.taskDone.ActiveSelf);
    }

    [Fact]
    public void An_open_task_offers_nothing_to_take()
    {
        var task = rig.Draw<MoreTripsTask>(3);
        var row = Row();
        var gold = Stats.Gold;

        row.SetInformation(task);
        row.TakeCoins();

        Assert.False(row.taskDone!.ActiveSelf);
        Assert.Same(row.taskUndone, row.iconStatusTask!.Sprite);
        Assert.Equal(gold, Stats.Gold);
        Assert.Equal("Finish 3 trips", row.descrtiption!.Content);
    }

    [Fact]
    public void A_restart_on_the_day_of_the_draw_gives_each_task_its_target_and_text_back()
    {
        RandomValue.Seed(5);
        rig.Spawner.SpawnNewTasks();
        // ToList copies the values while the first run is alive. Sorting by id keeps the
        // comparison free of the order in which the reload lists tasks.
        var before = rig.Holder.CurrentTasks.Select(t => (t.id, t.Koef, t.Description)).OrderBy(t => t.id).ToList();
        // The holder is reached through a static instance, so the first run must end before the
        // next begins on the same store. The test class disposes this rig again later, which its
        // disposed flag turns into a no-op.
        rig.Dispose();

        using var next = new MissionsRig(rig.Run.Store);
        next.Spawner.LoadMissions();

        Assert.Equal(before, next.Holder.CurrentTasks.Select(t => (t.id, t.Koef, t.Description)).OrderBy(t => t.id).ToList());
        Assert.Equal("0/3", next.Spawner.Progress);
    }

    private static itemInterfaceTask Row()
    {
        var obj = new SceneObject("Row");
        var row = obj.AddComponent<itemInterfaceTask>();
        row.taskDone = new SceneObject("Take", obj.Transform);
        row.iconStatusTask = new SceneObject("Icon", obj.Transform).AddComponent<Headway.Platform.UI.Image>();
        row.descrtiption = new SceneObject("Text", obj.Transform).AddComponent<Headway.Platform.UI.Text>();
        row.taskComplete = new Sprite("done", 1, 1);
        row.taskUndone = new Sprite("open", 1, 1);
        return row;
    }
}
