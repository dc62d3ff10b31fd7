using System.Numerics;

namespace Headway.Platform;

/// <summary>A point found on the navigation data, with the area of its polygon.</summary>
public readonly record struct NavHit(Vector3 Position, float Distance, int Area);
