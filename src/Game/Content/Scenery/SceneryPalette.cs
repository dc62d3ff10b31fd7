/*
 * Keeps a base colour for each kind of surface, as red, green and blue from 0 to 1. Builders read
 * it while making a face and store it in the mesh's vertices, either through BakedLight.Lit with a
 * light share or as it stands. The stretches' renderers are white, so they add no tint of their
 * own.
 */
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>The colours the line is dressed in; the lighting is baked on top of them per vertex.</summary>
internal static class SceneryPalette
{
    public static readonly Color TunnelWall = new(0.46f, 0.45f, 0.42f);

    public static readonly Color TunnelWallLow = new(0.30f, 0.29f, 0.27f);

    public static readonly Color TunnelRoof = new(0.36f, 0.35f, 0.33f);

    public static readonly Color Trackbed = new(0.23f, 0.22f, 0.21f);

    public static readonly Color Sleeper = new(0.52f, 0.51f, 0.49f);

    public static readonly Color RailSide = new(0.33f, 0.27f, 0.22f);

    public static readonly Color RailTop = new(0.78f, 0.78f, 0.80f);

    public static readonly Color ContactRailCover = new(0.62f, 0.52f, 0.18f);

    public static readonly Color CableTray = new(0.12f, 0.12f, 0.13f);

    public static readonly Color Lamp = new(1f, 0.96f, 0.84f);

    public static readonly Color PlatformTop = new(0.70f, 0.68f, 0.64f);

    public static readonly Color PlatformEdge = new(0.88f, 0.74f, 0.12f);

    public static readonly Color PlatformSide = new(0.30f, 0.29f, 0.28f);

    public static readonly Color HallWall = new(0.82f, 0.80f, 0.72f);

    public static readonly Color HallWallLow = new(0.30f, 0.34f, 0.42f);

    public static readonly Color HallCeiling = new(0.74f, 0.74f, 0.72f);

    public static readonly Color Column = new(0.62f, 0.58f, 0.52f);

    /// <summary>
    /// NameBoard gives this and the frame's colour to the mesh without baked light, so the panel's
    /// vertices carry the same values at each station.
    /// </summary>
    public static readonly Color BoardBack = new(0.10f, 0.19f, 0.42f);

    public static readonly Color BoardFrame = new(0.78f, 0.62f, 0.26f);

    public static readonly Color BoardLetters = new(0.97f, 0.95f, 0.88f);

    public static readonly Color SignalMast = new(0.20f, 0.21f, 0.22f);

    /// <summary>
    /// The lens hoods take this colour too, at the same light share as the head.
    /// </summary>
    public static readonly Color SignalHead = new(0.06f, 0.06f, 0.07f);

    public static readonly Color BufferStop = new(0.75f, 0.12f, 0.10f);

    /// <summary>The stop board's face and its band: lit from within, so the tunnel's darkness leaves them bright.</summary>
    public static readonly Color StopBoardFace = new(0.96f, 0.96f, 0.94f);

    public static readonly Color StopBoardBand = new(0.85f, 0.10f, 0.08f);

    /// <summary>
    /// In the open-air cutting the retaining walls take this at 0.85 light and the portal walls at
    /// 0.9, a shade apart.
    /// </summary>
    public static readonly Color Concrete = new(0.55f, 0.54f, 0.51f);

    public static readonly Color Gravel = new(0.42f, 0.40f, 0.37f);

    /// <summary>
    /// Level ground takes this at 0.95 light and the sloping banks at 0.85, which sets the slope
    /// off from the flat.
    /// </summary>
    public static readonly Color Grass = new(0.30f, 0.45f, 0.21f);

    public static readonly Color DepotFloor = new(0.40f, 0.39f, 0.37f);

    public static readonly Color DepotWall = new(0.55f, 0.36f, 0.28f);
}
