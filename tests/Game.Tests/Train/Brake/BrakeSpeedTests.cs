
/*
 * Raises the BrakeSpeed event against each of the three control schemes and checks where the lever
 * ends up. Every test puts its lever into traction first, so that the braking position can only
 * come from the event. The schemes answer at different times: the switch lever at once, the
 * continuous one in the next physics step, and the notched one when its snap is over.
 */
namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

/// <summary>"BrakeSpeed", raised by the emergency brake and by crashes, puts whichever lever is in force to braking.</summary>
public sealed class BrakeSpeedTests : IDisposable
{
    private readonly DrivingRig rig = new();

    public BrakeSpeedTests() => rig.SpawnPlayer();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_continuous_lever_goes_to_zero_and_brakes_at_the_fast_rate_from_the_next_step()
    {
        var lever = rig.Use<TrainSliderControls>(ControlsType.StandartSlider);
        lever.view!.slider!.Value = 0.8f;
        rig.StartAt(10f);

        EventAgregator.Invoke(EventNames.BrakeSpeed);
        // The engine's acceleration is read only after a physics step, since that is when the
        // lever passes on its rate.
        rig.Host.StepPhysics();

        Assert.Equal(0f, lever.view.slider.Value);
        Assert.Equal(TrainSliderControls.FastRate, rig.Engine.acceleration);
    }

    [Fact]
    public void The_notched_lever_goes_to_zero_at_once_and_reports_full_braking_when_its_snap_ends()
    {
        var lever = rig.Use<TrainFixedSliderControls>(ControlsType.FixedSlider);
        lever.view!.slider!.Value = 1f;
        lever.SetStateSpeed(TrainFixedSliderControls.StateSpeed.X2);

        EventAgregator.Invoke(EventNames.BrakeSpeed);
        Assert.Equal(0f, lever.view.slider.Value);
        // Twice the snap time leaves room for the snap to finish; the handle's value is already
        // zero before it.
        rig.Host.StepSeconds(FixedControllsTemplate.SnapSeconds * 2f);

        Assert.Equal(TrainFixedSliderControls.StateSpeed.T2, lever.SpeedState);
    }

    [Fact]
    public void The_switch_lever_goes_to_full_braking_after_a_forward_press()
    {
        var lever = rig.Use<SwitchSlider>(ControlsType.SwitchSlider);
        rig.Host.Step();
        lever.view!.NextSpeed();
        // Confirms that the press reached X2, so the later T2 is a real change.
        Assert.Equal(SwitchSlider.StateSpeed.X2, lever.SpeedState);

        EventAgregator.Invoke(EventNames.BrakeSpeed);

        Assert.Equal(SwitchSlider.StateSpeed.T2, lever.SpeedState);
        Assert.Equal(SwitchSliderView.Back, lever.view.currentSwitch);
    }
}
