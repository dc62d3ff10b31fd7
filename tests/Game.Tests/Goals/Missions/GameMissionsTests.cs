/*
 * Checks that the startup templates for the statistics history and the missions each give one
 * lasting instance. The test finds both templates by component, instantiates the missions twice,
 * changes scene and then looks at the survivors and at the tasks under the holder.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Goals;
using Headway.Game.Menus;

/// <summary>The first scene's statistics history and mission holder: one of each for the whole run.</summary>
public sealed class GameMissionsTests
{
    [Fact]
    public void The_first_scene_makes_the_history_and_the_missions_once_and_a_second_copy_removes_itself()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        var templates = StartupServices.Templates();
        var graphs = templates.Single(t => t.GetComponent<DataGraphManager>() != null);
        var missions = templates.Single(t => t.GetComponent<GameMissions>() != null);

        var holder = PlatformObject.Instantiate(missions).GetComponent<GameMissions>()!;
        var history = PlatformObject.Instantiate(graphs).GetComponent<DataGraphManager>()!;
        var second = PlatformObject.Instantiate(missions).GetComponent<GameMissions>()!;
        run.Host.Run.Scenes.LoadScene("next", _ => { });
        // The steps let the scene change and the removal of the second copy finish before the
        // checks.
        run.Host.Step(2);

        Assert.Same(holder, GameMissions.Instance);
        Assert.Same(history, DataGraphManager.Instance);
        Assert.False(second.IsAlive);
        Assert.Equal([1, 2, 3, 4, 5], holder.AllTasks.Select(t => t.id));
        Assert.All(holder.AllTasks, t => Assert.True(t.IsAlive && t.Transform.Parent == holder.Transform));
        // A draw picks a target from `from` up to but not including `to`, so equal bounds would
        // leave nothing to pick.
        Assert.All(holder.AllTasks, t => Assert.True(t.from < t.to && t.Gold > 0));
    }
}
