/*
 * Presses keys on the player's train and reads where the lever ends up. On the notched lever a
 * press is worth 0.25 of the travel, and SpeedState must match the notch reached. On the
 * continuous lever a held key moves the value by 0.5 a second, and the value stays within 0 to 1.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

/// <summary>W and S (and the arrows) on the notched and the continuous lever.</summary>
public sealed class LeverKeysTests : IDisposable
{
    private readonly DrivingRig rig = new();

    public LeverKeysTests() => rig.SpawnPlayer();

    public void Dispose() => rig.Dispose();

    // Each press is one notch, taps quicker than the snap included; the lever stops at either end.
    [Theory]
    [InlineData(0f, "W", 0.25f, TrainFixedSliderControls.StateSpeed.T1)]
    [InlineData(0f, "WW", 0.5f, TrainFixedSliderControls.StateSpeed.O)]
    [InlineData(0f, "WWWWWW", 1f, TrainFixedSliderControls.StateSpeed.X2)]
    [InlineData(1f, "S", 0.75f, TrainFixedSliderControls.StateSpeed.X1)]
    [InlineData(0.5f, "SSS", 0f, TrainFixedSliderControls.StateSpeed.T2)]
    [InlineData(0.5f, "WS", 0.5f, TrainFixedSliderControls.StateSpeed.O)]
    [InlineData(0.25f, "U", 0.5f, TrainFixedSliderControls.StateSpeed.O)]
    [InlineData(0.75f, "D", 0.5f, TrainFixedSliderControls.StateSpeed.O)]
    public void A_press_moves_the_notched_lever_one_notch(float from, string presses, float to, TrainFixedSliderControls.StateSpeed state)
    {
        var controls = rig.Use<TrainFixedSliderControls>(ControlsType.FixedSlider);
        var slider = controls.view!.slider!;
        slider.Value = from;

        // From 0.5, "SSS" goes to 0.25 and then 0, and the third press changes nothing. From 0,
        // "WWWWWW" is at 1 after four presses.
        foreach (var press in presses)
        {
            // U and D in the rows stand for the arrow keys.
            rig.Driver.PressKey(press switch { 'W' => Key.W, 'S' => Key.S, 'U' => Key.UpArrow, _ => Key.DownArrow });
        }

        // The snap needs time to finish before the value and the notch are read.
        rig.Host.StepSeconds(0.5f);
        Assert.Equal(to, slider.Value, 3);
        Assert.Equal(state, controls.SpeedState);
    }

    [Theory]
    [InlineData(0f, Key.W, 1f, 0.5f)]
    [InlineData(0f, Key.UpArrow, 0.5f, 0.25f)]
    [InlineData(0.8f, Key.S, 1f, 0.3f)]
    [InlineData(0.9f, Key.W, 1f, 1f)]
    [InlineData(0.2f, Key.DownArrow, 1f, 0f)]
    public void A_held_key_moves_the_continuous_lever_at_a_steady_rate_and_it_stays_when_let_go(float from, Key key, float heldSeconds, float to)
    {
        var controls = rig.Use<TrainSliderControls>(ControlsType.StandartSlider);
        var slider = controls.view!.slider!;
        slider.Value = from;

        rig.Host.Input.SetKey(key, true);
        // S held for 1 second takes 0.8 to 0.3. W from 0.9 would reach 1.4 and stops at 1.
        rig.Host.StepSeconds(heldSeconds);
        rig.Host.Input.SetKey(key, false);
        // A lever that sprang back or drifted after the key was let go would leave the band in
        // this second.
        rig.Host.StepSeconds(1f);

        Assert.InRange(slider.Value, to - 0.03f, to + 0.03f);
    }
}
