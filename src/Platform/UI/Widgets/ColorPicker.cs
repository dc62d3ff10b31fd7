using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// A colour chosen on a saturation-value field and a hue strip. Setting a colour redraws the picker and, when it
/// differs from the one shown, reports it through <see cref="OnColorChanged"/>; drags report the same way. The
/// callback is a single slot: setting it replaces the last one, and null silences the picker.
/// </summary>
public sealed class ColorPicker : Selectable, IDragHandler
{
    private RectTransform? dragged;

    private Color color = Color.White;

    public Action<Color>? OnColorChanged { get; set; }

    /// <summary>Hue, 0 to 1.</summary>
    public float Hue { get; private set; }

    public float Saturation { get; private set; }

    public float Value { get; private set; } = 1f;

    public RectTransform? Field { get; set; }

    public RectTransform? HueStrip { get; set; }

    /// <summary>The field's cells, row by row from the bottom, each tinted by the hue; redrawn on every change.</summary>
    public Image[] FieldCells { get; set; } = [];

    public int FieldColumns { get; set; } = 1;

    public RectTransform? FieldHandle { get; set; }

    public RectTransform? HueHandle { get; set; }

    public Color Color
    {
        get => color;
        set => SetColor(value);
    }

    public static Color FromHsv(float hue, float saturation, float value)
    {
        var h = (hue - MathF.Floor(hue)) * 6f;
        var c = value * saturation;
        var x = c * (1f - MathF.Abs((h % 2f) - 1f));
        var m = value - c;
        var (r, g, b) = (int)h switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(r + m, g + m, b + m);
    }

    public static (float Hue, float Saturation, float Value) ToHsv(Color color)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        var delta = max - min;
        var saturation = max <= 0f ? 0f : delta / max;
        if (delta <= 0f)
        {
            return (0f, saturation, max);
        }

        var hue = max == color.R ? (color.G - color.B) / delta : max == color.G ? 2f + ((color.B - color.R) / delta) : 4f + ((color.R - color.G) / delta);
        hue /= 6f;
        return (hue < 0f ? hue + 1f : hue, saturation, max);
    }

    /// <summary>Shows <paramref name="value"/>; reports it only when it differs from the colour shown.</summary>
    public void SetColor(Color value)
    {
        var clamped = new Color(Math.Clamp(value.R, 0f, 1f), Math.Clamp(value.G, 0f, 1f), Math.Clamp(value.B, 0f, 1f), Math.Clamp(value.A, 0f, 1f));
        if (clamped == color)
        {
            Redraw();
            return;
        }

        var (hue, saturation, v) = ToHsv(clamped);

        // A grey has no hue of its own: keep the strip where it was.
        Hue = saturation > 0f && v > 0f ? hue : Hue;
        (Saturation, Value, color) = (saturation, v, clamped);
        Redraw();
        OnColorChanged?.Invoke(color);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        dragged = null;
        if (eventData.Button != MouseButton.Left || !IsInteractable())
        {
            return;
        }

        dragged = HueStrip is { } strip && strip.ContainsScreenPoint(eventData.Position) ? strip : Field;
        Follow(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left && IsInteractable())
        {
            Follow(eventData.Position);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Redraw();
    }

    private void Follow(Vector2 screenPoint)
    {
        if (dragged is not { } area)
        {
            return;
        }

        var at = Fraction(area, screenPoint);
        var (hue, saturation, value) = ReferenceEquals(area, HueStrip) ? (at.Y, Saturation, Value) : (Hue, at.X, at.Y);
        var next = FromHsv(hue, saturation, value).WithAlpha(color.A);
        (Hue, Saturation, Value) = (hue, saturation, value);
        if (next == color)
        {
            Redraw();
            return;
        }

        color = next;
        Redraw();
        OnColorChanged?.Invoke(color);
    }

    private static Vector2 Fraction(RectTransform area, Vector2 screenPoint)
    {
        var local = area.ScreenToLocal(screenPoint);
        var rect = area.LocalRect;
        return new Vector2(
            rect.Width <= 0f ? 0f : Math.Clamp((local.X - rect.X) / rect.Width, 0f, 1f),
            rect.Height <= 0f ? 0f : Math.Clamp((local.Y - rect.Y) / rect.Height, 0f, 1f));
    }

    private void Redraw()
    {
        var columns = Math.Max(FieldColumns, 1);
        var rows = Math.Max((FieldCells.Length + columns - 1) / columns, 1);
        for (var i = 0; i < FieldCells.Length; i++)
        {
            if (FieldCells[i] is { IsAlive: true } cell)
            {
                var (column, row) = (i % columns, i / columns);
                cell.Color = FromHsv(Hue, (column + 0.5f) / columns, (row + 0.5f) / rows);
            }
        }

        Mark(FieldHandle, new Vector2(Saturation, Value));
        Mark(HueHandle, new Vector2(0.5f, Hue));
    }

    private static void Mark(RectTransform? handle, Vector2 at)
    {
        if (handle is { IsAlive: true })
        {
            handle.AnchorMin = at;
            handle.AnchorMax = at;
        }
    }
}
