using System.Numerics;

namespace Headway.Platform;

/// <summary>A link as the world keeps it, with the polygons at its ends; a link with an end off the data joins nothing.</summary>
internal readonly record struct NavMeshLink(NavData Owner, Vector3 Start, Vector3 End, int StartPolygon, int EndPolygon, bool TwoWay, int Area);
