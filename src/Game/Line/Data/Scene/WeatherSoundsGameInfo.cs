namespace Headway.Game.Line;

public sealed record WeatherSoundsGameInfo
{
    /// <summary>Whether the shift starts with the outdoor weather on (the train starts in the open).</summary>
    public bool GroundDepo { get; init; } = true;
}
