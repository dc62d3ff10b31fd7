namespace Headway.Game.Line;

/// <summary>Marks where a train stops at a platform in the <c>forward</c> direction; the timetable closes its zones here.</summary>
public sealed record StationStopPointInfo : RouteActionInfo
{
    public bool forward { get; init; }
}
