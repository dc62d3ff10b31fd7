namespace Headway.Platform.UI;

/// <summary>
/// A bar that shows a fraction 0 to 1 by its foreground image's fill, in its direction. It can be stepped
/// (a number of steps above 1 rounds the value to them) and, when interactive, set by the pointer like a slider.
/// Any change of the value raises <see cref="OnValueChanged"/>.
/// </summary>
public sealed class ProgressBar : Selectable, IDragHandler
{
    private float value = 1f;

    private Image? foreground;

    public Image? Foreground
    {
        get => foreground;
        set
        {
            foreground = value;
            ForceUpdate();
        }
    }

    public Graphic? Background { get; set; }

    public SliderDirection FillDirection { get; set; }

    /// <summary>0 or 1 for a smooth bar; above 1 the value snaps to that many evenly spaced steps.</summary>
    public int NumberOfSteps { get; set; }

    /// <summary>When true the pointer sets the value by pressing or dragging along the bar.</summary>
    public bool IsInteractive { get; set; }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    /// <summary>Shows the foreground for the current value and direction.</summary>
    public void ForceUpdate()
    {
        if (foreground is not { } image || !image.IsAlive)
        {
            return;
        }

        image.FillMethod = BarGeometry.IsVertical(FillDirection) ? FillMethod.Vertical : FillMethod.Horizontal;
        image.FillOrigin = BarGeometry.IsReversed(FillDirection) ? 1 : 0;
        image.FillAmount = value;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        FollowPointer(eventData);
    }

    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    protected override void OnEnable()
    {
        base.OnEnable();
        ForceUpdate();
    }

    private void FollowPointer(PointerEventData eventData)
    {
        if (IsInteractive && eventData.Button == MouseButton.Left && IsInteractable())
        {
            Value = BarGeometry.FractionAt(foreground?.RectTransform ?? RectTransform, eventData.Position, FillDirection);
        }
    }

    private void Set(float newValue, bool notify)
    {
        var clamped = Math.Clamp(float.IsFinite(newValue) ? newValue : 0f, 0f, 1f);
        if (NumberOfSteps > 1)
        {
            clamped = MathF.Round(clamped * (NumberOfSteps - 1)) / (NumberOfSteps - 1);
        }

        var changed = clamped != value;
        value = clamped;
        ForceUpdate();
        if (changed && notify)
        {
            OnValueChanged.Invoke(clamped);
        }
    }
}
