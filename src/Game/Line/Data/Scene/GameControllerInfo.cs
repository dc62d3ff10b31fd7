namespace Headway.Game.Line;

public sealed record GameControllerInfo
{
    /// <summary>Cars behind the head car; at least 1.</summary>
    public required int vagonCount { get; init; }
}
