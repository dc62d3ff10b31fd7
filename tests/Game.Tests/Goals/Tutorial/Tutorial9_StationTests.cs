/*
 * Walks the station step through both settings of Stats.NeedTutor, using a spawned player train,
 * so that the effect on its control manager can be read. With the flag set, EnterStation stops
 * time and shows the first hint, OnUiClick hands over to the autopilot, CloseDoors gives the
 * slider back, and OnUiClick2 ends the step. With the flag clear, the same entry and click leave
 * the train on the standard slider with time running.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Train;

/// <summary>The tutorial's station step: the hint at the station, the autopilot's stop, the controls back at the doors' closing.</summary>
public sealed class Tutorial9_StationTests
{
    [Fact]
    public void The_step_stops_time_at_the_station_lets_the_autopilot_work_the_doors_and_hands_back_the_lever()
    {
        using var run = new GameRun();
        // The flag is static, so each test sets it for itself before the train and the step are
        // made.
        Stats.NeedTutor = true;
        var train = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 1);
        var step = new SceneObject("Step").AddComponent<Tutorial9_Station>();
        var canvas = UiFactory.Canvas();
        step.tutorUI_1 = UiFactory.Button("Hint1", canvas.Transform, "").SceneObject;
        step.tutorUI_2 = UiFactory.Button("Hint2", canvas.Transform, "").SceneObject;
        step.autopilotBtn = UiFactory.Button("Autopilot", canvas.Transform, "");
        step.doorsImg = [UiFactory.Image("Doors", canvas.Transform)];
        var ended = 0;
        step.onDeactivated = () => ended++;
        run.Host.Step();
        step.Activate();

        EventAgregator.Invoke(EventNames.EnterStation);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(step.tutorUI_1.ActiveSelf);

        step.OnUiClick();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(ControlManager.ControlsType.Autopilot, train.controlManager!.controlsType);
        Assert.False(step.doorsImg[0].Enabled);
        Assert.False(step.autopilotBtn.Interactable);
        // A second station event after the click must not stop time again, since the hint has
        // already been answered.
        EventAgregator.Invoke(EventNames.EnterStation);
        Assert.Equal(1f, Time.TimeScale);

        // Closing the doors undoes the autopilot phase: the slider and the doors image return, the
        // autopilot button goes, and the second hint appears.
        EventAgregator.Invoke(EventNames.CloseDoors);
        Assert.Equal(ControlManager.ControlsType.StandartSlider, train.controlManager.controlsType);
        Assert.True(step.doorsImg[0].Enabled);
        Assert.False(step.autopilotBtn.SceneObject.ActiveSelf);
        Assert.True(step.tutorUI_2.ActiveSelf);

        step.OnUiClick2();
        Assert.False(step.tutorUI_2.ActiveSelf);
        // The step reports its end only once the second hint has been dismissed.
        Assert.Equal(1, ended);
    }

    [Fact]
    public void With_the_tutorial_flag_clear_the_autopilot_request_becomes_the_standard_slider_and_nothing_stops_the_train()
    {
        using var run = new GameRun();
        Stats.NeedTutor = false;
        var train = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 1);
        var step = new SceneObject("Step").AddComponent<Tutorial9_Station>();
        var canvas = UiFactory.Canvas();
        step.tutorUI_1 = UiFactory.Button("Hint1", canvas.Transform, "").SceneObject;
        run.Host.Step();
        step.Activate();

        EventAgregator.Invoke(EventNames.EnterStation);
        // The click handler is called directly here, and the request for the autopilot has to come
        // out as StandartSlider.
        step.OnUiClick();

        Assert.Equal(ControlManager.ControlsType.StandartSlider, train.controlManager!.controlsType);
        Assert.Equal(1f, Time.TimeScale);
    }
}
