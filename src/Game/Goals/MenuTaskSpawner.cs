using Headway.Platform;

namespace Headway.Game.Goals;

/// <summary>The menu's daily mission spawner. The daily missions themselves come later.</summary>
public class MenuTaskSpawner : Component
{
    /// <summary>Rebuilds today's missions from the stored ones.</summary>
    public void LoadMissions()
    {
    }
}
