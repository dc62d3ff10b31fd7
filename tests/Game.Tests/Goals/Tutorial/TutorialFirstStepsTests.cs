/*
 * Runs the steps that come before the train moves, each fed by button presses, slider moves or
 * intro calls, with the host stepped to let delays pass. Most tests count the step's ends through
 * onDeactivated, and the central rule is that a step ends once however often its trigger repeats.
 * CheckPairs holds the sequence shared by the two steps with a pair of buttons. The intro test
 * uses a real TutorialController instead, where a repeated end would show as a skipped step.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Goals;

/// <summary>The tutorial's steps before the train moves: the welcome, the intro, the two button pairs and the throttle.</summary>
public sealed class TutorialFirstStepsTests
{
    /// <summary>
    /// Columns are the case label, the indexes of the buttons in the order pressed, and the
    /// expected value of clicks. Pressing 0, 0, 1 gives 2, because a repeated press of one button
    /// counts once.
    /// </summary>
    public static TheoryData<string, int[], int> ClickOrders => new()
    {
        { "the first then the second", [0, 1], 2 },
        { "the second then the first", [1, 0], 2 },
        { "the first twice counts once", [0, 0], 1 },
        { "the first twice, then the second", [0, 0, 1], 2 },
        { "only the second", [1], 1 },
    };

    [Theory]
    [MemberData(nameof(ClickOrders))]
    public void The_light_step_ends_once_each_of_its_two_buttons_has_been_pressed(string order, int[] presses, int pressedAfter)
    {
        using var run = new GameRun();
        var canvas = UiFactory.Canvas();
        var step = new SceneObject("Light").AddComponent<Tutorial3_Light>();
        step.lightCabine = UiFactory.Button("CabLight", canvas.Transform, "");
        step.lightExterior = UiFactory.Button("HeadLamps", canvas.Transform, "");
        var own = 0;
        // A listener added before the step is activated stands for the button's own work.
        step.lightCabine.OnClick.AddListener(() => own++);
        Assert.Equal(order, order);
        CheckPairs(run, step, [step.lightCabine, step.lightExterior], presses, pressedAfter, 9f);
        // Every press must still reach that listener: for presses 0, 0 it counts 2 although the
        // step's clicks stays at 1.
        Assert.Equal(presses.Count(p => p == 0), own);
    }

    [Theory]
    [MemberData(nameof(ClickOrders))]
    public void The_right_panel_step_ends_once_the_announcer_and_the_horn_have_both_been_pressed(string order, int[] presses, int pressedAfter)
    {
        using var run = new GameRun();
        var canvas = UiFactory.Canvas();
        var step = new SceneObject("RightPanel").AddComponent<Tutorial4_RightPanel>();
        step.informator = UiFactory.Button("Announcer", canvas.Transform, "");
        step.gudok = UiFactory.Button("Horn", canvas.Transform, "");
        Assert.Equal(order, order);
        // The same sequence as for the light step, but these buttons are back after half a second
        // instead of nine.
        CheckPairs(run, step, [step.informator, step.gudok], presses, pressedAfter, 0.5f);
    }

    [Fact]
    public void The_first_move_of_the_throttle_ends_its_step_and_what_it_hid_stays_hidden()
    {
        using var run = new GameRun();
        var canvas = UiFactory.Canvas();
        var step = new SceneObject("Throttle").AddComponent<Tutorial5_HandleSlider>();
        step.slider = UiFactory.Slider("Lever", canvas.Transform);
        var hidden = new SceneObject("Other");
        var hint = new SceneObject("Hint");
        hint.SetActive(false);
        step.disabled = [hidden];
        step.enabled = [hint];
        var ends = 0;
        step.onDeactivated = () => ends++;
        step.Activate();
        // The hint comes on after a delay, so it is checked only once 0.6 seconds have passed.
        run.Host.StepSeconds(0.6f);
        Assert.True(hint.ActiveSelf);

        step.slider.Value = 0.3f;
        // The second move must not end the step again, which the count of one below confirms.
        step.slider.Value = 0.5f;

        Assert.Equal(1, ends);
        Assert.False(hint.ActiveSelf);
        // Only the hint is switched at the end; the object hidden by the step is not given back.
        Assert.False(hidden.ActiveSelf);
    }

    [Fact]
    public void The_welcome_hides_an_intro_made_late_and_keeps_it_hidden_until_the_next_button()
    {
        using var run = new GameRun();
        var canvas = UiFactory.Canvas();
        var step = new SceneObject("Start").AddComponent<Tutorial1_Start>();
        step.nextButton = UiFactory.Button("Next", canvas.Transform, "");
        var ends = 0;
        step.onDeactivated = () => ends++;
        step.Activate();
        // The step runs three frames with no intro made by the test, so it has to keep looking
        // rather than search once.
        run.Host.Step(3);

        var rig = new IntroRig();
        run.Host.Step();
        Assert.False(rig.Intro.ActiveSelf);
        // Something else switching the intro on must be undone by the next frame while the welcome
        // is still up.
        rig.Intro.SetActive(true);
        run.Host.Step();
        Assert.False(rig.Intro.ActiveSelf);

        step.nextButton.OnClick.Invoke();
        // After the button the hiding has to stop, so the intro now survives two frames.
        rig.Intro.SetActive(true);
        run.Host.Step(2);
        Assert.True(rig.Intro.ActiveSelf);
        Assert.Equal(1, ends);
        Assert.Contains(run.Logged.Entries, e => e.Message == Tutorial1_Start.StartLog);
    }

    [Fact]
    public void The_intro_step_shows_the_intro_and_ends_once_however_often_the_intro_raises_its_end()
    {
        using var run = new GameRun();
        var controller = new SceneObject("Tutorial");
        // Kept inactive until the list of steps is set, as the controller starts once it is
        // switched on.
        controller.SetActive(false);
        var tutorial = controller.AddComponent<TutorialController>();
        var rig = new IntroRig();
        // Hidden first, so that finding it active later proves that the step showed it.
        rig.Intro.SetActive(false);
        var cut = new SceneObject("CutScene").AddComponent<Tutorial2_CutScene>();
        var next = new SceneObject("Next").AddComponent<CountingStep>();
        var last = new SceneObject("Last").AddComponent<CountingStep>();
        // Two further steps are needed: if the end were taken twice, the controller would move on
        // to the last one.
        tutorial.states = [cut, next, last];
        controller.SetActive(true);
        run.Host.Step();
        Assert.True(rig.Intro.ActiveSelf);

        for (var i = 0; i < 4; i++)
        {
            rig.Cutscene.CheckTumbler();
        }

        run.Host.StepSeconds(0.5f);
        // A late call after the pause must not advance the controller either.
        rig.Cutscene.CheckTumbler();

        Assert.Equal(1, tutorial.curentState);
        Assert.Equal(1, next.Activations);
        Assert.Equal(0, last.Activations);
    }

    /// <summary>
    /// Activation must hide both buttons, and they must be back once the delay has passed; the
    /// extra 0.1 seconds is a margin. Only then are the presses sent.
    /// </summary>
    private static void CheckPairs(GameRun run, TwoButtonsStep step, Button[] buttons, int[] presses, int pressedAfter, float delay)
    {
        var ends = 0;
        step.onDeactivated = () => ends++;
        step.Activate();
        Assert.All(buttons, b => Assert.False(b.SceneObject.ActiveSelf));
        run.Host.StepSeconds(delay + 0.1f);
        Assert.All(buttons, b => Assert.True(b.SceneObject.ActiveSelf));

        foreach (var press in presses)
        {
            buttons[press].OnClick.Invoke();
        }

        Assert.Equal(pressedAfter, step.clicks);
        // One distinct press gives no end, two give exactly one.
        Assert.Equal(pressedAfter > 1 ? 1 : 0, ends);
    }

    private sealed class CountingStep : baseTutorial
    {
        public int Activations { get; private set; }

        /// <summary>
        /// Leaves out the base activation, so this step only records that its turn came.
        /// </summary>
        public override void Activate() => Activations++;
    }
}
