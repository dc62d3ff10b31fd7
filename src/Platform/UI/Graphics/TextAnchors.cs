namespace Headway.Platform.UI;

internal static class TextAnchors
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(TextAnchor anchor) => (int)anchor % 3 * 0.5f;

    /// <summary>1 upper, 0.5 middle, 0 lower (y grows upwards).</summary>
    public static float Vertical(TextAnchor anchor) => 1f - ((int)anchor / 3 * 0.5f);
}
