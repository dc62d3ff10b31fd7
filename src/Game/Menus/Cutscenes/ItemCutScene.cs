using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>A timed pair of scene event lists, fired by a named hub event: the first after a delay, the second after the cut.</summary>
public class ItemCutScene : Component
{
    public string idEvent = "";
    public float DelayStart;
    public float DurationCut;
    public UiEvent Events = new();
    public UiEvent AfterEvents = new();

    private string? listening;

    protected override void OnEnable()
    {
        listening = idEvent;
        EventAgregator.AddListener(listening, Begin);
    }

    protected override void OnDisable()
    {
        if (listening != null)
        {
            EventAgregator.RemoveListener(listening, Begin);
            listening = null;
        }
    }

    private void Begin() => Invoke(nameof(Event), DelayStart);

    private void Event()
    {
        Events.Invoke();
        Invoke(nameof(End), DurationCut);
    }

    private void End() => AfterEvents.Invoke();
}
