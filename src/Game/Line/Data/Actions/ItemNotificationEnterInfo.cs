namespace Headway.Game.Line;

/// <summary>Shows or hides the station-entry notice for the player's train.</summary>
public sealed record ItemNotificationEnterInfo : RouteActionInfo
{
    public bool enterStatus { get; init; }
}
