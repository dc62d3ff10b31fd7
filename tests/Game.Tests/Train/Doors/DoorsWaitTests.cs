/*
 * Checks when DoorsWait raises WrongDoorsHandler: for closing the doors too soon after opening,
 * for keeping them open too long at a platform, and for standing in the tunnel without a reason.
 * The constructor sets up a mood, the checker and a player's train at a station, then starts
 * recording. The tests announce door events or passenger changes through the game's own signals,
 * set the train's state directly and step time forward. Nothing is raised while the mood is
 * deactivated.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The three waiting checks on the player's train, stepped in quarter seconds so times come out exact.</summary>
public sealed class DoorsWaitTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly MoodManager mood;
    private readonly DoorsWait wait;
    private readonly MainTrain player;
    /// <summary>
    /// Takes one entry per raised signal, holding whether the mood was busy at that moment, so its
    /// length is also the number of penalties.
    /// </summary>
    private readonly List<bool> raisedWhileMoodBusy = [];

    public DoorsWaitTests()
    {
        // A quarter is exact in binary floating point, so added frame times do not drift across a
        // limit that a test is aimed at.
        Host.FrameSeconds = 0.25f;
        mood = new SceneObject("Mood").AddComponent<MoodManager>();
        wait = new SceneObject("DoorsWait").AddComponent<DoorsWait>();
        player = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 0);
        player.currentStation = new SceneObject("Station").AddComponent<Station>();
        player.trainState!.curentState = TrainState.State.onStationStay;
        Host.Step();
        mood.MoodState = MoodManager.State.Activated;
        DoorsWait.WrongDoorsHandler += () => raisedWhileMoodBusy.Add(mood.busy);
    }

    private HeadlessHost Host => run.Host;

    private int Raised => raisedWhileMoodBusy.Count;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The limit is inclusive: with a delay of 1 s, closing after 4 quarters (1.0 s) is penalised
    /// and after 5 (1.25 s) is not. A delay of 0 still catches a closing in the same frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 4, true, 1)]
    [InlineData(1f, 5, true, 0)]
    [InlineData(0f, 0, true, 1)]
    [InlineData(0f, 1, true, 0)]
    [InlineData(1f, 2, false, 0)]
    public void Closing_within_the_delay_after_opening_is_too_soon_and_the_delay_itself_still_counts(float delay, int quarterSeconds, bool moodOn, int expected)
    {
        wait.delay = delay;
        SetMood(moodOn);

        EventAgregator.Invoke(EventNames.OpenDoors);
        Host.Step(quarterSeconds);
        EventAgregator.Invoke(EventNames.CloseDoors);

        Assert.Equal(expected, Raised);
    }

    /// <summary>
    /// The times lie half a second either side of 16 s and 32 s, where the first and second
    /// penalties fall.
    /// </summary>
    [Theory]
    [InlineData(15.5f, 0)]
    [InlineData(16.5f, 1)]
    [InlineData(31.5f, 1)]
    [InlineData(32.5f, 2)]
    public void Doors_open_at_a_platform_cost_a_penalty_for_every_fifteen_seconds(float secondsOpen, int expected)
    {
        wait.delay = 0f;

        EventAgregator.Invoke(EventNames.OpenDoors);
        Host.StepSeconds(secondsOpen);

        Assert.Equal(expected, Raised);

        // The mood is lowered before the signal is raised.
        Assert.All(raisedWhileMoodBusy, Assert.True);
    }

    [Fact]
    public void Closing_the_doors_cancels_the_platform_checks()
    {
        EventAgregator.Invoke(EventNames.OpenDoors);
        // 12 s is short of the first platform penalty near 16 s, yet late enough for the closing
        // not to count as too soon. The 30 s that follow would bring penalties if the check were
        // still running.
        Host.StepSeconds(12f);
        EventAgregator.Invoke(EventNames.CloseDoors);
        Host.StepSeconds(30f);

        Assert.Equal(0, Raised);
        Assert.False(wait.IsInvoking(nameof(DoorsWait.CheckStation)));
    }

    [Fact]
    public void The_platform_checks_do_not_start_while_the_mood_is_off()
    {
        SetMood(false);

        EventAgregator.Invoke(EventNames.OpenDoors);

        Assert.False(wait.IsInvoking(nameof(DoorsWait.CheckStation)));
    }

    /// <summary>
    /// Boarding at 8 s starts the wait over, so the first penalty moves from about 16 s to about 8
    /// + 16 = 24 s after opening.
    /// </summary>
    [Theory]
    [InlineData(23.5f, 0)]
    [InlineData(24.5f, 1)]
    public void The_first_passenger_boarding_restarts_the_platform_wait(float secondsOpen, int expected)
    {
        EventAgregator.Invoke(EventNames.OpenDoors);
        Host.StepSeconds(8f);
        PassangersCountController.RaiseTrainEmpty(false);
        Host.StepSeconds(secondsOpen - 8f);

        Assert.Equal(expected, Raised);
    }

    [Fact]
    public void The_train_becoming_empty_stops_the_platform_checks()
    {
        EventAgregator.Invoke(EventNames.OpenDoors);
        Host.StepSeconds(5f);
        PassangersCountController.RaiseTrainEmpty(true);
        // That makes 35 s with the doors open, enough for two penalties had the check gone on.
        Host.StepSeconds(30f);

        Assert.Equal(0, Raised);
    }

    [Fact]
    public void A_disabled_check_leaves_the_passenger_count_signal()
    {
        wait.Enabled = false;
        // On an enabled component boarding starts the platform wait, so the absence of a pending
        // check shows that the disabled one no longer listens.
        PassangersCountController.RaiseTrainEmpty(false);

        Assert.False(wait.IsInvoking(nameof(DoorsWait.CheckStation)));
    }

    /// <summary>
    /// Penalties come at about 6, 11, 16 and 21 s. The achievement advances on every second one,
    /// hence 1 step after two or three penalties and 2 steps after four.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 0, 0)]
    [InlineData(6.5f, 1, 0)]
    [InlineData(11.5f, 2, 1)]
    [InlineData(16.5f, 3, 1)]
    [InlineData(21.5f, 4, 2)]
    public void Standing_in_the_tunnel_is_punished_on_the_sixth_second_and_every_fifth_after(float seconds, int penalties, int achivSteps)
    {
        var achivs = Achivements();
        InTunnel();

        Host.StepSeconds(seconds);

        Assert.Equal(penalties, Raised);
        Assert.Equal(achivSteps, achivs.GetAchiv("blackout")!.current_progress);
    }

    /// <summary>
    /// The train stands for 9 s in all, which would pass the sixth second if the count were kept
    /// over the moving second; starting again leaves two spells of 4.5 s, both too short.
    /// </summary>
    [Fact]
    public void A_moving_second_in_between_starts_the_count_again()
    {
        InTunnel();
        Host.StepSeconds(4.5f);
        player.trainController!.speed = 5f;
        Host.StepSeconds(1f);
        player.trainController.speed = 0f;
        Host.StepSeconds(4.5f);

        Assert.Equal(0, Raised);
    }

    /// <summary>
    /// Each row changes one thing about a train standing in the tunnel. The first two place the
    /// border of standing: 0.9 m/s still counts, 1 m/s does not. The others are reasons to stand
    /// that cancel the penalty. The text is used as the failure message.
    /// </summary>
    public static TheoryData<string, Action<MainTrain>, int> Reasons => new()
    {
        { "creeping at 0.9 m/s", p => Hold(p, 0.9f), 1 },
        { "rolling at 1 m/s", p => Hold(p, 1f), 0 },
        { "at a red signal", p => p.trainSpeedLimits!.currentSpeedLimit = 0f, 0 },
        { "entering the depot", p => p.trainState!.curentState = TrainState.State.onDepoEnter, 0 },
        { "on the autopilot", p => p.controlManager!.controlsType = ControlManager.ControlsType.Autopilot, 0 },
        { "at a platform", p => p.trainState!.curentState = TrainState.State.onStationStay, 0 },
        { "leaving a platform", p => p.trainState!.curentState = TrainState.State.onStationExit, 0 },
    };

    [Theory]
    [MemberData(nameof(Reasons))]
    public void Standing_counts_only_in_the_tunnel_without_a_reason_to_stand(string why, Action<MainTrain> arrange, int penalties)
    {
        InTunnel();
        // Runs after InTunnel because several rows replace the state that it sets.
        arrange(player);

        // Just past the sixth second, so a counted stand gives exactly one penalty and the next
        // one, at about 11 s, stays out of reach.
        Host.StepSeconds(6.5f);

        Assert.True(penalties == Raised, why);
    }

    [Fact]
    public void Standing_costs_nothing_while_the_mood_is_off()
    {
        SetMood(false);
        InTunnel();

        // Long enough for two penalties, at about 6 and 11 s, if the mood were on.
        Host.StepSeconds(12f);

        Assert.Equal(0, Raised);
    }

    /// <summary>Between stations; the first counted tick comes a second later.</summary>
    private void InTunnel() => player.trainState!.curentState = TrainState.State.inTunnel;

    // A train left on its own keeps its speed: nothing drives it or brakes it.
    private static void Hold(MainTrain p, float speedMps) => p.trainController!.speed = speedMps;

    private void SetMood(bool on) => mood.MoodState = on ? MoodManager.State.Activated : MoodManager.State.Deactivated;

    /// <summary>
    /// Registers the one achievement that the tunnel check advances. Its maximum of 100 is far
    /// above the few steps a test makes, so it is not completed on the way.
    /// </summary>
    private static AchivementController Achivements()
    {
        var registry = new SceneObject("Achivements").AddComponent<AchivementController>();
        registry.achivements.Add(new Achivement { id = "blackout", max_progress = 100 });
        return registry;
    }
}
