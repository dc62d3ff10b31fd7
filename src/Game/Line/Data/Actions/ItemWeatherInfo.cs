namespace Headway.Game.Line;

/// <summary>Weather effects on (<c>Weather</c>) or off after this point, for a train going forward; inverted going backward.</summary>
public sealed record ItemWeatherInfo : RouteActionInfo
{
    public bool Weather { get; init; }
}
