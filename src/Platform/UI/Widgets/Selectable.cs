namespace Headway.Platform.UI;

/// <summary>
/// Base of the controls (button, toggle, slider, input field, pop-up list): interactable or not, hovered and
/// pressed by the pointer, and tinting its target graphic for that state.
/// </summary>
/// <remarks>
/// A control is interactable when its own flag is on and no canvas group above it turns interaction off. The
/// tint follows the state at once when the pointer acts, and every late step otherwise.
/// </remarks>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private RectTransform? rectTransform;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted for the state; the graphic on the same object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    public RectTransform RectTransform => rectTransform ??= SceneObject.GetOrAddComponent<RectTransform>();

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown ? SelectionState.Pressed
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>True when the control's flag is on and every canvas group above lets it act.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(SceneObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left && IsInteractable())
        {
            IsPointerDown = true;
            ApplyTint();
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left)
        {
            IsPointerDown = false;
            ApplyTint();
        }
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        ApplyTint();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        ApplyTint();
    }

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => ApplyTint();

    protected override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        if (TargetGraphic is { } graphic && graphic.IsAlive)
        {
            graphic.Tint = Colors.Normal;
        }
    }

    protected override void LateUpdate() => ApplyTint();

    internal void ApplyTint()
    {
        if (TargetGraphic is not { } graphic || !graphic.IsAlive)
        {
            return;
        }

        graphic.Tint = State switch
        {
            SelectionState.Disabled => Colors.Disabled,
            SelectionState.Pressed => Colors.Pressed,
            SelectionState.Highlighted => Colors.Highlighted,
            _ => Colors.Normal,
        };
    }
}
