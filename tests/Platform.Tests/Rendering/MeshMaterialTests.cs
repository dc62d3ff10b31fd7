/*
 * Checks the colour a mesh renderer ends up drawing from its own Color and its material's shader
 * and floats. Each test sets up a material, assigns it to a renderer on a new scene object and
 * reads DrawnColor back.
 */
namespace Headway.Platform.Tests.Rendering;

public sealed class MeshMaterialTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A null leaves that float unset, and an unset tint acts as 1 here. In the last case red is 1
    /// * 0.5 = 0.5, and green and blue are 0.5 * 0.5 = 0.25; the alpha of 0.5 passes through
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 1f, 1f, 1f)]
    [InlineData(0.3f, 0.15f, null, 0.3f, 0.15f, 0.15f)]
    [InlineData(null, null, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(1f, 0.5f, 0.5f, 0.5f, 0.25f, 0.25f)]
    public void The_cab_shader_tints_red_by_R_the_rest_by_G_and_all_by_B(float? r, float? g, float? b, float red, float green, float blue)
    {
        var material = new MeshMaterial("Cab", MeshShader.Cab);
        foreach (var (name, value) in new[] { ("_R", r), ("_G", g), ("_B", b) })
        {
            if (value is { } set)
            {
                material.SetFloat(name, set);
            }
        }

        var renderer = new SceneObject("Wall").AddComponent<MeshRenderer>();
        renderer.Color = new Color(1f, 1f, 1f, 0.5f);
        renderer.Material = material;

        Assert.Equal(new Color(red, green, blue, 0.5f), renderer.DrawnColor);
    }

    [Fact]
    public void A_standard_material_draws_the_colour_as_it_is_and_an_unset_float_reads_zero()
    {
        var material = new MeshMaterial("Plain") { Emissive = true };
        // _R is set although the standard shader has no use for it: the grey must come out
        // unchanged.
        material.SetFloat("_R", 0.2f);
        var renderer = new SceneObject("Lamp").AddComponent<MeshRenderer>();
        renderer.Color = Color.Gray;
        renderer.Material = material;

        Assert.Equal(Color.Gray, renderer.DrawnColor);
        Assert.True(renderer.Emissive);
        Assert.Equal(0f, material.GetFloat("_G"));
        Assert.Same(MeshShader.Cab, MeshShader.Find("Headway/Cab"));
    }
}
