namespace Headway.Game.Foundation;

/// <summary>Stores the chosen line.</summary>
public static class SaveContainerLevel
{
    /// <summary>Makes <paramref name="idLevel"/> (a line bundle's name) the line of the next shift.</summary>
    public static void SaveLevelGamePlay(string idLevel) => Stats.LevelAsset = idLevel;
}
