/*
 * Checks how TutorialController moves through its list of steps, and how TutorialGame clears the
 * stored tutorial flag. The Controller helper fills the list while the object is inactive and then
 * switches it on, and the first step is active after one host step. Ending a step with Deactivate
 * is what brings on the next, which CountingStep records.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>The tutorial controller: one step at a time, each when the one before has ended.</summary>
public sealed class TutorialControllerTests
{
    [Fact]
    public void A_list_of_one_step_notes_the_end_when_it_ends_and_runs_nothing_more()
    {
        using var run = new GameRun();
        var (controller, steps) = Controller(1);
        run.Host.Step();
        Assert.Equal(1, steps[0].Activations);

        steps[0].Deactivate();

        Assert.Contains(run.Logged.Entries, e => e.Message == TutorialController.NoMoreStates);
        // The index moves past the end: with one step it becomes 1, while with three steps and two
        // endings it is 2, the last valid index.
        Assert.Equal(1, controller.curentState);
        // The log also carries the name of the step's scene object, which the Controller helper
        // sets to Step0.
        Assert.Contains(run.Logged.Entries, e => e.Message == "Step0");
    }

    [Fact]
    public void Steps_run_in_order_each_activated_when_the_one_before_it_ends()
    {
        using var run = new GameRun();
        var (controller, steps) = Controller(3);
        run.Host.Step();
        Assert.Equal([1, 0, 0], steps.Select(s => s.Activations));

        steps[0].Deactivate();
        Assert.Equal([1, 1, 0], steps.Select(s => s.Activations));
        steps[1].Deactivate();
        Assert.Equal([1, 1, 1], steps.Select(s => s.Activations));
        Assert.Equal(2, controller.curentState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ride_end_clears_the_stored_flag_and_swaps_its_objects_only_while_the_flag_is_set(bool needTutor)
    {
        using var run = new GameRun();
        Stats.NeedTutor = needTutor;
        var obj = new SceneObject("EndGame");
        // The object stays off until both content lists are filled, because being switched on is
        // what triggers the swap.
        obj.SetActive(false);
        var end = obj.AddComponent<TutorialGame>();
        var block = new SceneObject("Block");
        var content = new SceneObject("Content");
        content.SetActive(false);
        end.BlockContent = [block];
        end.TutorialContent = [content];

        obj.SetActive(true);
        // With the flag set the block is hidden on this first showing; with it clear the block
        // stays visible.
        Assert.Equal(!needTutor, block.ActiveSelf);
        obj.SetActive(false);
        // The block is put back by hand before the second showing. The flag is clear by then, so
        // the block must still be visible at the end.
        block.SetActive(true);
        obj.SetActive(true);

        Assert.False(Stats.NeedTutor);
        Assert.Equal(needTutor, content.ActiveSelf);
        Assert.True(block.ActiveSelf);
    }

    private static (TutorialController Controller, CountingStep[] Steps) Controller(int count)
    {
        var obj = new SceneObject("Tutorial");
        obj.SetActive(false);
        var controller = obj.AddComponent<TutorialController>();
        var steps = Enumerable.Range(0, count).Select(i => new SceneObject($"Step{i}").AddComponent<CountingStep>()).ToArray();
        controller.states = [.. steps];
        obj.SetActive(true);
        return (controller, steps);
    }

    private sealed class CountingStep : baseTutorial
    {
        public int Activations { get; private set; }

        public override void Activate()
        {
            // Counts first and then runs the base activation, so the step still behaves as a
            // normal one.
            Activations++;
            base.Activate();
        }
    }
}
