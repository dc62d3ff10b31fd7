/*
 * Copies four stored totals from PlayerInfoData into text views each time the component is
 * enabled. It subscribes to no event, so a total that changes while the view is open appears only
 * at the next Refresh.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The lifetime totals: trips, tickets, the passengers' mean mood and the passengers carried.</summary>
public class MainStatView : Component
{
    public Text? trips;
    public Text? tickets;
    public Text? mainMoodPass;
    public Text? transferedPassengers;

    public void Refresh()
    {
        Show(trips, StoredText.Of(PlayerInfoData.Trips));
        Show(tickets, StoredText.Of(PlayerInfoData.Tickets));
        // The getter casts the mood to int, so 87.9 shows as 87%.
        Show(mainMoodPass, StoredText.Of(PlayerInfoData.AverageMoodPassangers) + "%");
        Show(transferedPassengers, StoredText.Of(PlayerInfoData.AllTransferredPassangers));
    }

    protected override void OnEnable() => Refresh();

    private static void Show(Text? view, string text)
    {
        if (view != null)
        {
            view.Content = text;
        }
    }
}
