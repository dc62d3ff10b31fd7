using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>The shift's notices, shown by id; for now only the handler the line's waypoints raise.</summary>
public class NotificationManager : Component
{
    /// <summary>Shows the notice of an id, such as "command_tupik"; an unknown id does nothing.</summary>
    public static Action<string> NotificationHandler = NoNotice;

    static NotificationManager() => Run.RegisterStaticReset(static () => NotificationHandler = NoNotice);

    private static void NoNotice(string idNotification)
    {
    }
}
