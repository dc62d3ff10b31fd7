/*
 * Exercises what follows a crash: the rescue countdown with its loss or win, the view of the time
 * left, the fire-fighter cut scene, the workers beside the track and simple crash mode. Each test
 * makes its own CrashRig, adds the components it needs, lets them settle, then crashes a train,
 * starts a countdown or raises an event and steps the host's clock. Results are read from the
 * rig's records and from the components. The isPlaing flag is static, so it belongs to no single
 * controller and a test can set it directly.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;

public sealed class MiniGameCrashTests
{
    [Fact]
    public void A_forward_crash_runs_the_fire_fighters_at_once_and_the_crash_report_5_s_later()
    {
        using var rig = new CrashRig();
        var controller = Controller();
        var train = CrashRig.Head().crashTrain!;
        rig.Settle();

        train.Crash(10f);
        Assert.Equal(1, rig.Count(EventNames.FireFightersScene));
        // The steps of 4.9 s and 0.2 s bracket the 5 s delay: nothing may be open at 4.9 s, and
        // the report must be there at 5.1 s.
        rig.Host.StepSeconds(4.9f);
        Assert.Empty(rig.Windows);
        rig.Host.StepSeconds(0.2f);

        Assert.Equal(["FailWindow"], rig.Windows);
        Assert.Equal(1, AfterCrashReports(rig));
        Assert.True(rig.CrashPanelShown);
        Assert.False(controller.IsInvoking(nameof(MiniGameCrashController.Loose)));
    }

    [Fact]
    public void A_rescue_won_before_5_s_ends_in_no_crash_report_and_credits_the_saviour()
    {
        using var rig = new CrashRig();
        Controller();
        var train = CrashRig.Head().crashTrain!;
        rig.Settle();

        train.Crash(10f);
        rig.Host.StepSeconds(2f);
        EventAgregator.Invoke(EventNames.MiniGameWin);
        // Two seconds before the win and six after make 8 s from the crash, well past the 5 s at
        // which an unrescued crash is reported.
        rig.Host.StepSeconds(6f);

        Assert.Empty(rig.Windows);
        Assert.False(rig.CrashPanelShown);
        Assert.Equal(0, AfterCrashReports(rig));
        Assert.Equal(1, rig.Progress("savior"));
        Assert.False(MiniGameCrashController.isPlaing);
    }

    [Fact]
    public void The_timed_rescue_counts_down_each_second_then_loses_and_a_second_start_does_nothing()
    {
        using var rig = new CrashRig();
        var controller = Controller();
        var heard = new List<int>();
        var ends = new List<string>();
        controller.onChange += values => heard.Add((int)values.Single());
        controller.onLoose += () => ends.Add("loose");
        rig.Settle();

        controller.StartMiniGame(3);
        Assert.True(MiniGameCrashController.isPlaing);
        rig.Host.StepSeconds(1.5f);
        controller.StartMiniGame(50);
        rig.Host.StepSeconds(2f);

        // 3 is reported at the start, 2 after one second and 1 after two; the loss comes at 3 s
        // with no 0 reported. Had the second start at 1.5 s taken hold, 50 would stand in the
        // list.
        Assert.Equal([3, 2, 1], heard);
        Assert.Equal(["loose"], ends);
        Assert.Contains("FailWindow", rig.Windows);
        Assert.Equal(1, AfterCrashReports(rig));
        Assert.False(MiniGameCrashController.isPlaing);
    }

    [Fact]
    public void Disabling_the_controller_clears_the_countdown_flag_and_enabling_it_resumes_from_the_seconds_left()
    {
        using var rig = new CrashRig();
        var controller = Controller();
        var heard = new List<int>();
        controller.onChange += values => heard.Add((int)values.Single());
        rig.Settle();
        controller.StartMiniGame(10);
        rig.Host.StepSeconds(2.5f);

        controller.Enabled = false;
        Assert.False(MiniGameCrashController.isPlaing);
        // Disabling cleared the flag, so the test raises it again by hand to enable the controller
        // as if a countdown were still under way.
        MiniGameCrashController.isPlaing = true;
        controller.Enabled = true;

        // From 10, two whole seconds are gone after 2.5 s, which leaves 8; the half second already
        // begun is not taken off.
        Assert.Equal(8, heard[^1]);
        Assert.Equal(8, controller.duration);
    }

    [Fact]
    public void The_view_shows_itself_3_s_after_the_start_with_the_time_left_and_follows_the_train()
    {
        using var rig = new CrashRig();
        Screen.SetSize(1280, 720);
        InterfaceTemplates.Register(rig.Host.Run.Resources);
        var hud = DrivingHud.Build();
        var controller = CrashRescueHud.Build(hud.Transform);
        var view = controller.view!;
        rig.Settle();

        controller.duration = 180;
        controller.StartMiniGame(180);
        // The checks at 2.9 s and 3.1 s lie on either side of the view's 3 s delay. The countdown
        // runs meanwhile, so the text then reads 180 - 3 = 177 s, or 00:02:57.
        rig.Host.StepSeconds(2.9f);
        Assert.False(view.SceneObject.ActiveSelf);
        rig.Host.StepSeconds(0.2f);
        Assert.True(view.SceneObject.ActiveInHierarchy);
        Assert.Equal("00:02:57", view.time!.Content);
        view.onControllerChange([180]);
        Assert.Equal("00:03:00", view.time.Content);

        EventAgregator.Invoke(EventNames.TrainStarted);
        Assert.True(view.animator!.GetBool(MiniGameCrashView.ForwardParameter));
        rig.Host.StepSeconds(1f);
        Assert.Equal(CrashViewPose.MinimisedScale, view.Transform.LocalScale.X, 0.01f);
        EventAgregator.Invoke(EventNames.TrainStoped);
        Assert.False(view.animator.GetBool(MiniGameCrashView.ForwardParameter));

        EventAgregator.Invoke(EventNames.MiniGameWin);
        Assert.False(view.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_cut_scene_ignores_its_start_until_armed_then_runs_its_four_steps_at_their_delays()
    {
        using var rig = new CrashRig(frameSeconds: 0.05f);
        var cut = new SceneObject("FireCut").AddComponent<FireCrashCut>();
        // Switched off while its ids and delays are filled in, so that enabling it later works
        // with the finished values.
        cut.Enabled = false;
        cut.idEventSubscribe = EventNames.FireFightersScene;
        cut.idStatus = EventNames.FireCrashStatus;
        cut.TimeCut = [1f, 2f, 4f];
        var steps = new List<(string Step, float At)>();
        var started = 0f;
        // Note reads started when a step fires, not when Note is declared, so setting it just
        // before the second start makes the times relative to that start.
        void Note(string step) => steps.Add((step, MathF.Round(rig.Host.Run.Clock.Time - started, 1)));
        cut.EventCrash.AddListener(() => Note("crash"));
        cut.Event2.AddListener(() => Note("2"));
        cut.Event3.AddListener(() => Note("3"));
        cut.EventsAfter.AddListener(() => Note("after"));
        cut.Enabled = true;
        rig.Settle();

        EventAgregator.Invoke(EventNames.FireFightersScene);
        // Five seconds exceed the longest delay of 4 s, so an empty list means the start was
        // ignored and not merely late.
        rig.Host.StepSeconds(5f);
        Assert.Empty(steps);

        var checker = new SceneObject(nameof(CrashChecker)).AddComponent<CrashChecker>();
        started = rig.Host.Run.Clock.Time;
        EventAgregator.Invoke(EventNames.FireFightersScene);
        rig.Host.StepSeconds(4.5f);

        Assert.True(cut.active);
        // TimeCut counts from the start and not from the step before: with 1, 2 and 4 the last
        // step comes at 4 s, not at 7 s.
        Assert.Equal([("crash", 0f), ("2", 1f), ("3", 2f), ("after", 4f)], steps);
        checker.Enabled = false;
        Assert.False(cut.active);
    }

    public static TheoryData<bool, bool, bool, bool> FireWorkerCases => new()
    {
        // countdown running, train forward, workers' direction forward, shown
        { true, true, true, true },
        { true, false, false, true },
        { true, false, true, false },
        { false, true, true, false },
    };

    [Theory]
    [MemberData(nameof(FireWorkerCases))]
    public void Fire_workers_show_only_during_the_countdown_for_trains_in_their_direction(bool countdown, bool trainForward, bool workersForward, bool shown)
    {
        using var rig = new CrashRig();
        var workers = new SceneObject("fireWorkers");
        workers.SetActive(false);
        var depot = new SceneObject("Waypoint").AddComponent<fireDepo>();
        depot.FireWorkers = workers;
        depot.forwardRoute = workersForward;
        var head = CrashRig.Head(forward: trainForward);
        rig.Settle();
        MiniGameCrashController.isPlaing = countdown;

        // Activate and Deactivate run one after the other, so the state checked is the one left
        // behind once the train has gone.
        depot.Activate(head);
        depot.Deactivate(head);

        Assert.Equal(shown, workers.ActiveSelf);
    }

    [Fact]
    public void Simple_crash_mode_follows_the_checker_being_enabled()
    {
        using var rig = new CrashRig();
        var train = CrashRig.Head().crashTrain!;
        var checker = new SceneObject(nameof(CrashChecker)).AddComponent<CrashChecker>();
        rig.Settle();
        Assert.True(train.SimpleCrash);

        checker.SceneObject.SetActive(false);

        Assert.False(train.SimpleCrash);
    }

    private static MiniGameCrashController Controller() =>
        new SceneObject(nameof(MiniGameCrashController)).AddComponent<MiniGameCrashController>();

    private static int AfterCrashReports(CrashRig rig) => rig.CrashReports;
}
