using Headway.Platform;

namespace Headway.Game;

/// <summary>One door leaf of a car, on the left or the right side.</summary>
public class Doors : Component
{
}
