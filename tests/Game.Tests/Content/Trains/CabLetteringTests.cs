using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>The lettering in the world of a shift on game0: the cab's speed before the driver and a clock at every station.</summary>
public sealed class CabLetteringTests
{
    [Fact]
    public void The_players_cab_letters_its_speed_before_the_driver_and_each_game0_station_shows_a_ticking_clock()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        LineScenes.OpenShippedGame0(run, traffic: 0);

        var cab = Assert.Single(Train.player!.SceneObject.GetComponentsInChildren<TextMeshSpeed>());
        Assert.Equal(CabLettering.Name, cab.Name);
        var lettering = cab.SceneObject.GetComponent<WorldText>()!;
        Assert.Equal("0", lettering.Text);
        Assert.Contains(lettering, RenderRegistry.Texts);
        Assert.All(LineScenes.Bots(), bot => Assert.Empty(bot.SceneObject.GetComponentsInChildren<TextMeshSpeed>(includeInactive: true)));

        var stations = StationsManager.Instance!.stations;
        Assert.Equal(4, stations.Count);
        Assert.All(stations, station =>
        {
            var clock = station.itemTablo!;
            var text = clock.GetComponentInChildren<WorldText>()!;
            Assert.Contains(text, RenderRegistry.Texts);
            Assert.Matches(@"^14:00:0\d  00:0\d$", text.Text);

            // It faces the trains that stop on the forward track: they look along its forward.
            var boundary = station.SceneObject.GetComponentsInChildren<StationEnter>().First(e => e.StopBoard != null && e.enter);
            Assert.True(System.Numerics.Vector3.Dot(clock.Transform.Forward, boundary.StopBoard!.Forward) > 0.9f);
        });
    }
}
