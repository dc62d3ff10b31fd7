namespace Headway.Game.Line;

/// <summary>A sharp curve: the volume the player's train rides through and the speed it suits, in km/h.</summary>
public sealed record CurveZoneInfo
{
    public required string id { get; init; }

    public required BoxInfo box { get; init; }

    public required float speedLimit { get; init; }
}
