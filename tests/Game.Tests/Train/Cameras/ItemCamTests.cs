/*
 * Checks how a camera gets its clear mode, far distance and fog: from the CameraSetSkybox event
 * when it is already on, and from GameController's SkyboxCamera when it is switched on later. It
 * also checks the CamInside event that is raised as a camera is added. Each test has its own
 * headless host, whose steps move the fog blend along.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

public sealed class ItemCamTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<bool, CameraClearMode, float, float> Looks => new()
    {
        { false, CameraClearMode.SolidColor, ItemCam.TunnelFar, ItemCam.TunnelFogDensity },
        { true, CameraClearMode.Skybox, ItemCam.SkyFar, ItemCam.SkyFogDensity },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void CameraSetSkybox_gives_every_enabled_camera_its_look_and_blends_the_fog_over_a_fifth_of_a_second(
        bool sky, CameraClearMode clear, float far, float density)
    {
        // The shift starts with the opposite look, so the event has to change the clear mode, the
        // far distance and the fog for the test to pass.
        GameController.Instance.SkyboxCamera = !sky;
        var cameras = new[] { Cam("a"), Cam("b") };
        host.StepSeconds(0.2f);
        var from = RenderSettings.Fog.Density;
        Assert.NotEqual(density, from);

        EventAgregator.Invoke(EventNames.CameraSetSkybox, sky);

        // No step lies between the event and these two checks: clear mode and far distance change
        // at once, and only the fog takes time.
        Assert.All(cameras, c => Assert.Equal(clear, c.ClearMode));
        Assert.All(cameras, c => Assert.Equal(far, c.Far));
        host.StepSeconds(ItemCam.FogBlendSeconds / 2f);
        Assert.True(RenderSettings.Fog.Enabled);
        // Half way, the density must lie at least 0.005 inside both ends, which fails a jump as
        // well as a blend that never began.
        Assert.InRange(RenderSettings.Fog.Density, Math.Min(from, density) + 0.005f, Math.Max(from, density) - 0.005f);
        host.StepSeconds(ItemCam.FogBlendSeconds / 2f + 0.02f);
        Assert.Equal(density, RenderSettings.Fog.Density);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_switched_on_takes_the_shifts_last_sky_choice(bool sky)
    {
        GameController.Instance.SkyboxCamera = sky;

        var camera = Cam("late");
        host.StepSeconds(0.2f);

        Assert.Equal(sky ? CameraClearMode.Skybox : CameraClearMode.SolidColor, camera.ClearMode);
        Assert.Equal(sky ? ItemCam.SkyFar : ItemCam.TunnelFar, camera.Far);
        Assert.Equal(sky ? ItemCam.SkyFogDensity : ItemCam.TunnelFogDensity, RenderSettings.Fog.Density);
    }

    [Fact]
    public void A_switched_off_camera_keeps_its_look()
    {
        GameController.Instance.SkyboxCamera = false;
        var camera = Cam("off");
        host.Step();
        // The step before gave the camera the tunnel look. Switched off, it must miss the event
        // and stay on SolidColor.
        camera.SceneObject.SetActive(false);

        EventAgregator.Invoke(EventNames.CameraSetSkybox, true);

        Assert.Equal(CameraClearMode.SolidColor, camera.ClearMode);
    }

    [Theory]
    [InlineData(ItemCam.TypeCam.Inside, true)]
    [InlineData(ItemCam.TypeCam.Outside, false)]
    public void Switching_a_camera_on_tells_the_weather_whether_the_view_is_in_the_cab(ItemCam.TypeCam type, bool inside)
    {
        var heard = new List<object>();
        EventAgregator.AddListener(EventNames.CamInside, heard.Add);

        // The event comes during Add itself, so the listener has to be in place first and no step
        // is needed.
        GameCamera.Add(new SceneObject("view"), type);

        Assert.Equal(new object[] { inside }, heard);
    }

    private static Camera Cam(string name) => GameCamera.Add(new SceneObject(name), ItemCam.TypeCam.Inside);
}
