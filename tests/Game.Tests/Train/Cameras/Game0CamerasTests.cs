/*
 * Loads the shipped line archive into a full game run and lets about a second of play pass. It
 * then checks that the player's inside camera is the one main view and the one registered camera,
 * while each station's camera set exists but is switched off.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>The cameras of a real shift on the shipped line game0.</summary>
public class Game0CamerasTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content", "Lines", "game0.zip");

    [Fact]
    public void When_a_shift_on_game0_starts_the_cab_is_the_one_view_and_every_station_has_its_camera_waiting()
    {
        using var run = new GameRun();
        TrainTemplates.Register(run.Host.Run.Resources);
        Stats.SetTraffic(3);
        var opened = LineBundle.Read(Shipped);
        Assert.True(opened.Succeeded, string.Join("\n", opened.Errors));

        LineScenes.Load(run, opened.Line!);
        run.Host.StepSeconds(1.1f);

        var view = Assert.Single(CameraRig.MainViews());
        Assert.Same(Train.player!.trainUserController!.CamInside, view.SceneObject);
        Assert.Single(RenderRegistry.Cameras);
        var stations = PlatformObject.FindObjectsOfType<Station>();
        // Assert.All passes on an empty list, so the next check means something only once stations
        // are known to exist.
        Assert.NotEmpty(stations);
        Assert.All(stations, s => Assert.False(StationCam.Of(s)!.SceneObject.ActiveSelf));
    }
}
