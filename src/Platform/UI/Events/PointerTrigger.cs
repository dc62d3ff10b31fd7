namespace Headway.Platform.UI;

/// <summary>
/// Pointer events as bindable events, for builder code that wires a press or a release to a method (a button
/// that shrinks while held). It takes no drags, so a drag still reaches the scroll view or slider above it.
/// </summary>
public sealed class PointerTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public UiEvent<PointerEventData> OnDown { get; private set; } = new();

    public UiEvent<PointerEventData> OnUp { get; private set; } = new();

    public UiEvent<PointerEventData> OnClick { get; private set; } = new();

    public UiEvent<PointerEventData> OnEnter { get; private set; } = new();

    public UiEvent<PointerEventData> OnExit { get; private set; } = new();

    public void OnPointerDown(PointerEventData eventData) => OnDown.Invoke(eventData);

    public void OnPointerUp(PointerEventData eventData) => OnUp.Invoke(eventData);

    public void OnPointerClick(PointerEventData eventData) => OnClick.Invoke(eventData);

    public void OnPointerEnter(PointerEventData eventData) => OnEnter.Invoke(eventData);

    public void OnPointerExit(PointerEventData eventData) => OnExit.Invoke(eventData);
}
