namespace Headway.LineBuilder;

/// <summary>A spawn place on a route; the train faces its direction of travel and heads for the next waypoint.</summary>
public sealed record SpawnerDescription(string Id, string Route, Spot At, bool Forward, bool SpawnBots = false);
