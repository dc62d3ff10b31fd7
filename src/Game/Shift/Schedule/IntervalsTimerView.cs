using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>The countdown of the current interval on the driving screen; it pops when the timetable moves.</summary>
public class IntervalsTimerView : Component
{
    /// <summary>Raised once a second with the remaining time and its colour.</summary>
    public static Action<string, Color> onUpdateTimerHandler = NoTimer;

    /// <summary>Raised when the timetable moves later.</summary>
    public static Action onTweenTimerHandler = NoTween;

    public Text? intervalsTimerText;

    public Tweener? tweener;

    private bool subscribed;

    static IntervalsTimerView() => Run.RegisterStaticReset(static () =>
    {
        onUpdateTimerHandler = NoTimer;
        onTweenTimerHandler = NoTween;
    });

    protected override void OnEnable()
    {
        subscribed = Stats.GetIntervals();
        if (subscribed)
        {
            onUpdateTimerHandler += UpdateTimer;
            onTweenTimerHandler += Tween;
        }
    }

    protected override void OnDisable()
    {
        if (subscribed)
        {
            onUpdateTimerHandler = (onUpdateTimerHandler - UpdateTimer) ?? NoTimer;
            onTweenTimerHandler = (onTweenTimerHandler - Tween) ?? NoTween;
            subscribed = false;
        }
    }

    private void UpdateTimer(string text, Color color) => ItemInterfaceInterval.SetText(intervalsTimerText, text, color);

    private void Tween()
    {
        if (tweener != null)
        {
            tweener.ResetToBeginning();
            tweener.PlayForward();
        }
    }

    private static void NoTimer(string text, Color color)
    {
    }

    private static void NoTween()
    {
    }
}
