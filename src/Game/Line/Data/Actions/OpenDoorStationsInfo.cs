namespace Headway.Game.Line;

/// <summary>An empty door marker kept for lines that place one.</summary>
public sealed record OpenDoorStationsInfo : RouteActionInfo;
