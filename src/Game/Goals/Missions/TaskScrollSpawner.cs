using Headway.Platform;

namespace Headway.Game.Goals;

/// <summary>The menu's list of the day's tasks, built once when it first shows.</summary>
public class TaskScrollSpawner : Component
{
    public itemInterfaceTask? TaskPrefab;

    /// <summary>Where the rows go.</summary>
    public Transform? Target;

    public void SpawnItem(BaseTask task)
    {
        if (TaskPrefab == null)
        {
            return;
        }

        var row = Instantiate(TaskPrefab, Target);
        row.SceneObject.SetActive(true);
        row.SetInformation(task);
    }

    protected override void Start()
    {
        if (GameMissions.Instance is not { } holder)
        {
            return;
        }

        foreach (var task in holder.CurrentTasks)
        {
            SpawnItem(task);
        }
    }
}
