using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>A scene marker for where the door buttons would be spawned; nothing reads it.</summary>
public class DoorsBtnViewSpawn : Component
{
    public Transform? pointSpawnDoors;
}
