namespace Headway.Platform.UI;

/// <summary>
/// A push button: a left click while it is interactable raises <see cref="OnClick"/>. The screen's builder binds
/// its actions with <c>OnClick.Bind</c>; game code adds and removes listeners while it runs.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left && IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
