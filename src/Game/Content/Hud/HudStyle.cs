/*
 * Holds the palette shared by the driving screen's builders, so one change here recolours several
 * widgets at once.
 */
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>The driving interface's colours and sizes, in units of its 1280 × 720 reference screen.</summary>
public static class HudStyle
{
    public const float Margin = 24f;

    /// <summary>
    /// Partly transparent, so the view behind still shows through the panels.
    /// </summary>
    public static readonly Color Panel = new(0.07f, 0.09f, 0.12f, 0.78f);

    public static readonly Color PanelEdge = new(0.32f, 0.36f, 0.42f, 0.9f);

    /// <summary>
    /// Also the face of the lever buttons and their unlit lamp strips, which must match to stay
    /// unseen.
    /// </summary>
    public static readonly Color Track = new(0.16f, 0.18f, 0.22f, 1f);

    public static readonly Color Traction = new(0.30f, 0.80f, 0.45f);

    public static readonly Color Braking = new(0.95f, 0.38f, 0.30f);

    public static readonly Color Handle = new(0.86f, 0.87f, 0.89f);

    public static readonly Color Label = new(0.92f, 0.94f, 0.96f);

    public static readonly Color Dim = new(0.62f, 0.66f, 0.72f);

    public static readonly Color Emergency = new(0.78f, 0.10f, 0.10f);

    public static readonly Color Needle = new(1f, 0.55f, 0.15f);
}
