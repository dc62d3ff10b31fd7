namespace Headway.Game;

/// <summary>A safety crash: the player's train crashes here, whatever its direction.</summary>
public sealed record ItemCrashInfo : RouteActionInfo;
