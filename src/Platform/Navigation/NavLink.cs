using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// A jump between two points of the navigation data (a step, a gap): agents reach its start, stand on it until
/// the link is completed, then go on from its end. A one-way link is walked from start to end only.
/// </summary>
public readonly record struct NavLink(Vector3 Start, Vector3 End, bool TwoWay = true, int Area = 0);
