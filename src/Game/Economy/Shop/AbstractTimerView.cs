/*
 * Subscribes View to a Timer's ticks between enable and disable, leaving subclasses only the
 * writing.
 */
using Headway.Platform;

namespace Headway.Game.Economy;

/// <summary>A text that follows an offer countdown's ticks while enabled.</summary>
public abstract class AbstractTimerView : Component
{
    public Timer? timer;

    /// <summary>
    /// The timer subscribed to, remembered so the handler comes off that same one even if the
    /// public field changes meanwhile.
    /// </summary>
    private Timer? listened;

    protected override void OnEnable()
    {
        listened = timer;
        if (listened != null)
        {
            listened.OnTick += View;
        }
    }

    public abstract void View(TimeSpan timeSpan);

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.OnTick -= View;
            listened = null;
        }
    }
}
