using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Goals;

/// <summary>
/// The daily tasks the game offers and their holder, which the first scene makes once per run. The line and
/// train tasks are left out: nothing sets the indices they compare with.
/// </summary>
public static class MissionRecords
{
    public const int MaxTasksPerDay = 3;

    public static SceneObject Template()
    {
        var template = SceneObject.NewTemplate(nameof(GameMissions));
        var holder = template.AddComponent<GameMissions>();
        holder.AllTasks =
        [
            Task<MoreTripsTask>(template, 1, 2, 5, 5, "mission_trips"),
            Task<NoneTicketsTask>(template, 2, 1, 2, 5, "mission_no_tickets"),
            Task<HornTask>(template, 3, 5, 16, 3, "mission_horn"),
            Task<MicrophoneTask>(template, 4, 1, 4, 4, "mission_mic"),
            Task<PassangersTask>(template, 5, 20, 61, 5, "mission_passengers"),
        ];
        return template;
    }

    private static BaseTask Task<T>(SceneObject holder, int id, int from, int to, int gold, string key)
        where T : BaseTask, new()
    {
        var task = new SceneObject(typeof(T).Name, holder.Transform).AddComponent<T>();
        task.id = id;
        task.from = from;
        task.to = to;
        task.Gold = gold;
        task.Description = key;
        return task;
    }
}
