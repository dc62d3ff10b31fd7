using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>The line's inside and outside ambience.</summary>
public class WeatherSoundsGame : Component
{
    /// <summary>Whether the shift starts with the outdoor weather on, the train starting in the open.</summary>
    public bool GroundDepo = true;
}
