using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>The dispatcher's notices of the schedule mode, as authored: what each says, its icon and how long it shows.</summary>
public static class DispatcherNotices
{
    public const string Move = "command_move";

    public const string Stop = "command_stop";

    public const string Timer = "command_timer";

    public const string DeadEnd = "command_tupik";

    public const int SecondsShow = 4;

    /// <summary>As long as the departure countdown.</summary>
    public const int TimerSecondsShow = 10;

    // Phrases come with the dispatcher's recordings; until then the notices show silently.
    public static List<DataNotification> Records() =>
    [
        Record(Move, "notif_move_header", "notif_move_text", NoticeIcons.Move, SecondsShow),
        Record(Stop, "notif_stop_header", "notif_stop_text", NoticeIcons.Stop, SecondsShow),
        Record(Timer, "notif_timer_header", "notif_timer_text", NoticeIcons.Timer, TimerSecondsShow),
        Record(DeadEnd, "notif_dead_end_header", "notif_dead_end_text", NoticeIcons.DeadEnd, SecondsShow),
    ];

    private static DataNotification Record(string id, string header, string description, string icon, int seconds) => new()
    {
        idNotification = id,
        headerNotification = header,
        description = description,
        iconNotification = Resources.Load<Sprite>(icon),
        secondsShow = seconds,
    };
}
