using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>A run with the shipped texts and the game's mission holder started, on a store that may outlive the run.</summary>
internal sealed class MissionsRig : IDisposable
{
    private bool disposed;

    public MissionsRig(MemoryPreferenceStore? store = null)
    {
        Run = new GameRun(resourcesRoot: GameRun.ShippedResources, store: store);
        Localizator.Init();
        PlatformObject.Instantiate(MissionRecords.Template());
        Run.Host.Step();
        Spawner = new SceneObject("Daily").AddComponent<MenuTaskSpawner>();
    }

    public GameRun Run { get; }

    public GameMissions Holder => GameMissions.Instance!;

    public MenuTaskSpawner Spawner { get; }

    /// <summary>The task done windows shown, as text and gold.</summary>
    public List<(string Text, int Gold)> Shown { get; } = [];

    public T Task<T>()
        where T : BaseTask => Holder.AllTasks.OfType<T>().Single();

    /// <summary>Draws one task for today with a chosen target, as the daily draw would.</summary>
    public T Draw<T>(int target)
        where T : BaseTask
    {
        var task = Task<T>();
        task.ResetMission(task.id);
        task.SetMission(task.id);
        PlayerPrefsHelper.SetInt("Mission" + task.id + "Koef", target);
        task.Koef = target;
        task.StartLoc();
        if (task is PassangersTask passengers)
        {
            passengers.PassForWin = target;
        }

        Holder.CurrentTasks.Add(task);
        return task;
    }

    /// <summary>Listens to the task-done window's handler as a game scene's host does.</summary>
    public void WatchDone() => MissionsInteface.onSetInfoHandler += (text, gold) => Shown.Add((text, gold));

    public void Dispose()
    {
        if (!disposed)
        {
            disposed = true;
            Run.Dispose();
        }
    }
}
