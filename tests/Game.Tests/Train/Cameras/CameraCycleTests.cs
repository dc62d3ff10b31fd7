/*
 * Checks the round of views that the V key and the camera button step through. Each press goes
 * through CameraRig.PressV, which also steps a frame, and MainViews then tells which tagged camera
 * is on. In the tunnel the round is cab and outside; at a platform with open doors the station
 * camera joins it.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Train;

public class CameraCycleTests
{
    [Fact]
    public void In_the_tunnel_V_goes_from_the_cab_outside_and_back_with_one_camera_on_at_a_time()
    {
        using var rig = new CameraRig();
        CameraRig.DrivingScreen();
        rig.Host.Step();

        var seen = new List<SceneObject>();
        for (var i = 0; i < 4; i++)
        {
            rig.PressV();
            // Assert.Single fails if a press leaves two main views on, or none, so it checks the
            // switching as well as the order.
            seen.Add(Assert.Single(CameraRig.MainViews()).SceneObject);
        }

        var (cab, outside) = (rig.Controls.CamInside!, rig.Controls.CamOutside!);
        // The train starts in the cab, so the first press goes outside; four presses make two full
        // rounds.
        Assert.Equal([outside, cab, outside, cab], seen);
    }

    [Fact]
    public void At_a_platform_with_the_doors_open_the_round_takes_in_the_station_camera_and_leaving_returns_to_the_cab()
    {
        using var rig = new CameraRig();
        CameraRig.DrivingScreen();
        var station = CameraRig.Station(leftDoors: false);
        var stationCamera = station.stationCamera!;
        rig.StandWithDoorsOpen(station);

        var seen = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            rig.PressV();
            seen.Add(Assert.Single(CameraRig.MainViews()).SceneObject);
        }

        Assert.Equal([rig.Controls.CamOutside!, stationCamera, rig.Controls.CamInside!], seen);

        rig.PressV();
        // From the cab, two presses lead past the outside view to the station camera, so that
        // leaving has something to undo.
        rig.PressV();
        Assert.Same(stationCamera, Assert.Single(CameraRig.MainViews()).SceneObject);
        rig.Player.trainState!.SetState(TrainState.State.onStationExit);
        rig.Player.trainState.SetState(TrainState.State.inTunnel);
        // Both states are set before a single frame, so the test fixes where the view ends up and
        // not which of the two brings it back.
        rig.Host.Step();
        Assert.Same(rig.Controls.CamInside, Assert.Single(CameraRig.MainViews()).SceneObject);
    }

    [Fact]
    public void V_does_nothing_while_the_button_is_hidden_as_the_train_pulls_in()
    {
        using var rig = new CameraRig();
        CameraRig.DrivingScreen();
        rig.Host.Step();
        rig.Player.trainState!.SetState(TrainState.State.onStationEnter);
        rig.Host.Step();

        rig.PressV();

        // The cab is the starting view, so a press that had got through would show the outside
        // camera here.
        Assert.Same(rig.Controls.CamInside, Assert.Single(CameraRig.MainViews()).SceneObject);
    }

    [Fact]
    public void A_click_on_the_button_does_what_V_does()
    {
        using var rig = new CameraRig();
        CameraRig.DrivingScreen();
        rig.Host.Step();

        new UiTestDriver(rig.Host).Click(CameraRig.ButtonPath);

        Assert.Same(rig.Controls.CamOutside, Assert.Single(CameraRig.MainViews()).SceneObject);
    }
}
