/*
 * Read from waypoint actions of kind "SoundRoute"; an omitted volume stays 1.
 */
namespace Headway.Game.Line;

/// <summary>A named sound request.</summary>
public sealed record SoundRouteInfo : RouteActionInfo
{
    public string NameSound { get; init; } = "";

    public float Volume { get; init; } = 1f;
}
