namespace Headway.Game.Line;

public sealed record TrainSpawnManagerInfo
{
    /// <summary>Id of the spawner of the player's train.</summary>
    public required string Spawner { get; init; }
}
