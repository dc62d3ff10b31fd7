/*
 * Drives the player's train through game0 with three computer trains and compares the cab panel
 * with the actual signal ahead after each frame. The run goes along track 1 to the cab change,
 * turns the train there through the on-screen buttons, and continues on track 2 to its last
 * signal. SignalAhead works out the expected signal from the route itself, so the panel is checked
 * against an independent answer. Lit and LimitText then give the lamp colour and limit text that
 * the panel must show. Counters collected on the way prove that the comparison really took place.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The cab's next-signal panel against the lamps of game0, with traffic changing the aspects ahead of the player.</summary>
public sealed class Game0SignalPanelTests
{
    private const string Panel = DrivingHud.CanvasName + "/" + SignalHud.Name;

    [Fact]
    public void Along_track_1_and_after_the_cab_change_along_track_2_the_panel_shows_the_lamp_of_the_signal_ahead_at_every_frame()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        LineScenes.OpenShippedGame0(run, traffic: 3);
        var ui = new UiTestDriver(run.Host);
        var lamp = ui.Find<Image>(Panel + "/Lamp");
        var player = Train.player!;
        var cruise = player.SceneObject.AddComponent<Cruise>();
        cruise.speedMps = 15f;
        // The cruise keeps no limit; the fail window of the last ticket would cover the cab-change button.
        PlatformObject.FindObjectOfType<TicketsController>()!.MaxTickets = int.MaxValue;
        // Nor does it stop behind a computer train at red: without its crash triggers it runs through them.
        foreach (var car in player.vagons.Prepend(player))
        {
            car.SceneObject.GetComponentInChildren<CrashCollider>()!.SceneObject.SetActive(false);
        }

        var seen = new HashSet<string>();
        var compared = 0;
        var blank = 0;

        // Runs until the condition holds or the frames run out, without failing by itself, so the
        // caller asserts the outcome afterwards. The counters are shared between both legs of the
        // trip.
        void Drive(Func<bool> until, int maxFrames)
        {
            for (var frame = 0; frame < maxFrames && !until(); frame++)
            {
                run.Host.Step(1);
                if (SignalAhead(player) is not { } signal)
                {
                    // Past the last signal before a terminal there is none to show.
                    Assert.Equal(SignalHudIdle.NoValue, ui.Find<Text>(Panel + "/Distance").Content);
                    blank++;
                    continue;
                }

                var (name, colour) = Lit(signal);
                // The panel must match in the very frame an aspect changes; a panel one frame late
                // fails here, with the signal named in the message.
                Assert.True(colour == lamp.Color, $"frame {frame}: {signal.SceneObject.Name} shows {name}, the panel {lamp.Color}");
                Assert.NotEqual(SignalHudIdle.NoValue, ui.Find<Text>(Panel + "/Distance").Content);
                Assert.Equal(LimitText(signal), ui.Find<Text>(Panel + "/Limit").Content);
                seen.Add(name);
                compared++;
            }
        }

        var track1End = CabChange("track1");
        Drive(() => track1End.IsWaiting(player), 20000);
        Assert.True(track1End.IsWaiting(player), "the player's train never reached the cab change beyond D");
        // The train is brought to a stand before the button is pressed, and the two frames after
        // the click let the game act on it.
        cruise.speedMps = 0f;
        run.Host.StepPhysics(5);
        ui.Click(DrivingHud.CanvasName + "/" + CabChangeHud.ViewName + "/" + CabChangeHud.ButtonName);
        run.Host.Step(2);
        var resume = LineWindows.InterfaceName + "/Canvas(Clone)/" + ItemChangeCabine.EndGameChooseWindow + "/" + EndWindows.ResumeName;
        // The choice window is handled only when it is present and active, so the test goes on
        // either way.
        if (ui.TryFind(resume) is { ActiveInHierarchy: true })
        {
            ui.Click(resume);
        }

        // Guards the second leg: without the change of track the drive below would be waiting for
        // a signal on the wrong route.
        Assert.Equal("track2", player.routeFollower!.currentRoute!.SceneObject.Name);
        var lastOnTrack2 = Signal("S2-7");
        cruise.speedMps = 15f;
        Drive(() => player.trainSpeedLimits!.currZone == lastOnTrack2, 20000);

        Assert.Same(lastOnTrack2, player.trainSpeedLimits!.currZone);
        // Minimum counts keep the test from passing on empty ground, for example if no signal were
        // ever found ahead or the blank stretch were never entered.
        Assert.True(compared > 10000, $"{compared} frames compared");
        Assert.True(blank > 100, $"{blank} frames past the last signal of track 1");
        Assert.Contains("green", seen);
        Assert.True(seen.Count > 1, "traffic never changed an aspect ahead: " + string.Join(", ", seen));
    }

    // The first signal point from the waypoint the head car is heading for, along its route.
    private static SemItem? SignalAhead(MainTrain player)
    {
        var follower = player.routeFollower!;
        if (follower.currentRoute == null || follower.currentPoint == null)
        {
            return null;
        }

        var points = follower.currentRoute!.points;
        var start = points.IndexOf(follower.currentPoint!);
        // The waypoint being headed for is included in both directions. Heading for index 3
        // backward, Take(4) gives 0 to 3 and the reversal yields 3, 2, 1, 0.
        var way = follower.forward ? points.Skip(start) : points.Take(start + 1).Reverse();
        return way.SelectMany(p => p.components.OfType<SemaphorPoint>()).Select(p => p.semItem).FirstOrDefault(s => s != null);
    }

    private static (string Name, Color Colour) Lit(SemItem signal)
    {
        // Single throws unless exactly one lamp is active, so a signal that is dark or shows two
        // aspects also fails the test.
        var lit = new[] { ("red", signal.Red), ("orange", signal.Orange), ("green", signal.Green) }.Single(l => l.Item2!.ActiveSelf);
        return (lit.Item1, lit.Item2!.GetComponent<MeshRenderer>()!.Color);
    }

    private static string LimitText(SemItem signal) =>
        ((int)((signal.GetZoneLimit(signal.stateSem) / 3.6) * Stats.GetSpeedMultiplier() + 1e-4)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static SemItem Signal(string id) => PlatformObject.FindObjectsOfType<SemItem>().Single(s => s.SceneObject.Name == id);

    /// <summary>
    /// The cab change is picked by the name of its parent object, which is the route's.
    /// </summary>
    private static ItemChangeCabine CabChange(string route) =>
        PlatformObject.FindObjectsOfType<ItemChangeCabine>().Single(c => c.Transform.Parent!.SceneObject.Name == route);
}
