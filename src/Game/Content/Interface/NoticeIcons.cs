/*
 * Keeps the notice icons' resource paths as constants, with All gathering them into one list.
 */
namespace Headway.Game.Content;

/// <summary>Resource paths of the dispatcher notices' icons; tools/PictureGen draws them.</summary>
public static class NoticeIcons
{
    public const string Move = "Interface/Notices/move";

    public const string Stop = "Interface/Notices/stop";

    public const string Timer = "Interface/Notices/timer";

    public const string DeadEnd = "Interface/Notices/dead_end";

    public const string PrepareStop = "Interface/Notices/prepare_stop";

    /// <summary>
    /// Filled by hand, so a constant left out here is missing from the set.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [Move, Stop, Timer, DeadEnd, PrepareStop];
}
