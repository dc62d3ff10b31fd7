/*
 * Compiles the shader pair for one path, looks up its uniforms, and feeds them from the scene.
 * Prepare has to run for each camera before its meshes are drawn; SetEmissive then switches the
 * glow between draws. When compiling fails, IsLit is false and the other methods do nothing, while
 * Shader still holds what Raylib returned.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>
/// The shader meshes are drawn with on one <see cref="ShadingPath"/>, and the per-camera lighting it needs. When
/// the driver refuses it, meshes fall back to Raylib's flat shader: unlit, but still there.
/// </summary>
internal sealed class LightingShader : IDisposable
{
    /// <summary>
    /// Reused by each Prepare. Slots past the current light count may keep old values, which the
    /// shader does not read because its loop stops at lightCount.
    /// </summary>
    private readonly Vector3[] directions = new Vector3[LightingShaderSource.MaxLights];

    private readonly Vector3[] colors = new Vector3[LightingShaderSource.MaxLights];

    private readonly int lightCountLocation;
    private readonly int directionsLocation;
    private readonly int colorsLocation;
    private readonly int ambientLocation;
    private readonly int viewPositionLocation;
    private readonly int fogModeLocation;
    private readonly int fogColorLocation;
    private readonly int fogParamsLocation;
    private readonly int emissionLocation;

    /// <summary>The emission last given to the shader, so an unchanged one costs no uniform write.</summary>
    private bool emissive;

    public LightingShader(ShadingPath path)
    {
        var (vertex, fragment) = LightingShaderSource.For(path);
        Shader = LoadShaderFromMemory(vertex, fragment);
        // On failure Raylib may hand back its default shader instead of id 0, so both are tested.
        IsLit = Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsLit)
        {
            Log.Warning($"The lighting shader ({path}) did not compile; meshes are drawn unlit");
            return;
        }

        // These names must match the uniforms in LightingShaderSource. After a failed compile the
        // locations stay 0, but nothing is written through them, as Prepare and SetEmissive return
        // first.
        lightCountLocation = GetShaderLocation(Shader, "lightCount");
        directionsLocation = GetShaderLocation(Shader, "lightDirections");
        colorsLocation = GetShaderLocation(Shader, "lightColors");
        ambientLocation = GetShaderLocation(Shader, "ambientColor");
        viewPositionLocation = GetShaderLocation(Shader, "viewPosition");
        fogModeLocation = GetShaderLocation(Shader, "fogMode");
        fogColorLocation = GetShaderLocation(Shader, "fogColor");
        fogParamsLocation = GetShaderLocation(Shader, "fogParams");
        emissionLocation = GetShaderLocation(Shader, "emission");
    }

    public Shader Shader { get; }

    public bool IsLit { get; }

    /// <summary>Sets the lights, ambient and fog seen by <paramref name="camera"/>, all mirrored into Raylib's space.</summary>
    public void Prepare(Camera camera)
    {
        if (!IsLit)
        {
            return;
        }

        var lights = RenderRegistry.Lights;
        var count = 0;
        // The first lights in registry order win: with six registered, the last two are left out.
        for (var i = 0; i < lights.Count && count < LightingShaderSource.MaxLights; i++)
        {
            var light = lights[i];
            directions[count] = Vector3.Normalize(WorldMirror.Point(light.Direction));
            // A negative intensity counts as 0, so a light cannot darken a surface.
            colors[count] = RaylibColors.ToVector(light.Color, Math.Max(0f, light.Intensity));
            count++;
        }

        SetShaderValue(Shader, lightCountLocation, count, ShaderUniformDataType.Int);
        SetShaderValueV(Shader, directionsLocation, directions, ShaderUniformDataType.Vec3, LightingShaderSource.MaxLights);
        SetShaderValueV(Shader, colorsLocation, colors, ShaderUniformDataType.Vec3, LightingShaderSource.MaxLights);
        SetShaderValue(Shader, ambientLocation, RaylibColors.ToVector(RenderSettings.AmbientColor), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, viewPositionLocation, WorldMirror.Point(camera.Transform.Position), ShaderUniformDataType.Vec3);

        var fog = camera.EffectiveFog;
        // The numbers are those visibilityAt branches on; 0 matches no branch and leaves
        // visibility at 1. Modes other than linear and exponential get the squared formula.
        var mode = !fog.Enabled ? 0 : fog.Mode switch
        {
            FogMode.Linear => 1,
            FogMode.Exponential => 2,
            _ => 3,
        };
        SetShaderValue(Shader, fogModeLocation, mode, ShaderUniformDataType.Int);
        // The field and the uniform are reset together. If they disagreed, SetEmissive would skip
        // a write that is needed.
        emissive = false;
        SetShaderValue(Shader, emissionLocation, 0f, ShaderUniformDataType.Float);
        SetShaderValue(Shader, fogColorLocation, RaylibColors.ToVector(fog.Color), ShaderUniformDataType.Vec3);
        // Packed as visibilityAt reads them: x is density, y the start distance, z the end
        // distance.
        SetShaderValue(Shader, fogParamsLocation, new Vector3(fog.Density, fog.StartDistance, fog.EndDistance), ShaderUniformDataType.Vec3);
    }

    /// <summary>Lamps and screens glow: the next meshes drawn ignore the lights, not the fog.</summary>
    public void SetEmissive(bool on)
    {
        if (!IsLit || on == emissive)
        {
            return;
        }

        emissive = on;
        SetShaderValue(Shader, emissionLocation, on ? 1f : 0f, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        // When unlit, Shader may be Raylib's own default, which is not ours to unload.
        if (IsLit)
        {
            UnloadShader(Shader);
        }
    }
}
