using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>The driving screen's back panel: wide with the interval countdown while the timetable runs, narrow otherwise.</summary>
public class IntervalsRectChange : Component
{
    public static readonly Vector2 WideSize = new(260f, 60.05f);

    public static readonly Vector2 NarrowSize = new(120f, 60.05f);

    /// <summary>Raised with true when the timetable starts running and false after its last interval.</summary>
    public static Action<bool> SetWindowHandler = NoWindow;

    public RectTransform? BackRect;

    public SceneObject? IntervalsContainer;

    private bool subscribed;

    static IntervalsRectChange() => Run.RegisterStaticReset(static () => SetWindowHandler = NoWindow);

    protected override void OnEnable()
    {
        subscribed = Stats.GetIntervals();
        if (subscribed)
        {
            SetWindowHandler += SetWindow;
        }
    }

    protected override void OnDisable()
    {
        if (subscribed)
        {
            SetWindowHandler = (SetWindowHandler - SetWindow) ?? NoWindow;
            subscribed = false;
        }
    }

    private void SetWindow(bool running)
    {
        if (IntervalsContainer != null)
        {
            IntervalsContainer.SetActive(running);
        }

        if (BackRect != null)
        {
            BackRect.SizeDelta = running ? WideSize : NarrowSize;
        }
    }

    private static void NoWindow(bool running)
    {
    }
}
