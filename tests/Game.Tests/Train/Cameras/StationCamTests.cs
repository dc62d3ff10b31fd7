/*
 * Checks the station cameras at two points. A StationCam that is switched on shows its first
 * camera, moves on by one with each StationCam event and wraps round, until it is switched off.
 * StationCam.Build makes such a set, switched off, from a station's stationCamera, and gives null
 * for a station that has none.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

public sealed class StationCamTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_station_with_three_cameras_shows_the_first_then_cycles_0_1_2_0_on_StationCam()
    {
        var set = new SceneObject("StationCams");
        // The set is off while it is put together, so that Cams is filled and the listeners are
        // attached before SetActive(true) starts it.
        set.SetActive(false);
        var cams = set.AddComponent<StationCam>();
        cams.Cams = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"cam{i}", set.Transform))];
        var heard = new List<string>();
        EventAgregator.AddListener(EventNames.ActivateCam, () => heard.Add(EventNames.ActivateCam));
        EventAgregator.AddListener(EventNames.DeactivateCam, () => heard.Add(EventNames.DeactivateCam));

        set.SetActive(true);
        var shown = new List<int> { Shown(cams) };
        for (var i = 0; i < 3; i++)
        {
            EventAgregator.Invoke(EventNames.StationCam);
            shown.Add(Shown(cams));
        }

        set.SetActive(false);
        // The cycle ended on 0, so a set that still listened would move numCam to 1 here.
        EventAgregator.Invoke(EventNames.StationCam);

        Assert.Equal([0, 1, 2, 0], shown);
        Assert.Equal(0, cams.numCam);
        Assert.Equal([EventNames.ActivateCam, EventNames.DeactivateCam], heard);
    }

    [Fact]
    public void A_station_gets_its_camera_set_switched_off_and_one_without_a_camera_gets_none()
    {
        var station = new SceneObject("Station").AddComponent<Station>();
        station.stationCamera = new SceneObject("stationCamera", station.Transform);
        var bare = new SceneObject("Bare").AddComponent<Station>();

        var cams = StationCam.Build(station)!;
        host.Step();

        Assert.Null(StationCam.Build(bare));
        Assert.Same(cams, StationCam.Of(station));
        Assert.Equal([station.stationCamera], cams.Cams);
        Assert.False(cams.SceneObject.ActiveSelf);
        Assert.NotNull(station.stationCamera.GetComponent<Camera>());
        Assert.Equal(ItemCam.TypeCam.Outside, station.stationCamera.GetComponent<ItemCam>()!.StateCam);
        // The Camera component exists, but its set is off, so nothing is registered for rendering.
        Assert.Empty(RenderRegistry.Cameras);
    }

    private static int Shown(StationCam cams)
    {
        var active = cams.Cams.Where(c => c.ActiveSelf).ToList();
        // Assert.Single fails on no active camera and on two, so each index returned also proves
        // that just one was showing.
        return Array.IndexOf(cams.Cams, Assert.Single(active));
    }
}
