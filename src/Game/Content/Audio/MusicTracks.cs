namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>The music tools/SoundGen writes: two menu tracks and two game tracks.</summary>
public static class MusicTracks
{
    public static IReadOnlyList<string> Menu { get; } = [MusicPlayer.MenuFolder + "/depot_morning", MusicPlayer.MenuFolder + "/timetable"];

    public static IReadOnlyList<string> Game { get; } = [MusicPlayer.GameFolder + "/night_line", MusicPlayer.GameFolder + "/green_wave"];

    public static IReadOnlyList<string> All { get; } = [.. Menu, .. Game];
}
