/*
 * Drives the exam step with events from EventAgregator and counts how often its win and loose
 * panels come on. Exam builds the step and returns it with a dictionary of counts, which a
 * ShowCounter on each panel raises whenever that panel is enabled. An attempt follows a fixed
 * order: EnterStation stops time, AfterTutor lets it run again, and only then do result events
 * follow.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>The exam: each station entry arms one attempt that reacts to exactly one result.</summary>
public sealed class Tutorial10_ExamenTests
{
    /// <summary>
    /// Columns are the case label, the events in the order they are sent, and the expected showings
    /// of the win and loose panels. A bad stop followed by ExitStation expects 0 and 1, so the exit
    /// must not add a second failure.
    /// </summary>
    public static TheoryData<string, string[], int, int> Attempts => new()
    {
        { "a good stop wins and leaving afterwards does not restart", [EventNames.MiniGameStop_Good, EventNames.ExitStation], 1, 0 },
        { "a normal stop wins", [EventNames.MiniGameStop_Normal], 1, 0 },
        { "running through restarts", [EventNames.ExitStation], 0, 1 },
        { "a bad stop then driving off fails once", [EventNames.MiniGameStop_Bad, EventNames.ExitStation], 0, 1 },
        { "a very bad stop fails", [EventNames.MiniGameStop_VeryBad], 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Attempts))]
    public void One_attempt_reacts_to_its_first_result_only(string attempt, string[] results, int wins, int fails)
    {
        using var run = new GameRun();
        var (step, shown) = Exam();
        step.Activate();
        EventAgregator.Invoke(EventNames.EnterStation);
        Assert.Equal(0f, Time.TimeScale);
        step.AfterTutor();
        Assert.Equal(1f, Time.TimeScale);

        foreach (var result in results)
        {
            EventAgregator.Invoke(result);
        }

        // Both counts go into one condition so that a failure can print the case label.
        Assert.True(wins == shown["win"] && fails == shown["loose"], attempt);
    }

    [Fact]
    public void A_failed_attempt_stands_the_train_half_a_second_later_and_the_next_station_arms_one_set_of_listeners()
    {
        using var run = new GameRun();
        var train = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 1);
        var (step, shown) = Exam();
        run.Host.Step();
        step.Activate();
        // Three failures in a row show up listeners left over from an earlier round: the count
        // must be exactly 1, 2 and 3.
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            EventAgregator.Invoke(EventNames.EnterStation);
            step.AfterTutor();
            train.trainController!.speed = 10f;
            EventAgregator.Invoke(EventNames.ExitStation);
            // ExitStation has already failed this attempt, so the bad stop must not count again.
            EventAgregator.Invoke(EventNames.MiniGameStop_Bad);
            Assert.Equal(attempt, shown["loose"]);
            // 0.6 seconds is just past the half second after which the train is stood still.
            run.Host.StepSeconds(0.6f);
            Assert.Equal(0f, train.trainController.speed);
            step.AfterLoose();
        }

        EventAgregator.Invoke(EventNames.EnterStation);
        step.AfterTutor();
        EventAgregator.Invoke(EventNames.MiniGameStop_Good);
        EventAgregator.Invoke(EventNames.MiniGameStop_Good);
        Assert.Equal(1, shown["win"]);
        Assert.Equal(3, shown["loose"]);
    }

    private static (Tutorial10_Examen Step, Dictionary<string, int> Shown) Exam()
    {
        var canvas = UiFactory.Canvas();
        var step = new SceneObject("Exam").AddComponent<Tutorial10_Examen>();
        step.tutorUI = UiFactory.Button("Hint", canvas.Transform, "").SceneObject;
        step.winUI = UiFactory.Button("Win", canvas.Transform, "").SceneObject;
        step.looseUI = UiFactory.Button("Loose", canvas.Transform, "").SceneObject;
        // Both keys must exist beforehand, because the counters read the old value before adding
        // one.
        var shown = new Dictionary<string, int> { ["win"] = 0, ["loose"] = 0 };
        // A panel has to be off at the start, or switching it on later would not raise OnEnable
        // and the showing would be missed.
        step.winUI.SetActive(false);
        step.looseUI.SetActive(false);
        Count(step.winUI, "win", shown);
        Count(step.looseUI, "loose", shown);
        return (step, shown);
    }

    // Counts each time the panel comes on.
    private static void Count(SceneObject panel, string key, Dictionary<string, int> shown) =>
        panel.AddComponent<ShowCounter>().shown = () => shown[key]++;

    private sealed class ShowCounter : Component
    {
        /// <summary>
        /// Does nothing until Count assigns the real action, so an OnEnable raised while the
        /// component is being added is harmless.
        /// </summary>
        public Action shown = static () => { };

        protected override void OnEnable() => shown();
    }
}
