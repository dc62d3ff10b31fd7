using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>Shared arithmetic of sliders and bars: from a pointer to a fraction, and from a fraction to anchors.</summary>
internal static class BarGeometry
{
    public static bool IsVertical(SliderDirection direction) =>
        direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    public static bool IsReversed(SliderDirection direction) =>
        direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>The fraction 0 to 1 at a screen point along an area, in the bar's direction.</summary>
    public static float FractionAt(RectTransform area, Vector2 screenPoint, SliderDirection direction)
    {
        var local = area.ScreenToLocal(screenPoint);
        var rect = area.LocalRect;
        var vertical = IsVertical(direction);
        var length = vertical ? rect.Height : rect.Width;
        if (length <= 0f)
        {
            return 0f;
        }

        var t = Math.Clamp(((vertical ? local.Y - rect.Y : local.X - rect.X) / length), 0f, 1f);
        return IsReversed(direction) ? 1f - t : t;
    }

    /// <summary>A fill from the start edge to the fraction.</summary>
    public static void SetFillAnchors(RectTransform fill, float t, SliderDirection direction)
    {
        var vertical = IsVertical(direction);
        var (from, to) = IsReversed(direction) ? (1f - t, 1f) : (0f, t);
        fill.AnchorMin = vertical ? new Vector2(0f, from) : new Vector2(from, 0f);
        fill.AnchorMax = vertical ? new Vector2(1f, to) : new Vector2(to, 1f);
    }

    /// <summary>A handle standing at the fraction.</summary>
    public static void SetHandleAnchors(RectTransform handle, float t, SliderDirection direction)
    {
        var vertical = IsVertical(direction);
        var at = IsReversed(direction) ? 1f - t : t;
        handle.AnchorMin = vertical ? new Vector2(0f, at) : new Vector2(at, 0f);
        handle.AnchorMax = vertical ? new Vector2(1f, at) : new Vector2(at, 1f);
    }
}
