namespace Headway.Platform;

/// <summary>Draws a shape at this object's transform in a flat colour, or textured with a sprite.</summary>
public sealed class MeshRenderer : Component
{
    private Mesh? mesh;

    /// <summary>Where this renderer sits in <see cref="RenderRegistry.Renderers"/>; −1 while it is not there.</summary>
    internal int registryIndex = -1;

    public MeshKind Kind { get; set; } = MeshKind.Box;

    /// <summary>A generated mesh; setting one makes <see cref="Kind"/> <see cref="MeshKind.Custom"/>.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            if (value is not null)
            {
                Kind = MeshKind.Custom;
            }
        }
    }

    /// <summary>Tints the texture, or colours the whole shape when there is none. Alpha below 1 is see-through.</summary>
    public Color Color { get; set; } = Color.White;

    public Sprite? Texture { get; set; }

    /// <summary>A shared material whose shader tints <see cref="Color"/>; none draws the colour as it is.</summary>
    public MeshMaterial? Material { get; set; }

    /// <summary>
    /// The material's colour property that paints this renderer in place of <see cref="Color"/> while the material
    /// has a "_Mask" texture; with no mask the renderer keeps its own colour. Liveries paint "_C1" and "_C2" so.
    /// </summary>
    public string? ColorProperty { get; set; }

    /// <summary>The colour drawn: <see cref="Color"/> (or its painted colour) tinted by the material's shader, alpha kept.</summary>
    public Color DrawnColor
    {
        get
        {
            if (Material is not { } material)
            {
                return Color;
            }

            var color = Color;
            if (ColorProperty is { } property && material.HasColor(property) && material.GetTexture("_Mask") is not null)
            {
                color = material.GetColor(property).WithAlpha(Color.A);
            }

            var tint = material.Shader.Tint(material);
            return new Color(color.R * tint.X, color.G * tint.Y, color.B * tint.Z, color.A);
        }
    }

    /// <summary>Drawn unlit at its full colour.</summary>
    public bool Emissive => Material is { Emissive: true };

    /// <summary>The mesh that is drawn: the shared primitive of <see cref="Kind"/>, or the custom mesh (null when unset).</summary>
    public Mesh? DrawnMesh => Kind == MeshKind.Custom ? mesh : PrimitiveMeshes.Of(Kind);

    internal override void OnCloned() => registryIndex = -1;

    protected override void OnEnable() => RenderRegistry.Add(this);

    protected override void OnDisable() => RenderRegistry.Remove(this);
}
