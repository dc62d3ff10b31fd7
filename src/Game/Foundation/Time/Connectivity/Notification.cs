using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// A notice on screen that anyone can raise by its type, such as the no-connection alert. Each live
/// notification answers the raises of its own type.
/// </summary>
public abstract class Notification : Component
{
    public static Action<NotificationType> ShowNotification = static _ => { };

    public static Action<NotificationType> HideNotification = static _ => { };

    static Notification() => Run.RegisterStaticReset(static () =>
    {
        ShowNotification = static _ => { };
        HideNotification = static _ => { };
    });

    public abstract NotificationType type { get; }

    public abstract void Show();

    public abstract void Hide();

    protected override void Awake()
    {
        ShowNotification += OnShowNotification;
        HideNotification += OnHideNotification;
    }

    protected override void OnDestroy()
    {
        ShowNotification = Without(ShowNotification, OnShowNotification);
        HideNotification = Without(HideNotification, OnHideNotification);
    }

    // Removing the last handler would leave null; the channels always hold the empty one at least.
    private static Action<NotificationType> Without(Action<NotificationType> handlers, Action<NotificationType> handler) =>
        (Action<NotificationType>?)Delegate.Remove(handlers, handler) ?? (static _ => { });

    private void OnShowNotification(NotificationType raised)
    {
        if (raised == type)
        {
            Show();
        }
    }

    private void OnHideNotification(NotificationType raised)
    {
        if (raised == type)
        {
            Hide();
        }
    }
}
