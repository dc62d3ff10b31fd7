using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// A directional light, like the sun: it shines along this object's forward (+Z) with the same strength
/// everywhere. Surfaces facing it get <see cref="Color"/> × <see cref="Intensity"/> on top of the ambient light.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>The way the light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    protected override void OnEnable() => RenderRegistry.Add(this);

    protected override void OnDisable() => RenderRegistry.Remove(this);
}
