/*
 * Drives the player's train past the fire workers while a rescue countdown runs, wins the
 * countdown, then crashes the train and checks what the interface shows. Order matters: the train
 * templates are registered before the line loads, the cut scene's fields are set before it is
 * enabled, and the crash checker exists before the crash. Physics is stepped until the workers
 * appear, and the clock then runs past the crash report.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// A small line in simple-crash mode: fire workers at a waypoint, a fire-fighter cut scene armed by the crash
/// checker, and the shipped trains, with the line's scene, windows and interface as the game builds them.
/// </summary>
public sealed class RescueLineTests
{
    private const string Windows = LineWindows.InterfaceName + "/Canvas(Clone)/";

    [Fact]
    public void In_simple_mode_a_forward_crash_runs_the_cut_scene_and_ends_in_the_crash_report_while_the_workers_stand_by()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        TrainTemplates.Register(run.Host.Run.Resources);
        Stats.GameTrainName = TrainModels.All[0].Name;
        // The action on main/6 names its workers by the scenery id fw, so the two must match for
        // the waypoint to find them.
        var line = LineFixture.WithActions(LineFixture.Valid(), "main/6", new FireDepoInfo { FireWorkers = "fw", forwardRoute = true });
        line = line with
        {
            scenery = [.. line.scenery, new SceneryInfo { id = "fw", kind = SceneryKind.fireWorkers, box = new BoxInfo { center = new Vector3(4f, 1f, 120f), size = new Vector3(2f, 2f, 4f) } }],
        };
        LineScenes.Load(run, line);
        var cut = new SceneObject(nameof(FireCrashCut)).AddComponent<FireCrashCut>();
        cut.Enabled = false;
        (cut.idEventSubscribe, cut.idStatus, cut.TimeCut) = (EventNames.FireFightersScene, EventNames.FireCrashStatus, [1f, 2f, 3f]);
        var steps = new List<string>();
        cut.EventCrash.AddListener(() => steps.Add("crash"));
        cut.EventsAfter.AddListener(() => steps.Add("after"));
        cut.Enabled = true;
        new SceneObject(nameof(CrashChecker)).AddComponent<CrashChecker>();
        var controller = PlatformObject.FindObjectOfType<MiniGameCrashController>()!;
        // The workers start hidden, so the search has to include inactive objects.
        var workers = run.Host.Run.Scenes.ActiveScene.RootObjects.SelectMany(r => r.GetComponentsInChildren<SceneryVolume>(includeInactive: true)).Single(v => v.Name == "fw").SceneObject;
        var player = Train.player!;
        run.Host.Step(2);

        controller.StartMiniGame(60);
        player.SceneObject.AddComponent<Cruise>().speedMps = 8f;
        // The limit of 2000 physics steps ends the loop if the workers never show; the assertion
        // after it then fails instead of the test hanging.
        for (var i = 0; i < 2000 && !workers.ActiveSelf; i++)
        {
            run.Host.StepPhysics();
        }

        Assert.True(workers.ActiveSelf);
        Assert.True(player.crashTrain!.SimpleCrash);
        controller.Win();
        player.crashTrain.Crash(10f);
        // 5.2 s covers both the cut scene's last step at 3 s and the crash report at 5 s.
        run.Host.StepSeconds(5.2f);

        Assert.Equal(["crash", "after"], steps);
        var ui = new UiTestDriver(run.Host);
        Assert.True(ui.Find(Windows + EndTicketsHandler.FailWindow).ActiveInHierarchy);
        Assert.True(ui.Find(Windows + EndTicketsHandler.FailWindow + "/" + FailWindow.CrashPanelName).ActiveInHierarchy);
        Assert.False(ui.Find(DrivingHud.CanvasName + "/" + CrashRescueHud.Name).ActiveSelf);
    }
}
