using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Goals;

/// <summary>
/// The menu's side of the daily missions: a new day's draw of <see cref="MaxTasksPerDay"/> different tasks,
/// each with a new target, or, later the same day, the reload of the day's list from the stored state.
/// </summary>
public class MenuTaskSpawner : Component
{
    public int MaxTasksPerDay = 3;

    /// <summary>The pool of the draw.</summary>
    public List<BaseTask> UnsortedTasks = [];

    /// <summary>The done count over <see cref="MaxTasksPerDay"/>, as the reload wrote it; empty before.</summary>
    public string Progress = "";

    /// <summary>Resets every task and draws the day's tasks.</summary>
    public virtual void SpawnNewTasks()
    {
        var holder = GameMissions.Instance;
        if (holder == null)
        {
            return;
        }

        // A second draw in one menu starts from the whole list again, so no task stands twice in the pool.
        UnsortedTasks.Clear();
        foreach (var task in holder.AllTasks)
        {
            task.ResetMission(task.id);
        }

        UnsortedTasks.AddRange(holder.AllTasks);
        ResortAvaliableTasks();
    }

    public void SetNewMissions() => SpawnNewTasks();

    /// <summary>The draw: tasks taken from the pool without repetition, at most as many as it holds.</summary>
    public void ResortAvaliableTasks()
    {
        var holder = GameMissions.Instance;
        if (holder == null)
        {
            return;
        }

        holder.CurrentTasks.Clear();
        var picks = Math.Min(MaxTasksPerDay, UnsortedTasks.Count);
        for (var i = 0; i < picks; i++)
        {
            var index = RandomValue.Range(0, UnsortedTasks.Count);
            var task = UnsortedTasks[index];
            task.ResetMission(task.id);
            holder.CurrentTasks.Add(task);
            task.SetMission(task.id);
            if (!task.Inited)
            {
                task.SetMissionParams();
                task.StartLoc();
            }

            UnsortedTasks.RemoveAt(index);
        }
    }

    /// <summary>
    /// Rebuilds the day's list from the stored state. A done task whose reward is not taken stays in the list,
    /// counted as done, so the menu still offers its gold.
    /// </summary>
    public virtual void LoadMissions()
    {
        var done = 0;
        var holder = GameMissions.Instance;
        if (holder != null)
        {
            holder.CurrentTasks.Clear();
            foreach (var task in holder.AllTasks)
            {
                if (!task.HasMission(task.id) || !task.Inited)
                {
                    continue;
                }

                var isDone = task.Done;
                if (isDone)
                {
                    done++;
                }

                if (!isDone || !task.CoinsGiven)
                {
                    holder.CurrentTasks.Add(task);
                }
            }
        }

        Progress = string.Create(CultureInfo.InvariantCulture, $"{done}/{MaxTasksPerDay}");
    }
}
