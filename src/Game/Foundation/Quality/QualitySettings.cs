using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The game's graphics quality levels and the one in force. The desktop backend reads the level to choose
/// how much it draws; scene effects that cost the most turn on only above level 3.
/// </summary>
public static class QualitySettings
{
    public const int DefaultLevel = 2;

    private static int level = DefaultLevel;

    static QualitySettings() => Run.RegisterStaticReset(static () =>
    {
        level = DefaultLevel;
        LevelChanged = static (_, _) => { };
    });

    /// <summary>Raised with the new level and whether costly changes (such as anti-aliasing) apply at once.</summary>
    public static event Action<int, bool> LevelChanged = static (_, _) => { };

    /// <summary>The levels, lowest first.</summary>
    public static IReadOnlyList<string> names { get; } = ["Very Low", "Low", "Medium", "High", "Very High", "Ultra"];

    public static int LevelCount => names.Count;

    public static int GetQualityLevel() => level;

    /// <summary>Sets the level, kept within the levels.</summary>
    public static void SetQualityLevel(int index, bool applyExpensiveChanges = true)
    {
        level = Math.Clamp(index, 0, LevelCount - 1);
        LevelChanged(level, applyExpensiveChanges);
    }
}
