/*
 * Hooks a button, assigned or found through GetComponent, to the interval restart in IntervalAds;
 * without a gate a click does nothing.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>Its button starts the advert interval over.</summary>
public class ResetTimer : Component
{
    public Button? button;

    protected override void Awake()
    {
        button ??= GetComponent<Button>();
        button?.OnClick.AddListener(ResetTime);
    }

    public void ResetTime() => IntervalAds.Instance?.ResetTime();
}
