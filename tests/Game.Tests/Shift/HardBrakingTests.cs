/*
 * Sets the train's speed by hand and counts the HardBreakHandler signals that TrainPassangerMood
 * raises. The constructor builds the mood manager, the player's head car and the watcher as its
 * child; xUnit makes a new instance for each row, so the count starts at zero.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>Speed traces through the hard-braking watcher on the player's head car.</summary>
public sealed class HardBrakingTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly MoodManager mood;
    private readonly MainTrain player;
    private readonly TrainPassangerMood watcher;
    private int signals;

    public HardBrakingTests()
    {
        mood = new SceneObject("Mood").AddComponent<MoodManager>();
        player = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 0);
        watcher = new SceneObject("PassengerMood", player.Transform).AddComponent<TrainPassangerMood>();
        // With the controller running, it could change the speed between the two values a test
        // sets.
        player.trainController!.Enabled = false;
        TrainPassangerMood.HardBreakHandler += () => signals++;
        run.Host.Step();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// From 12, a fall to 6.5 is 5.5 and signals, while a fall to 7 is exactly 5 and does not. The
    /// other rows repeat the 5.5 fall with one condition broken each.
    /// </summary>
    [Theory]
    [InlineData(6.5f, true, true, false, 1)]
    [InlineData(7f, true, true, false, 0)]
    [InlineData(6.5f, false, true, false, 0)]
    [InlineData(6.5f, true, false, false, 0)]
    [InlineData(6.5f, true, true, true, 0)]
    public void A_drop_of_more_than_5_within_a_sampling_period_signals_only_with_riders_the_check_on_and_no_autopilot(
        float to, bool moodOn, bool checkBrake, bool autopilot, int expected)
    {
        mood.MoodState = moodOn ? MoodManager.State.Activated : MoodManager.State.Deactivated;
        watcher.CheckBrake = checkBrake;
        if (autopilot)
        {
            player.controlManager = player.SceneObject.AddComponent<ControlManager>();
            player.controlManager.controlsType = ControlManager.ControlsType.Autopilot;
        }

        // Held for 1.2 seconds so that the watcher has sampled 12 before the fall; the signal must
        // then come within 0.1 seconds.
        player.trainController!.speed = 12f;
        run.Host.StepSeconds(1.2f);
        player.trainController.speed = to;
        run.Host.StepSeconds(0.1f);

        Assert.Equal(expected, signals);
    }
}
