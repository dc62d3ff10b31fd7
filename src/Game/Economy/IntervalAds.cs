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

    /// <summary>Starts the interval before the next advert again from now.</summary>
    public void ResetTime() => timeForAd = Time.Now;

    protected override void Awake()
    {
        if (KeepAcrossScenes.Claim(this, Instance))
        {
            Instance = this;
        }
    }
}
