/*
 * Covers steps that stop time after a delay, wait for a button and let time run again, with the
 * highlighted images back at full alpha. The tests step the host past the delay, check that
 * TimeScale is 0, and press the button. Frames go on being stepped while time is stopped, so waits
 * and blinks during that phase cannot depend on scaled time. The last test adds the pause menu,
 * which also touches the time scale.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Goals;

/// <summary>The steps that explain a part of the screen with the game stopped: route line, camera button, signals.</summary>
public sealed class TutorialStoppedTimeTests
{
    [Fact]
    public void The_route_line_stops_time_after_ten_seconds_and_its_button_works_only_after_a_real_second()
    {
        using var run = new GameRun();
        var canvas = UiFactory.Canvas();
        var step = new SceneObject("RouteLine").AddComponent<Tutorial6_RouteLine>();
        step.RouteLine = UiFactory.Image("Line", canvas.Transform).SceneObject;
        step.nextButton = UiFactory.Button("Next", canvas.Transform, "");
        var ends = 0;
        step.onDeactivated = () => ends++;
        step.Activate();
        run.Host.StepSeconds(9.9f);
        Assert.Equal(1f, Time.TimeScale);
        // 9.9 and 0.2 seconds make 10.1, so the stop is pinned between the two checks.
        run.Host.StepSeconds(0.2f);
        Assert.Equal(0f, Time.TimeScale);

        // Pressed straight after the stop, the button must be ignored.
        step.nextButton.OnClick.Invoke();
        Assert.Equal(0, ends);
        // TimeScale is 0 here, so the one-second lock can run out only if it is measured in real
        // time.
        run.Host.StepSeconds(1.1f);
        step.nextButton.OnClick.Invoke();

        Assert.Equal(1, ends);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, step.RouteLine.GetComponent<Image>()!.Color.A);
    }

    [Fact]
    public void The_camera_step_ends_at_the_seventh_press_with_the_buttons_alpha_back_at_one()
    {
        using var run = new GameRun();
        var canvas = UiFactory.Canvas();
        var step = new SceneObject("Cameras").AddComponent<Tutorial7_SwitchCamera>();
        step.cameraButton = UiFactory.Button("Camera", canvas.Transform, "");
        step.tutorUI = new SceneObject("Hint");
        var ends = 0;
        var switched = 0;
        step.onDeactivated = () => ends++;
        // This listener shows that the button keeps its own work during the step: it must see all
        // seven presses.
        step.cameraButton.OnClick.AddListener(() => switched++);
        step.Activate();
        run.Host.StepSeconds(5.1f);
        Assert.Equal(0f, Time.TimeScale);
        run.Host.Step(10);

        // Six presses take the hint away but leave time stopped; only the seventh ends the step.
        for (var i = 0; i < 6; i++)
        {
            step.cameraButton.OnClick.Invoke();
        }

        Assert.Equal(0f, Time.TimeScale);
        Assert.False(step.tutorUI.ActiveSelf);
        step.cameraButton.OnClick.Invoke();
        run.Host.Step(5);

        Assert.Equal(1, ends);
        Assert.Equal(7, switched);
        Assert.Equal(1f, Time.TimeScale);
        Assert.All(step.cameraButton.SceneObject.GetComponentsInChildren<Image>(), i => Assert.Equal(1f, i.Color.A));
    }

    [Fact]
    public void A_finished_blink_leaves_the_signal_panel_at_095_and_the_next_button_restores_one()
    {
        using var run = new GameRun();
        var canvas = UiFactory.Canvas();
        var step = new SceneObject("Signals").AddComponent<Tutorial8_Semaphores>();
        step.SemaphoresUI = UiFactory.Image("Panel", canvas.Transform).SceneObject;
        step.nextButton = UiFactory.Button("Next", canvas.Transform, "");
        step.Activate();
        run.Host.StepSeconds(3.1f);
        // These 180 frames are enough for the blink to finish by itself before the button is
        // pressed.
        run.Host.Step(4 * 45);
        var image = step.SemaphoresUI.GetComponent<Image>()!;
        // Compared to three decimals, while the value after the button must be exactly 1.
        Assert.Equal(0.95f, image.Color.A, 3);
        Assert.Equal(0f, Time.TimeScale);

        step.nextButton.OnClick.Invoke();

        Assert.Equal(1f, image.Color.A);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_pause_and_resume_over_a_hint_leave_time_stopped_and_the_steps_end_lets_it_run()
    {
        using var rig = new GameMenuRig();
        var canvas = UiFactory.Canvas();
        var step = new SceneObject("Signals").AddComponent<Tutorial8_Semaphores>();
        step.SemaphoresUI = UiFactory.Image("Panel", canvas.Transform).SceneObject;
        step.nextButton = UiFactory.Button("Next", canvas.Transform, "");
        step.Activate();
        rig.Run.Host.StepSeconds(3.1f);
        Assert.Equal(0f, Time.TimeScale);

        // The first Escape pauses and the second resumes. Resuming must bring back the stopped
        // time of the hint and not simply set the scale to 1.
        rig.Escape();
        rig.Escape();
        Assert.Equal(0f, Time.TimeScale);

        step.nextButton.OnClick.Invoke();
        Assert.Equal(1f, Time.TimeScale);
    }
}
