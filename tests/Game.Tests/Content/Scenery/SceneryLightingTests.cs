/*
 * Follows the global RenderSettings while a line's scenery exists: set when it is built, blended
 * as the camera moves between tunnel and open air, and restored once the root is destroyed. The
 * camera is placed by the fixture's z values, where 400 to 480 is open and 100 is tunnel.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;

public sealed class SceneryLightingTests
{
    [Fact]
    public void The_line_sets_its_ambient_light_and_fog_and_gives_them_back_when_it_goes()
    {
        using var host = new HeadlessHost();
        // Taken before the build, because building the line replaces these global values.
        var before = (RenderSettings.AmbientColor, RenderSettings.Fog);
        var root = LineScenery.Build(SceneryLineFixture.Line());
        host.Step();

        Assert.Equal(SceneryLighting.Ambient, RenderSettings.AmbientColor);
        Assert.Equal(SceneryLighting.TunnelFog, RenderSettings.Fog);

        PlatformObject.Destroy(root);
        host.Step();

        Assert.Equal(before, (RenderSettings.AmbientColor, RenderSettings.Fog));
    }

    [Fact]
    public void Out_in_the_open_the_fog_takes_the_sky_colour_over_a_second_and_the_tunnel_colour_again_inside()
    {
        using var host = new HeadlessHost();
        LineScenery.Build(SceneryLineFixture.Line());
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(SceneryLineFixture.TrackOffsetM, 2.4f, 440f);
        var lighting = PlatformObject.FindObjectOfType<SceneryLighting>()!;

        host.StepSeconds(0.5f);
        // Half a second into a one-second blend the share should be near 0.5; the wide range
        // allows for uneven steps.
        Assert.InRange(lighting.OpenAirShare, 0.3f, 0.7f);

        host.StepSeconds(1f);
        // After 1.5 s in total the blend has ended, so the share is exactly 1.
        Assert.Equal(1f, lighting.OpenAirShare);
        Assert.Equal(RenderSettings.HorizonColor, RenderSettings.Fog.Color);

        camera.Transform.Position = new Vector3(SceneryLineFixture.TrackOffsetM, 2.4f, 100f);
        host.StepSeconds(1.5f);
        Assert.Equal(SceneryLighting.TunnelFog, RenderSettings.Fog);
    }

    [Fact]
    public void The_colour_blend_leaves_the_fogs_thickness_to_the_game_cameras()
    {
        using var host = new HeadlessHost();
        LineScenery.Build(SceneryLineFixture.Line());
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(SceneryLineFixture.TrackOffsetM, 2.4f, 440f);
        host.Step();

        // The density is changed while the blend is still running; only the colour may move
        // afterwards, so the zero has to survive to the end.
        RenderSettings.Fog = RenderSettings.Fog with { Density = 0f };
        host.StepSeconds(1.5f);

        Assert.Equal(0f, RenderSettings.Fog.Density);
        Assert.Equal(RenderSettings.HorizonColor, RenderSettings.Fog.Color);
    }
}
