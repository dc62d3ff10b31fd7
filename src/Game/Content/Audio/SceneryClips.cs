namespace Headway.Game.Content;

/// <summary>The scenery's own sounds: the stations' hum and the one-shots the line's waypoints play.</summary>
public static class SceneryClips
{
    public const string StationHum = "Sounds/Station/hum";

    public const string SwitchClank = "Sounds/Props/switch";

    public const string PortalRush = "Sounds/Props/portal";

    public static IReadOnlyList<string> All { get; } = [StationHum, SwitchClank, PortalRush];
}
