using System.Collections;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>
/// Carried by every game camera: gives it the sky or the tunnel look of the shift, and tells the weather
/// sounds whether the player now looks from inside the cab.
/// </summary>
public class ItemCam : Component
{
    public enum TypeCam
    {
        Inside = 0,
        Outside = 1,
    }

    /// <summary>Far plane under the open sky; the tunnel hides everything past <see cref="TunnelFar"/>.</summary>
    public const float SkyFar = 800f;

    public const float TunnelFar = 200f;

    public const float SkyFogDensity = 0f;

    public const float TunnelFogDensity = 0.04f;

    /// <summary>Game seconds the fog takes to reach its new density.</summary>
    public const float FogBlendSeconds = 0.15f;

    public Camera? cam;

    public TypeCam StateCam;

    /// <summary>Whether the camera would skip what is hidden; the desktop renderer draws everything either way.</summary>
    public bool occlusionCulling = true;

    private Routine? fogRoutine;

    protected override void OnEnable()
    {
        cam = GetComponent<Camera>();
        var shift = GameController.Instance;
        ChangeEffect(shift.SkyboxCamera);
        ChangeOcclusion(shift.OcclusionCamera);
        EventAgregator.AddListener(EventNames.CameraSetSkybox, ChangeEffect);
        EventAgregator.Invoke(EventNames.CamInside, StateCam == TypeCam.Inside);
    }

    protected override void OnDisable() => EventAgregator.RemoveListener(EventNames.CameraSetSkybox, ChangeEffect);

    /// <summary>True: clear to the sky and see far; false: the tunnel's plain background, a near far plane and fog.</summary>
    public void ChangeEffect(object skybox)
    {
        var sky = skybox is true;
        if (cam != null)
        {
            cam.ClearMode = sky ? CameraClearMode.Skybox : CameraClearMode.SolidColor;
            cam.Far = sky ? SkyFar : TunnelFar;
        }

        StopRoutine(fogRoutine);
        fogRoutine = StartRoutine(BlendFog(sky ? SkyFogDensity : TunnelFogDensity));
    }

    public void ChangeOcclusion(object occlusion) => occlusionCulling = occlusion is true;

    // Fog belongs to the whole scene, so the camera switched on last decides it.
    private IEnumerator BlendFog(float target)
    {
        var fog = SceneFog();
        var from = fog.Density;
        var end = Time.Now + FogBlendSeconds;
        while (Time.Now < end)
        {
            var t = 1f - ((end - Time.Now) / FogBlendSeconds);
            RenderSettings.Fog = RenderSettings.Fog with { Density = Scalars.Lerp(from, target, t) };
            yield return null;
        }

        RenderSettings.Fog = RenderSettings.Fog with { Density = target };
    }

    /// <summary>
    /// The scene's fog, switched on if it was off: a fog that was off had no density, and it fades into this
    /// camera's plain background.
    /// </summary>
    private FogSettings SceneFog()
    {
        if (!RenderSettings.Fog.Enabled)
        {
            var color = cam != null ? cam.ClearColor : RenderSettings.Fog.Color;
            RenderSettings.Fog = FogSettings.Exponential(color, 0f);
        }

        return RenderSettings.Fog;
    }
}
