using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>A corner of a drawn triangle: a screen position in pixels (y up) and a texture coordinate (v up).</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);
