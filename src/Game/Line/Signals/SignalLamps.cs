using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// The lit lenses of a signal that came without lamps of its own: one glowing disc over each dark lens of its
/// mast, red over orange over green, just in front of the glass so the mast never hides them. A faint halo
/// round the disc lets a driver read the aspect from a block away, where the disc alone is a pixel or two.
/// </summary>
public static class SignalLamps
{
    private static readonly Vector3 DiscSize = new(0.22f, 0.22f, 0.04f);

    /// <summary>The halo's size as a multiple of the disc it surrounds.</summary>
    private static readonly Vector3 HaloScale = new(3.6f, 3.6f, 0.5f);

    private const float HaloAlpha = 0.3f;

    public static readonly Color RedLight = new(1f, 0.12f, 0.08f);

    public static readonly Color OrangeLight = new(1f, 0.72f, 0.1f);

    public static readonly Color GreenLight = new(0.15f, 1f, 0.35f);

    public static void Build(SemItem signal)
    {
        signal.Red = Lamp(signal, "Red", 0, RedLight);
        signal.Orange = Lamp(signal, "Orange", 1, OrangeLight);
        signal.Green = Lamp(signal, "Green", 2, GreenLight);
    }

    private static SceneObject Lamp(SemItem signal, string name, int lens, Color color)
    {
        var lamp = new SceneObject(name, signal.Transform);
        lamp.Transform.LocalPosition = SignalHead.LensLocal(lens) + new Vector3(0f, 0f, 0.02f);
        lamp.Transform.LocalScale = DiscSize;
        var renderer = lamp.AddComponent<MeshRenderer>();
        renderer.Kind = MeshKind.Sphere;
        renderer.Color = color;

        var halo = new SceneObject("Halo", lamp.Transform);
        halo.Transform.LocalScale = HaloScale;
        var glow = halo.AddComponent<MeshRenderer>();
        glow.Kind = MeshKind.Sphere;
        glow.Color = color.WithAlpha(HaloAlpha);
        return lamp;
    }
}
