using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>The pop-up that asks the driver to prepare to stop, shown and hidden by the waypoints before a platform.</summary>
public class NotificationViewEnterStation : Component
{
    public static Action<bool> notificationStatus = NoStatus;

    public SceneObject? popUp;

    static NotificationViewEnterStation() => Run.RegisterStaticReset(static () => notificationStatus = NoStatus);

    protected override void OnEnable() => notificationStatus += SetPopUp;

    protected override void OnDisable() => notificationStatus = (notificationStatus - SetPopUp) ?? NoStatus;

    private void SetPopUp(bool state) => popUp?.SetActive(state);

    private static void NoStatus(bool state)
    {
    }
}
