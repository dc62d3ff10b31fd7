namespace Headway.Game.Line;

/// <summary>A station boundary with the station it belongs to.</summary>
public sealed record StationEnterRef(StationInfo Station, StationEnterInfo Enter);
