namespace Headway.Game.Line;

/// <summary>A safety crash: the player's train crashes here, whatever its direction.</summary>
public sealed record ItemCrashInfo : RouteActionInfo;
