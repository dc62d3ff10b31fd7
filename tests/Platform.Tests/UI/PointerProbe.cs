/*
 * Records pointer callbacks so that tests can assert their order and their positions. Every
 * handler passes its event name to Note, which appends a text entry to Journal and a copy of the
 * event's positions to Events.
 */
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

/// <summary>Writes every pointer event it gets into a shared journal as "Name:Event".</summary>
internal sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler
{
    /// <summary>
    /// Replace it before any input arrives to share one list between probes. Events stays per
    /// probe, so indexes into the two lists match only while the journal is not shared.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public List<PointerEventData> Events { get; } = [];

    public void OnPointerDown(PointerEventData eventData) => Note("Down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Note("Up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Note("Click", eventData);

    public void OnPointerEnter(PointerEventData eventData) => Note("Enter", eventData);

    public void OnPointerExit(PointerEventData eventData) => Note("Exit", eventData);

    public void OnBeginDrag(PointerEventData eventData) => Note("BeginDrag", eventData);

    public void OnDrag(PointerEventData eventData) => Note("Drag", eventData);

    public void OnEndDrag(PointerEventData eventData) => Note("EndDrag", eventData);

    public void OnDrop(PointerEventData eventData) => Note("Drop", eventData);

    public void OnScroll(PointerEventData eventData) => Note("Scroll", eventData);

    private void Note(string what, PointerEventData eventData)
    {
        Journal.Add($"{Name}:{what}");
        // A fresh object keeps the values of this moment even if the passed one changes later.
        // Only these three properties are copied; the others keep their defaults.
        Events.Add(new PointerEventData { Position = eventData.Position, Delta = eventData.Delta, PressPosition = eventData.PressPosition });
    }
}
