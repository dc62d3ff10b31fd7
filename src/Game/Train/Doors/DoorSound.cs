using Headway.Platform;

namespace Headway.Game;

/// <summary>The sound of a car's doors.</summary>
public class DoorSound : Component
{
}
