/*
 * Checks the shipped game0 line both as data read from its bundle and as a depot trip played in a
 * scene built from it. The trip puts the player's train on track2, lets Cruise drive it through
 * the route choice to the depot's cab change, and clicks the on-screen buttons on the way. Both
 * tests get the line from Game0, which fails with the reader's own errors if the bundle does not
 * open.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>game0's ends: the depot trip ends the shift at the depot's cab change, the terminals offer to drive on.</summary>
public sealed class Game0DepotTripTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content", "Lines", "game0.zip");

    [Fact]
    public void Only_the_depots_cab_change_ends_the_shift()
    {
        var line = Game0();
        // Flattens the line to one pair of route id and EndGameHere per cab change, so the check
        // can name the route that ends the shift as well as count the changes.
        var cabChanges = line.routes
            .SelectMany(r => r.points.SelectMany(p => p.components.OfType<ItemChangeCabineInfo>().Select(c => (route: r.id, c.EndGameHere))))
            .ToList();

        Assert.Equal(3, cabChanges.Count);
        Assert.Equal([("track2", true)], cabChanges.Where(c => c.EndGameHere));
    }

    [Fact]
    public void The_player_who_chooses_the_depot_after_A_drives_into_it_and_its_cab_change_opens_the_end_of_the_shift()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        TrainTemplates.Register(run.Host.Run.Resources);
        Stats.GameTrainName = "81-717.5";
        var line = Game0();
        LineObjects? objects = null;
        run.Host.Run.Scenes.LoadScene(line.name, _ => objects = LineSceneBuilder.Build(line));
        run.Host.Step(2);
        LineScenes.SkipIntro(run);
        run.Host.StepSeconds(1.1f);
        var player = Train.player!;
        var track2 = objects!.Routes["track2"];
        var depotCabChange = track2.points.Select(p => p.GetComponent<ItemChangeCabine>()).First(c => c != null)!;
        PutOnTrack2PastA(player, track2);
        var cruise = player.SceneObject.AddComponent<Cruise>();
        cruise.speedMps = 10f;
        var ui = new UiTestDriver(run.Host);
        const string windows = LineWindows.InterfaceName + "/Canvas(Clone)/";

        RouteFollowerTests.StepUntil(run, () => ui.TryFind(windows + ItemChooseWay.SelectRouteWindow) is { ActiveInHierarchy: true }, 1000);
        ui.Click(windows + ItemChooseWay.SelectRouteWindow + "/" + SelectRouteWindow.DepoName);
        RouteFollowerTests.StepUntil(run, () => depotCabChange.IsWaiting(player), 4000);
        // Kept while the train waits at the cab change, because the button press below moves it to
        // the spawner.
        var state = player.trainState!.curentState;
        // Cruise is set to zero and given five physics steps before the click, so the cab change
        // is not pressed with 10 m/s still asked for.
        cruise.speedMps = 0f;
        run.Host.StepPhysics(5);
        ui.Click(DrivingHud.CanvasName + "/" + CabChangeHud.ViewName + "/" + CabChangeHud.ButtonName);
        run.Host.StepSeconds(1f);

        Assert.Equal(TrainState.State.onDepoEnter, state);
        Assert.True(ui.Find(windows + ItemChangeCabine.EndGameWindow).ActiveInHierarchy);
        Assert.True(SheludeButtonClose.endGameButton);
        Assert.Equal("respawn-A", depotCabChange.spawner!.SceneObject.Name);
        // Exact equality shows the train was placed at the spawner, not merely driven close to it.
        Assert.Equal(depotCabChange.spawner.Transform.Position, player.Transform.Position);
    }

    // Stands the train on track 2 just past A's platform, heading for A's end, as a spawner would.
    private static void PutOnTrack2PastA(MainTrain player, Route track2)
    {
        // Takes the highest-numbered waypoint with z below 437 and stands the train on the one
        // after it, facing back. With a match at index 7, the train stands at 8, looks towards 7
        // and gets 7 as its first point; forward is false because it runs down the indices. The
        // match must exist and must not be the route's last waypoint, or an index falls outside
        // the list.
        var at = track2.points.FindLastIndex(p => p.Transform.Position.Z < 437f);
        var place = new SceneObject("Track2PastA").AddComponent<TrainSpawner>();
        var from = track2.points[at + 1].Transform.Position;
        var to = track2.points[at].Transform.Position;
        place.Transform.SetPositionAndRotation(from, Rotations.LookRotation(to - from));
        place.spawnPoint = place.Transform;
        place.firstRoute = track2;
        place.firstRoutePoint = track2.points[at];
        place.forward = false;
        place.RespawnTrain(player);
    }

    private static LineFile Game0()
    {
        var opened = LineBundle.Read(Shipped);
        Assert.True(opened.Succeeded, string.Join("\n", opened.Errors));
        return opened.Line!;
    }
}
