namespace Headway.Game.Tests;

using Headway.Game.Goals;

/// <summary>A mission spawner that only records whether the day's missions were drawn or reloaded.</summary>
public sealed class SpyMissions : MenuTaskSpawner
{
    public List<string> Calls { get; } = [];

    public override void SpawnNewTasks() => Calls.Add("draw");

    public override void LoadMissions() => Calls.Add("reload");
}
