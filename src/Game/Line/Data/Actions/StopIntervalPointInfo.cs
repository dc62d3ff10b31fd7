namespace Headway.Game.Line;

/// <summary>Marks where the timetable ends.</summary>
public sealed record StopIntervalPointInfo : RouteActionInfo;
