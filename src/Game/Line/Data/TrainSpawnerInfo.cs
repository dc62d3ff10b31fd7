namespace Headway.Game.Line;

/// <summary>A spawn place: where a train is put and the route, waypoint and direction it starts on.</summary>
public sealed record TrainSpawnerInfo
{
    public required string id { get; init; }

    public bool forward { get; init; }

    public required PoseInfo spawnPoint { get; init; }

    public required string firstRoute { get; init; }

    /// <summary>Id of a waypoint of <see cref="firstRoute"/>: the first one the train heads for.</summary>
    public required string firstRoutePoint { get; init; }

    public bool spawnBots { get; init; }

    /// <summary>The station the train runs towards first; none when no station lies ahead.</summary>
    public string? FirstStation { get; init; }

    /// <summary>Optional: ids of the timetables that a spawn or respawn of the player's train here takes up.</summary>
    public IReadOnlyList<string> timetables { get; init; } = [];
}
