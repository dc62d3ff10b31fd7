using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>
/// The dispatcher's notices of the schedule mode, shown by id as a pop-up for their own number of seconds;
/// outside the schedule mode nothing shows.
/// </summary>
public class NotificationManager : Component
{
    public const string TimerId = "command_timer";

    public const string DisableMessageCall = nameof(DisableMessage);

    /// <summary>Shows the notice of an id, such as "command_tupik"; an unknown id does nothing.</summary>
    public static Action<string> NotificationHandler = NoNotice;

    /// <summary>The departure countdown's text, each second.</summary>
    public static Action<string> changeDelayTimer = NoNotice;

    public List<DataNotification> allMessages = [];

    public SceneObject? windowNotification;

    public Text? headerMessage;

    public Text? description;

    public Text? timerMessage;

    public Image? icon;

    static NotificationManager() => Run.RegisterStaticReset(static () =>
    {
        NotificationHandler = NoNotice;
        changeDelayTimer = NoNotice;
    });

    public void SearchMessage(string id)
    {
        var record = allMessages.Find(m => m.idNotification == id);
        if (record != null)
        {
            Show(record);
        }
    }

    public void SetTimerText(string text)
    {
        if (timerMessage != null)
        {
            timerMessage.Enabled = true;
            timerMessage.Content = text;
        }
    }

    protected override void OnEnable()
    {
        if (Stats.GetIntervals())
        {
            NotificationHandler += SearchMessage;
            changeDelayTimer += SetTimerText;
        }
    }

    // Taken off whatever the option says now, so a switch during the shift leaves no handler behind.
    protected override void OnDisable()
    {
        NotificationHandler = (NotificationHandler - SearchMessage) ?? NoNotice;
        changeDelayTimer = (changeDelayTimer - SetTimerText) ?? NoNotice;
    }

    private void Show(DataNotification record)
    {
        // The latest notice gets its whole time: an earlier one's pending hide would cut it short.
        CancelInvoke(DisableMessageCall);
        Invoke(DisableMessageCall, record.secondsShow);
        if (headerMessage != null)
        {
            headerMessage.Content = Localizator.GetString(record.headerNotification);
        }

        if (description != null)
        {
            description.Content = Localizator.GetString(record.description);
        }

        if (icon != null)
        {
            icon.Sprite = record.iconNotification;
        }

        windowNotification?.SetActive(true);
        if (record.voiceMessage != null && record.voiceMessage.GetPhrase() is { } clip)
        {
            SoundPlayer.Instance?.Play(clip, 1f);
        }

        if (timerMessage != null)
        {
            timerMessage.Enabled = record.idNotification == TimerId;
        }
    }

    private void DisableMessage() => windowNotification?.SetActive(false);

    private static void NoNotice(string text)
    {
    }
}
