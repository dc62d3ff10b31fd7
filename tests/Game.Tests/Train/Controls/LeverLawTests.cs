
/*
 * Drives the player's train with each of the three levers from a given starting speed, steps the
 * physics a set number of times and compares the engine's speed with a worked figure. The lever is
 * set first, then StartAt gives the speed, then the steps run. Full braking for 50 steps from 20
 * m/s gives 12.1612 on all three levers, while the other positions show where their laws differ.
 * The last test checks that a notched lever drives by the notch it has snapped to.
 */
namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;
using Notch = Headway.Game.Train.TrainFixedSliderControls.StateSpeed;
using Switch = Headway.Game.Train.SwitchSlider.StateSpeed;

/// <summary>
/// Each lever's law over a run of physics steps on a train with a top speed of 80 km/h, control first and the
/// engine after it in every step, so each drop is doubled one step later. The expected speeds were worked out
/// step by step from the laws, apart from the game's code.
/// </summary>
public sealed class LeverLawTests : IDisposable
{
    /// <summary>
    /// Decimal places compared. The rows give four, so 1.0843 is checked as 1.084.
    /// </summary>
    private const int Precision = 3;

    private readonly DrivingRig rig = new();

    public LeverLawTests() => rig.SpawnPlayer();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1f, 0f, 50, 1.0843f)]
    [InlineData(0.5f, 0f, 100, 1.0579f)]
    [InlineData(1f, 20f, 1, 20.0022f)]
    [InlineData(0.15f, 20f, 20, 19.3619f)]
    [InlineData(0.149f, 20f, 20, 17.0300f)]
    [InlineData(0f, 20f, 50, 12.1612f)]
    public void Continuous_lever(float lever, float startMps, int steps, float expectedMps)
    {
        var controls = rig.Use<TrainSliderControls>(ControlsType.StandartSlider);
        // The rows at 0.15 and 0.149 pin down the border of the braking law. In 20 steps from 20
        // m/s the first loses 0.64 and the second 2.97, so 0.15 itself belongs to the gentler
        // side.
        controls.view!.slider!.Value = lever;
        rig.StartAt(startMps);

        rig.Host.StepPhysics(steps);

        Assert.Equal(expectedMps, rig.Engine.speed, Precision);
    }

    [Theory]
    [InlineData(Notch.X2, 1f, 0f, 50, 1.0843f)]
    [InlineData(Notch.X1, 0.75f, 0f, 50, 0.8132f)]
    [InlineData(Notch.O, 0.5f, 20f, 50, 19.8218f)]
    [InlineData(Notch.O, 0.5f, 0f, 10, 0f)]
    [InlineData(Notch.T1, 0.25f, 20f, 50, 18.2576f)]
    [InlineData(Notch.T2, 0f, 20f, 50, 12.1612f)]
    [InlineData(Notch.T2, 0f, 0.15f, 1, 0f)]
    public void Notched_lever(Notch notch, float lever, float startMps, int steps, float expectedMps)
    {
        var controls = rig.Use<TrainFixedSliderControls>(ControlsType.FixedSlider);
        controls.view!.slider!.Value = lever;
        // The notch is set after the slider, so the row's notch is in force whatever moving the
        // slider did.
        controls.SetStateSpeed(notch);
        rig.StartAt(startMps);

        // T2 takes 7.84 m/s in 50 steps, about 0.157 a step. From 0.15 m/s a single step must
        // therefore end at 0 and not below it.
        rig.Host.StepPhysics(steps);

        Assert.Equal(expectedMps, rig.Engine.speed, Precision);
    }

    [Theory]
    [InlineData(Switch.X2, 0f, 100, 4.4289f)]
    [InlineData(Switch.X1, 0f, 100, 2.6207f)]
    [InlineData(Switch.O, 20f, 50, 19.8146f)]
    [InlineData(Switch.T1, 20f, 50, 18.1872f)]
    [InlineData(Switch.T2, 20f, 50, 12.1612f)]
    [InlineData(Switch.T2, 0.15f, 1, 0f)]
    public void Switch_lever(Switch state, float startMps, int steps, float expectedMps)
    {
        var controls = rig.Use<SwitchSlider>(ControlsType.SwitchSlider);
        // Its middle positions have figures of their own: 50 steps in O from 20 m/s end at
        // 19.8146, against 19.8218 on the notched lever.
        controls.SpeedState = state;
        rig.StartAt(startMps);

        rig.Host.StepPhysics(steps);

        Assert.Equal(expectedMps, rig.Engine.speed, Precision);
    }

    [Theory]
    [InlineData(0.7f, 0.75f, Notch.X1)]
    [InlineData(0.95f, 1f, Notch.X2)]
    [InlineData(0.4f, 0.5f, Notch.O)]
    [InlineData(0.3f, 0.25f, Notch.T1)]
    [InlineData(0.05f, 0f, Notch.T2)]
    public void A_notched_lever_let_go_between_notches_snaps_to_the_nearest_and_then_drives_by_it(float lever, float notch, Notch expected)
    {
        var controls = rig.Use<TrainFixedSliderControls>(ControlsType.FixedSlider);
        var slider = controls.view!.slider!;
        slider.Value = lever;
        var notches = slider.SceneObject.GetComponent<FixedSlider>()!;
        // Any notch but the expected one will do as a start, so that SpeedState has to change.
        var before = expected == Notch.T2 ? Notch.X2 : Notch.T2;
        controls.SetStateSpeed(before);

        notches.Check();
        rig.Host.StepSeconds(FixedControllsTemplate.SnapSeconds / 2f);
        // Half way through the snap the old notch still drives. The new one counts only when the
        // slider has arrived.
        Assert.Equal(before, controls.SpeedState);
        rig.Host.StepSeconds(FixedControllsTemplate.SnapSeconds);

        Assert.Equal(notch, slider.Value, 4);
        Assert.Equal(expected, controls.SpeedState);
    }
}
