namespace Headway.Game.Line;

/// <summary>A cab-change point at the end of the line: the train is respawned by <c>spawner</c>.</summary>
public sealed record ItemChangeCabineInfo : RouteActionInfo
{
    /// <summary>Id of a <see cref="TrainSpawnerInfo"/>.</summary>
    public required string spawner { get; init; }

    public bool EndGameHere { get; init; }
}
