/*
 * Relays two events of the SemaphoreController instance to the cab: one switches the notification
 * object on or off, the other replaces the speed text. Start subscribes and OnDestroy unsubscribes
 * through the same stored controller, so both handlers stay attached until the component is
 * destroyed.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Line;

/// <summary>The cab's signal warning: shown near the next signal, with that signal's limit in the player's unit.</summary>
public class WarningDistanceView : Component
{
    public SceneObject? notificationView;

    public Text? targetSpeedView;

    public SemaphoreController? controller;

    protected override void Start()
    {
        controller = SemaphoreController.Instance;
        if (controller != null)
        {
            controller.notificationWarningHandler += ShowWarning;
            controller.nextTargetSpeedHandler += ShowLimit;
        }
    }

    protected override void OnDestroy()
    {
        // Stays null when Start found no controller, and then there is nothing to unsubscribe.
        if (controller != null)
        {
            controller.notificationWarningHandler -= ShowWarning;
            controller.nextTargetSpeedHandler -= ShowLimit;
        }
    }

    private void ShowWarning(bool shown)
    {
        if (notificationView != null)
        {
            notificationView.SetActive(shown);
        }
    }

    private void ShowLimit(string limit)
    {
        if (targetSpeedView != null)
        {
            targetSpeedView.Content = limit;
        }
    }
}
