using Headway.Platform;

namespace Headway.Game.Goals;

/// <summary>The toast that shows an achievement as it unlocks. It shows nothing yet.</summary>
public class AchivNotificationView : Component
{
    public void ShowNotification(Achivement achiv)
    {
    }
}
