using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// How a material's properties colour its renderers: a tint the desktop multiplies into the drawn colour on
/// both shading paths, after texture and before light and fog.
/// </summary>
public sealed class MeshShader
{
    /// <summary>Colour and texture only.</summary>
    public static readonly MeshShader Standard = new("Headway/Standard", static _ => Vector3.One);

    /// <summary>
    /// The cab's shader: red × "_R", green and blue × "_G", all three × "_B"; an unset property counts as 1, so
    /// the cab's walls dim by "_R" and "_G" and the console by "_B".
    /// </summary>
    public static readonly MeshShader Cab = new("Headway/Cab", static m =>
    {
        var b = m.FloatOr("_B", 1f);
        var g = m.FloatOr("_G", 1f) * b;
        return new Vector3(m.FloatOr("_R", 1f) * b, g, g);
    });

    /// <summary>Cab ornaments: every channel × "_Koef", so they follow the cab light; unset counts as 1.</summary>
    public static readonly MeshShader Goods = new("Headway/Goods", static m => new Vector3(m.FloatOr("_Koef", 1f)));

    private readonly Func<MeshMaterial, Vector3> tint;

    private MeshShader(string name, Func<MeshMaterial, Vector3> tint)
    {
        Name = name;
        this.tint = tint;
    }

    public string Name { get; }

    /// <summary>The shader of that name, or null.</summary>
    public static MeshShader? Find(string name) =>
        name == Standard.Name ? Standard : name == Cab.Name ? Cab : name == Goods.Name ? Goods : null;

    /// <summary>What the shader multiplies the colour of <paramref name="material"/>'s renderers by, per channel.</summary>
    public Vector3 Tint(MeshMaterial material) => tint(material);
}
