namespace Headway.Platform;

/// <summary>
/// A perspective view of the scene from this object's transform, looking along its forward (+Z) with +Y up.
/// The backend draws every enabled camera each frame, lowest <see cref="Depth"/> first.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera; null when there is none.</summary>
    public static Camera? Main => RenderRegistry.MainCamera;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Nearest distance drawn, in metres.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Farthest distance drawn, in metres.</summary>
    public float Far { get; set; } = 1000f;

    public CameraClearMode ClearMode { get; set; } = CameraClearMode.Skybox;

    /// <summary>The background of a <see cref="CameraClearMode.SolidColor"/> camera.</summary>
    public Color ClearColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>This camera's own fog; null uses <see cref="RenderSettings.Fog"/>.</summary>
    public FogSettings? Fog { get; set; }

    /// <summary>Drawing order among cameras: lower first, so a higher one draws over it.</summary>
    public float Depth { get; set; }

    public FogSettings EffectiveFog => Fog ?? RenderSettings.Fog;

    protected override void OnEnable() => RenderRegistry.Add(this);

    protected override void OnDisable() => RenderRegistry.Remove(this);
}
