/*
 * Checks how cameras are chosen, ordered and configured. Cameras are created on scene objects
 * under a headless host, and the results are read back through the main camera lookup, the render
 * registry or the camera itself. The selection tests depend on creation order, because it settles
 * ties between cameras that are otherwise equal.
 */
using Headway.Platform.UI;

namespace Headway.Platform.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The tag outranks order, as in the third row, and order decides between two tagged cameras. A
    /// disabled camera is passed over even when tagged, and with none enabled the result is null.
    /// </summary>
    public static TheoryData<string[], string?> MainCameraCases => new()
    {
        { [], null },
        { ["a", "b"], "a" },
        { ["a", "b:MainCamera"], "b" },
        { ["a:MainCamera", "b:MainCamera"], "a" },
        { ["a", "b:MainCamera:disabled"], "a" },
        { ["a:disabled", "b"], "b" },
        { ["a:disabled"], null },
    };

    /// <summary>Each camera is "name[:tag][:disabled]", created in order.</summary>
    [Theory]
    [MemberData(nameof(MainCameraCases))]
    public void Main_is_the_enabled_camera_tagged_MainCamera_else_the_first_enabled_one(string[] cameras, string? expected)
    {
        foreach (var description in cameras)
        {
            var parts = description.Split(':');
            var obj = new SceneObject(parts[0]);
            if (parts.Contains(Camera.MainCameraTag))
            {
                obj.Tag = Camera.MainCameraTag;
            }

            obj.AddComponent<Camera>().Enabled = !parts.Contains("disabled");
        }

        host.Step();

        Assert.Equal(expected, Camera.Main?.Name);
    }

    [Fact]
    public void Main_moves_on_when_the_main_camera_is_deactivated_or_destroyed()
    {
        var first = new SceneObject("first") { Tag = Camera.MainCameraTag };
        first.AddComponent<Camera>();
        var second = new SceneObject("second").AddComponent<Camera>();
        var third = new SceneObject("third").AddComponent<Camera>();
        host.Step();

        first.SetActive(false);
        // Read without a step in between, so deactivation has to take effect at once; the
        // destroyed camera below is given a step first.
        Assert.Same(second, Camera.Main);

        PlatformObject.Destroy(second.SceneObject);
        host.Step();
        Assert.Same(third, Camera.Main);

        first.SetActive(true);
        // The first camera is now the latest to be enabled, so it is the tag that wins the place
        // back.
        Assert.Same(first.GetComponent<Camera>(), Camera.Main);
    }

    [Fact]
    public void Cameras_draw_lowest_depth_first_and_ties_keep_their_enable_order()
    {
        float[] depths = [2f, -1f, 0f, -1f, 2f];
        // ToList runs the lazy query here, so the cameras exist before the step and are created
        // just once.
        var cameras = depths.Select((depth, i) =>
        {
            var camera = new SceneObject($"camera{i}").AddComponent<Camera>();
            camera.Depth = depth;
            return camera;
        }).ToList();
        host.Step();

        var ordered = new List<Camera>();
        RenderRegistry.GetCamerasByDepth(ordered);

        // Cameras 1 and 3 share depth -1 and cameras 0 and 4 share depth 2, so a sort that is not
        // stable could swap either pair.
        Assert.Equal(["camera1", "camera3", "camera2", "camera0", "camera4"], ordered.Select(c => c.Name));
    }

    [Fact]
    public void Own_fog_wins_over_the_run_fog()
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        RenderSettings.Fog = FogSettings.Exponential(Color.Gray, 0.02f);
        Assert.Equal(RenderSettings.Fog, camera.EffectiveFog);

        // None is a value of its own and differs from leaving the fog unset: it turns fog off for
        // this camera although the run has fog.
        camera.Fog = FogSettings.None;
        Assert.False(camera.EffectiveFog.Enabled);
    }

    /// <summary>
    /// Fractions of a 1280 by 720 screen. In the third row x runs from -0.2 to 0.3 and is cut to 0
    /// to 0.3, which is 384 pixels, and y from 0.9 to 1.4 is cut at 1, leaving 72. A viewport
    /// wholly off the right edge is left with no width at x = 1280, and a negative width becomes 0.
    /// </summary>
    public static TheoryData<Rect, int, int, int, int> ViewportCases => new()
    {
        { new Rect(0f, 0f, 1f, 1f), 0, 0, 1280, 720 },
        { new Rect(0.75f, 0.5f, 0.25f, 0.3f), 960, 360, 320, 216 },
        { new Rect(-0.2f, 0.9f, 0.5f, 0.5f), 0, 648, 384, 72 },
        { new Rect(1.2f, 0f, 0.5f, 1f), 1280, 0, 0, 720 },
        { new Rect(0.5f, 0.5f, -0.1f, 0.2f), 640, 360, 0, 144 },
    };

    [Theory]
    [MemberData(nameof(ViewportCases))]
    public void Viewport_in_pixels_is_cut_to_the_screen(Rect viewport, int x, int y, int width, int height)
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Viewport = viewport;

        Assert.Equal((x, y, width, height), camera.ViewportPixels(1280, 720));
    }
}
