namespace Headway.Game.Foundation;

/// <summary>A button that warns when there is no connection, and does nothing when there is one.</summary>
public class ButtonInternetCheck : AbstractButtonView
{
    public override void OnButtonClicked()
    {
        if (!InternetChecker.IsInternetEnabled)
        {
            Notification.ShowNotification(NotificationType.NoInternet);
        }
    }
}
