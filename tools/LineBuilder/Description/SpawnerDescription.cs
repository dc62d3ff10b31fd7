namespace Headway.LineBuilder;

/// <summary>A spawn place on a route; the train faces its direction of travel and heads for the next waypoint.</summary>
public sealed record SpawnerDescription(string Id, string Route, Spot At, bool Forward, bool SpawnBots = false)
{
    /// <summary>The timetables a player's train spawned or respawned here takes up.</summary>
    public IReadOnlyList<string> Timetables { get; init; } = [];
}
