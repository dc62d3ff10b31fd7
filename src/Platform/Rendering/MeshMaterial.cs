namespace Headway.Platform;

/// <summary>
/// A surface several renderers share: float properties by name, which its <see cref="Shader"/> reads when the
/// renderers are drawn, and whether it glows by itself whatever the lights.
/// </summary>
public sealed class MeshMaterial
{
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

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
}
