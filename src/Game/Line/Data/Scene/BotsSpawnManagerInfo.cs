namespace Headway.Game.Line;

public sealed record BotsSpawnManagerInfo
{
    /// <summary>Ids of the computer-train spawners, which traffic thins out.</summary>
    public IReadOnlyList<string> botsSpawners { get; init; } = [];
}
