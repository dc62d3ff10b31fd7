using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>
/// A cut scene in four steps, started by a hub event the scene names and armed by another: the first step
/// at once, the others after the <see cref="TimeCut"/> delays from the start.
/// </summary>
public class FireCrashCut : Component
{
    /// <summary>The hub event, without argument, that starts the cut.</summary>
    public string idEventSubscribe = "";

    /// <summary>The hub event, with a bool, that arms or disarms the cut.</summary>
    public string idStatus = "";

    public string idEventAfterCut = "";

    /// <summary>Seconds from the start to the second, third and closing steps.</summary>
    public float[] TimeCut = new float[3];

    public UiEvent EventCrash = new();

    public UiEvent Event2 = new();

    public UiEvent Event3 = new();

    public UiEvent EventsAfter = new();

    public bool active;

    public void Status(object armed) => active = armed is true;

    public void StartCut()
    {
        if (!active)
        {
            return;
        }

        EventCrash.Invoke();
        Invoke(nameof(Event2On), Delay(0));
        Invoke(nameof(Event3On), Delay(1));
        Invoke(nameof(EventAfter), Delay(2));
    }

    public void Event2On() => Event2.Invoke();

    public void Event3On() => Event3.Invoke();

    public void EventAfter() => EventsAfter.Invoke();

    protected override void OnEnable()
    {
        if (idEventSubscribe.Length > 0)
        {
            EventAgregator.AddListener(idEventSubscribe, StartCut);
        }

        if (idStatus.Length > 0)
        {
            EventAgregator.AddListener(idStatus, Status);
        }
    }

    protected override void OnDisable()
    {
        if (idEventSubscribe.Length > 0)
        {
            EventAgregator.RemoveListener(idEventSubscribe, StartCut);
        }

        if (idStatus.Length > 0)
        {
            EventAgregator.RemoveListener(idStatus, Status);
        }
    }

    private float Delay(int step) => TimeCut.Length > step ? TimeCut[step] : 0f;
}
