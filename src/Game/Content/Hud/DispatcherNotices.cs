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

    /// <summary>The records, each with the dispatcher's spoken phrase placed under <paramref name="phrases"/>.</summary>
    public static List<DataNotification> Records(Transform phrases) =>
    [
        Record(phrases, Move, "notif_move_header", "notif_move_text", NoticeIcons.Move, SecondsShow),
        Record(phrases, Stop, "notif_stop_header", "notif_stop_text", NoticeIcons.Stop, SecondsShow),
        Record(phrases, Timer, "notif_timer_header", "notif_timer_text", NoticeIcons.Timer, TimerSecondsShow),
        Record(phrases, DeadEnd, "notif_dead_end_header", "notif_dead_end_text", NoticeIcons.DeadEnd, SecondsShow),
    ];

    private static DataNotification Record(Transform phrases, string id, string header, string description, string icon, int seconds) => new()
    {
        idNotification = id,
        headerNotification = header,
        description = description,
        iconNotification = Resources.Load<Sprite>(icon),
        voiceMessage = PhraseClips.Sound(phrases, id, VoiceClips.Notice(VoiceClips.Ru, id), VoiceClips.Notice(VoiceClips.En, id)),
        secondsShow = seconds,
    };
}
