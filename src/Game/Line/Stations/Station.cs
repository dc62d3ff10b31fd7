using Headway.Platform;

namespace Headway.Game;

/// <summary>A station of the line, which a train is at or running towards.</summary>
public class Station : Component
{
}
