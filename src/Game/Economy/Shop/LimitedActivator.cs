/*
 * Shows SalesManager's countdown once a second and changes to the locked look when the sale is
 * over. Enabling starts the ticks if showSales is true, locks at once if it is false, and leaves
 * the badge as it is without a manager. The end arrives as the StopLimited event or as a tick that
 * finds showSales false, and both go through OffItem.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>The badge of an item sold only during the sale: a countdown while it runs, a lock after.</summary>
public class LimitedActivator : Component
{
    public Text? TimerItem;

    public SceneObject? Lock;

    public SceneObject? NameTrain;

    protected override void OnEnable()
    {
        EventAgregator.AddListener("StopLimited", OffItem);
        var manager = SalesManager.Instance;
        if (manager == null)
        {
            return;
        }

        if (manager.showSales)
        {
            InvokeRepeating(nameof(Tick), 0f, 1f);
        }
        else
        {
            OffItem();
        }
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener("StopLimited", OffItem);
        CancelInvoke(nameof(Tick));
    }

    public void Tick()
    {
        var manager = SalesManager.Instance;
        if (manager == null || !manager.showSales)
        {
            OffItem();
            return;
        }

        // GetTime may itself end the sale, raising StopLimited and clearing showSales, so the flag
        // is tested again before the text is used.
        var text = manager.GetTime();
        if (!manager.showSales)
        {
            // The sale ended on this tick; "StopLimited" has locked the badge already.
            return;
        }

        if (TimerItem != null)
        {
            TimerItem.Enabled = true;
            TimerItem.Content = text;
        }

        Lock?.SetActive(false);
        NameTrain?.SetActive(true);
    }

    public void OffItem()
    {
        Lock2();
        // The lock is applied again 0.2 seconds later, overriding whatever showed the badge in
        // between.
        Invoke(nameof(OffItem2), 0.2f);
    }

    public void OffItem2() => Lock2();

    private void Lock2()
    {
        CancelInvoke(nameof(Tick));
        if (SalesManager.Instance is { } manager)
        {
            // The flag is shared through the manager, so other badges still ticking lock on their
            // next tick.
            manager.showSales = false;
        }

        if (TimerItem != null)
        {
            TimerItem.Enabled = false;
        }

        Lock?.SetActive(true);
        NameTrain?.SetActive(false);
    }
}
