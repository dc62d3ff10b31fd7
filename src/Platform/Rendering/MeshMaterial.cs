namespace Headway.Platform;

/// <summary>
/// A surface several renderers share: float, colour and texture properties by name, which its <see cref="Shader"/> reads when the
/// renderers are drawn, and whether it glows by itself whatever the lights.
/// </summary>
public sealed class MeshMaterial
{
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

    private readonly Dictionary<string, Sprite?> textures = new(StringComparer.Ordinal);

    public MeshMaterial(string name, MeshShader? shader = null)
    {
        Name = name;
        Shader = shader ?? MeshShader.Standard;
    }

    public string Name { get; }

    public MeshShader Shader { get; set; }

    /// <summary>Drawn at its full colour, unlit: lamps and screens.</summary>
    public bool Emissive { get; set; }

    public void SetFloat(string name, float value) => floats[name] = float.IsFinite(value) ? value : 0f;

    /// <summary>The property, 0 when it was never set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public bool HasFloat(string name) => floats.ContainsKey(name);

    /// <summary>The property, or <paramref name="unset"/> when it was never set.</summary>
    public float FloatOr(string name, float unset) => floats.TryGetValue(name, out var value) ? value : unset;

    public void SetColor(string name, Color value) => colors[name] = value;

    /// <summary>The colour property, clear when it was never set.</summary>
    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.Clear);

    public bool HasColor(string name) => colors.ContainsKey(name);

    /// <summary>Sets a texture property; null clears it.</summary>
    public void SetTexture(string name, Sprite? texture) => textures[name] = texture;

    /// <summary>The texture property, null when unset or cleared.</summary>
    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>A separate material with the same shader and properties, for one object to change alone.</summary>
    public MeshMaterial Copy()
    {
        var copy = new MeshMaterial(Name, Shader) { Emissive = Emissive };
        foreach (var (key, value) in floats)
        {
            copy.floats[key] = value;
        }

        foreach (var (key, value) in colors)
        {
            copy.colors[key] = value;
        }

        foreach (var (key, value) in textures)
        {
            copy.textures[key] = value;
        }

        return copy;
    }
}
