using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>The advert interval gate, kept across scene changes. It may be absent: callers test it first.</summary>
public class IntervalAds : Component
{
    public static IntervalAds? Instance;

    /// <summary>Game time (scaled seconds since start) from which the interval before the next advert runs.</summary>
    public float timeForAd;

    static IntervalAds() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>Game seconds that must pass between two interstitial adverts.</summary>
    public const float CurrentInterval = 60f;

    /// <summary>The device can reach a network, through the local network or the carrier's.</summary>
    public static bool HasConnection => InternetChecker.IsInternetEnabled;

    /// <summary>Starts the interval before the next advert again from now.</summary>
    public void ResetTime() => timeForAd = Time.Now;

    public void UpdateAdTime() => timeForAd = Time.Now;

    public bool CanShow()
    {
        var elapsed = Time.Now - timeForAd;
        CDebug.LogError("Time = " + elapsed.ToString(System.Globalization.CultureInfo.InvariantCulture) + " CurInterval = " + "60");
        return elapsed > CurrentInterval;
    }

    /// <summary>Where an interstitial would show; the desktop has no advert service, so only the time is marked.</summary>
    public void TryShowAds()
    {
        if (CanShow() && HasConnection && CanShow())
        {
            timeForAd = Time.Now;
        }
    }

    protected override void Awake()
    {
        if (KeepAcrossScenes.Claim(this, Instance))
        {
            Instance = this;
        }
    }
}
