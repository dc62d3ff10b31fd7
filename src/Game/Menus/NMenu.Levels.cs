namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The scene that play loads, and the stored unlocks of scenes, shared by every menu.</summary>
public partial class NMenu
{
    public const string UnlockedKey = "Level_unlocked_";

    private static int nextLevel = 1;

    private static string nextLevelName = "";

    /// <summary>Read by the in-game menu's win state.</summary>
    public static bool LockedLevels { get; set; }

    /// <summary>Read by the in-game menu's start and win state.</summary>
    public static bool AutoUnlock { get; set; }

    /// <summary>The offset from the menu's build index of the scene play loads when <see cref="NextLevelName"/> is empty.</summary>
    public static int NextLevel
    {
        get => nextLevel;
        set => nextLevel = NextScene.CheckedIndex(value, nextLevel);
    }

    /// <summary>The scene play loads by name; empty means by build index.</summary>
    public static string NextLevelName
    {
        get => nextLevelName;
        set => nextLevelName = NextScene.CheckedName(value, nextLevelName);
    }

    public static void UnlockLevel(int level) => PlayerPrefsHelper.SetInt(UnlockedKey + StoredText.Of(level), 1);

    public static void UnlockLevel(string level) => PlayerPrefsHelper.SetInt(UnlockedKey + level, 1);

    /// <summary>True once the scene was unlocked: the name is the stored flag's, whatever it suggests.</summary>
    public static bool isLevelLocked(int level) => PlayerPrefsHelper.GetInt(UnlockedKey + StoredText.Of(level), 0) > 0;

    public static bool isLevelLocked(string level) => PlayerPrefsHelper.GetInt(UnlockedKey + level, 0) > 0;

    private static void ResetStatics()
    {
        Instance = null;
        nextLevel = 1;
        nextLevelName = "";
        LockedLevels = false;
        AutoUnlock = false;
    }
}
