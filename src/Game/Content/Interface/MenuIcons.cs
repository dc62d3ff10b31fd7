/*
 * Names each menu icon's resource path once, and gathers the same constants in All for code that
 * needs the whole set.
 */
namespace Headway.Game.Content;

/// <summary>Resource paths of the menus' icon sprites; tools/PictureGen draws them.</summary>
public static class MenuIcons
{
    public const string SoundOn = "Interface/Icons/sound_on";

    public const string SoundOff = "Interface/Icons/sound_off";

    public const string MusicOn = "Interface/Icons/music_on";

    public const string MusicOff = "Interface/Icons/music_off";

    /// <summary>An unlocked achievement.</summary>
    public const string AchivOpen = "Interface/Icons/achiv_open";

    /// <summary>A locked achievement.</summary>
    public const string AchivClosed = "Interface/Icons/achiv_closed";

    public const string TaskDone = "Interface/Icons/task_done";

    /// <summary>
    /// PrizeTemplates also puts this picture on the map prize, so a new path changes that card too.
    /// </summary>
    public const string TaskOpen = "Interface/Icons/task_open";

    /// <summary>
    /// Listed by hand: a new icon must be added here as well.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [SoundOn, SoundOff, MusicOn, MusicOff, AchivOpen, AchivClosed, TaskDone, TaskOpen];
}
