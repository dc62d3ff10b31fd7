namespace Headway.Game.Line;

/// <summary>A station boundary: runs the arrival or leaving of the <c>StationEnter</c> it names.</summary>
public sealed record ItemStationInfo : RouteActionInfo
{
    /// <summary>Id of a <see cref="StationEnterInfo"/>.</summary>
    public required string se { get; init; }
}
