using System.Numerics;

namespace Headway.Platform;

/// <summary>A line drawn over the scene for debugging, in world space.</summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, Color Color, bool DepthTest);
