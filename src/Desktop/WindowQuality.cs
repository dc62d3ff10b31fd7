using Headway.Game.Foundation;
using Headway.Platform.Raylib;

namespace Headway.Desktop;

/// <summary>The window follows the game's graphics quality level: made at the stored level, then told of every change.</summary>
internal static class WindowQuality
{
    public static RaylibHostOptions At(RaylibHostOptions options, int? msaa) => options with
    {
        QualityLevel = Quality.StoredLevel(),
        QualityLevelCount = QualitySettings.LevelCount,
        MultisampleSamples = msaa,
    };

    public static void Follow(RaylibHost host) => QualitySettings.LevelChanged += (level, _) => host.SetQualityLevel(level);
}
