using Headway.Platform;

namespace Headway.Game;

/// <summary>The signals of one route in order of travel.</summary>
public class SemaphoreRoute : Component
{
    public Route? route;

    /// <summary>The signals face forward travel of <see cref="route"/>.</summary>
    public bool forward;

    public SemItem[] Items = [];
}
