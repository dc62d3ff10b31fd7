/*
 * Takes a world-clock time, at once if it is loaded or else through onSendDate, and checks the
 * bonus against it. Static mode checks once per received time; Dynamic mode repeats the check
 * after each bonus duration. A due check moves the release date on and then grants the item.
 */
using System.Collections;
using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>
/// Grants its bonus when the world-clock time passes the release date. The time is the world clock's
/// answer plus the real seconds since it came, so changing the device clock changes nothing.
/// </summary>
public class ConsumableBonusHandler : Component
{
    public enum RequestHandleType
    {
        Static = 0,
        Dynamic = 1,
    }

    public ConsumableBonusItem? consumableBonus;

    public DateTime currentDateTime;

    /// <summary>
    /// Real-time reading taken together with currentDateTime; the two must change together, as
    /// ChangeBonus adds the time elapsed since this one.
    /// </summary>
    public float startTime;

    public RequestHandleType requestHandleType;

    private bool subscribed;

    protected override void Start()
    {
        if (DateTimeUTCRequestManager.IsLoadedConfig)
        {
            // The loaded answer has aged: if it came at 10 s and this runs at 25 s, 15 s are
            // added.
            var since = Time.RealTimeSinceStartup - DateTimeUTCRequestManager.ConfigLoadTimeSinceStartup;
            SetDateTimeNow(DateTimeUTCRequestManager.CurrentDateTime + TimeSpan.FromSeconds(since));
        }
        else
        {
            DateTimeUTCRequestManager.onSendDate += SetDateTimeNow;
            subscribed = true;
        }
    }

    protected override void OnDestroy()
    {
        if (subscribed)
        {
            DateTimeUTCRequestManager.onSendDate -= SetDateTimeNow;
            subscribed = false;
        }
    }

    public void SetDateTimeNow(DateTime dateTime)
    {
        currentDateTime = dateTime;
        startTime = Time.RealTimeSinceStartup;
        if (requestHandleType == RequestHandleType.Dynamic)
        {
            StartRoutine(CheckBonus());
        }
        else
        {
            ChangeBonus();
        }
    }

    public IEnumerator CheckBonus()
    {
        while (SceneObject.ActiveSelf)
        {
            ChangeBonus();
            var seconds = consumableBonus?.Duration.DurationAsTimeSpan.TotalSeconds ?? 0d;
            yield return Wait.RealSeconds((float)seconds);
        }
    }

    public void ChangeBonus()
    {
        var bonus = consumableBonus;
        if (bonus?.ShopData == null)
        {
            return;
        }

        var now = currentDateTime + TimeSpan.FromSeconds(Time.RealTimeSinceStartup - startTime);
        var release = bonus.ReleaseDate;
        // Set before TimeCheck, because its listeners read RemainingTime.
        bonus.RemainingTime = release - now;
        bonus.TimeCheck();
        if (now >= release)
        {
            // The next release is one duration from now, not from the old date, so several missed
            // periods pay one grant.
            bonus.AddTime(now);
            bonus.ShopData.PurchaseItem();
        }
    }
}
