using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>
/// Keeps a counter view on the driving screen current: the view counts up once when it shows, and after
/// that each new value is written straight away.
/// </summary>
public class HudCounterFollow : Component
{
    public BaseCounterView? view;

    public Func<int> target = static () => 0;

    private int shown = -1;

    private float enabledAt;

    protected override void OnEnable() => enabledAt = Time.RealTimeSinceStartup;

    protected override void LateUpdate()
    {
        var now = target();
        if (view != null && now != shown && Time.RealTimeSinceStartup - enabledAt > BaseCounterView.DURATION)
        {
            shown = now;
            view.SetTextView(now);
        }
    }
}
