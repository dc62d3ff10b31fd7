/*
 * Keeps a number within a range and places a fill and a handle rectangle by its fraction of that
 * range. Pointer presses and drags become a fraction in FollowPointer, which passes through
 * NormalizedValue and Value into Set; assigning a value or changing a bound from code ends in Set
 * too. Set limits the number, stores it, redraws through UpdateVisuals and only then raises the
 * event. Changing a rectangle or the direction just redraws.
 */
namespace Headway.Platform.UI;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the slider. Its fill stretches to
/// the value and its handle stands at it. Any change of the value, from the pointer or from code, raises
/// <see cref="OnValueChanged"/>; <see cref="SetValueWithoutNotify"/> does not.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float minValue;

    private float maxValue = 1f;

    private float value;

    private bool wholeNumbers;

    private SliderDirection direction;

    private RectTransform? fillRect;

    private RectTransform? handleRect;

    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    public SliderDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            UpdateVisuals();
        }
    }

    /// <summary>
    /// Re-applies the stored value, so moving a bound can change it and raise the event. From the
    /// defaults, setting the minimum to 10 and then the maximum to 20 moves the value from 0 to 1
    /// and then to 10, with two events; setting the maximum first raises one.
    /// </summary>
    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Set(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, notify: true);
        }
    }

    public float Value
    {
        get => wholeNumbers ? MathF.Round(value) : value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction from the minimum (0) to the maximum (1).</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : Scalars.InverseLerp(minValue, maxValue, Value);
        // The fraction is limited before scaling: with bounds 10 and 30, 0.25 gives 15 and 1.7
        // gives 30.
        set => Value = minValue + ((maxValue - minValue) * Math.Clamp(value, 0f, 1f));
    }

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button == MouseButton.Left && IsInteractable())
        {
            FollowPointer(eventData);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left && IsInteractable())
        {
            FollowPointer(eventData);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private void FollowPointer(PointerEventData eventData)
    {
        // Measures along the handle's parent, or failing that the fill's, because anchors are
        // fractions of the parent's rectangle.
        var area = handleRect?.ParentRect ?? fillRect?.ParentRect ?? RectTransform;
        NormalizedValue = BarGeometry.FractionAt(area, eventData.Position, direction);
    }

    private void Set(float newValue, bool notify)
    {
        // The bounds are sorted because Math.Clamp throws when its minimum exceeds its maximum;
        // NaN or infinity falls to the lower one.
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        var clamped = Math.Clamp(float.IsFinite(newValue) ? newValue : low, low, high);
        if (wholeNumbers)
        {
            // A half goes to the even neighbour: 2.5 becomes 2.
            clamped = MathF.Round(clamped);
        }

        if (clamped == value)
        {
            // An unchanged value still needs a redraw, since a bound may have moved: 5 is at 0.5
            // of 0 to 10 but at 0.25 of 0 to 20.
            UpdateVisuals();
            return;
        }

        // Stored before the event, so a listener reads the new value, and one that assigns it
        // again stops at the equality check above.
        value = clamped;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(clamped);
        }
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        if (fillRect is { } fill && fill.IsAlive)
        {
            BarGeometry.SetFillAnchors(fill, t, direction);
        }

        if (handleRect is { } handle && handle.IsAlive)
        {
            BarGeometry.SetHandleAnchors(handle, t, direction);
        }
    }
}
