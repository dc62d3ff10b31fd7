using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// A way out of a polygon: a shared edge (Left and Right as seen crossing it) or a link (Left is where it
/// starts, Right where it ends).
/// </summary>
internal readonly record struct NavEdge(int From, int To, Vector3 Left, Vector3 Right, int Link)
{
    public bool IsLink => Link >= 0;

    public Vector3 Middle => (Left + Right) * 0.5f;
}
