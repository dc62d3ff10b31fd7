/*
 * Checks the switch lever while it is in force, driven by keys, by the screen buttons and by
 * ChangeSpeed called directly. Keys and buttons must set both SpeedState and the view's
 * currentSwitch, while ChangeSpeed reads currentSwitch and picks the notch from it. The
 * constructor spawns the train and steps once, so that the lever can be looked up for the tests.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;
using Switch = Headway.Game.Train.SwitchSlider.StateSpeed;

public sealed class SwitchLeverTests : IDisposable
{
    private readonly DrivingRig rig = new();

    private readonly SwitchSlider lever;

    public SwitchLeverTests()
    {
        rig.SpawnPlayer();
        rig.Host.Step();
        lever = rig.Player!.GetComponent<SwitchSlider>()!;
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(Key.W, Switch.X2, SwitchSliderView.Forward)]
    [InlineData(Key.UpArrow, Switch.X2, SwitchSliderView.Forward)]
    [InlineData(Key.S, Switch.T2, SwitchSliderView.Back)]
    [InlineData(Key.DownArrow, Switch.T2, SwitchSliderView.Back)]
    public void The_lever_follows_the_sign_of_the_vertical_axis_and_keeps_it_when_let_go(Key key, Switch expected, int expectedSwitch)
    {
        // The lever starts in the opposite state, so the key has to change it.
        lever.SpeedState = expected == Switch.X2 ? Switch.T2 : Switch.X2;
        lever.view!.currentSwitch = -expectedSwitch;

        rig.Host.Input.SetKey(key, true);
        rig.Host.Step();
        rig.Host.Input.SetKey(key, false);
        // Three steps with the key up show that an axis back at zero does not reset the lever.
        rig.Host.Step(3);

        Assert.Equal(expected, lever.SpeedState);
        Assert.Equal(expectedSwitch, lever.view.currentSwitch);
    }

    [Fact]
    public void Holding_forward_drives_the_train_away_and_holding_back_stands_it()
    {
        rig.Host.Input.SetKey(Key.W, true);
        rig.Host.StepSeconds(10f);
        rig.Host.Input.SetKey(Key.W, false);
        var driven = rig.Engine.speed;

        rig.Host.Input.SetKey(Key.S, true);
        rig.Host.StepSeconds(40f);

        Assert.InRange(driven, 2f, 20f);
        // Braking has far more time than the drive took, and the speed must end at exactly 0,
        // without going into reverse.
        Assert.Equal(0f, rig.Engine.speed);
    }

    [Theory]
    [InlineData("DrivingHud/Lever/Switch/Buttons/Forward", Switch.X2, SwitchSliderView.Forward)]
    [InlineData("DrivingHud/Lever/Switch/Buttons/Back", Switch.T2, SwitchSliderView.Back)]
    public void The_screen_buttons_switch_the_lever(string button, Switch expected, int expectedSwitch)
    {
        // O is the result of neither button, so the click itself has to set the state.
        lever.SpeedState = Switch.O;

        rig.Driver.Click(button);

        Assert.Equal(expected, lever.SpeedState);
        Assert.Equal(expectedSwitch, lever.view!.currentSwitch);
    }

    [Theory]
    [InlineData(2, Switch.X2)]
    [InlineData(0, Switch.O)]
    [InlineData(-1, Switch.T1)]
    [InlineData(-2, Switch.T2)]
    [InlineData(7, Switch.T2)]
    public void The_switch_position_picks_the_notch(int position, Switch expected)
    {
        // 7 is no position of the switch and ends in T2 just as -2 does. Position 1 has a test of
        // its own because it also acts on the engine.
        lever.view!.currentSwitch = position;

        lever.ChangeSpeed();

        Assert.Equal(expected, lever.SpeedState);
    }

    [Fact]
    public void Half_traction_nudges_the_speed_at_once()
    {
        rig.Engine.acceleration = 0.05f;
        lever.view!.currentSwitch = 1;

        lever.ChangeSpeed();

        Assert.Equal(Switch.X1, lever.SpeedState);
        // ChangeSpeed sets this value itself. No physics step has run, and the speed is still 0.
        Assert.Equal(0.1f, rig.Engine.vertical);
        Assert.True(rig.Engine.speed == 0f, "a nudge from a standstill only creeps");
    }

    [Fact]
    public void The_buttons_show_only_while_the_switch_lever_is_in_force_and_every_enabling_starts_braking()
    {
        var buttons = rig.Driver.Find("DrivingHud/Lever/Switch/Buttons");
        Assert.True(buttons.ActiveSelf);

        rig.Controls.SetControlsType(ControlsType.StandartSlider);
        // The buttons go within the call, before any step.
        Assert.False(buttons.ActiveSelf);

        // The state is changed while the lever is out of force, so the T2 found afterwards can
        // only come from enabling it again.
        lever.SpeedState = Switch.X2;
        rig.Controls.SetControlsType(ControlsType.SwitchSlider);
        Assert.True(buttons.ActiveSelf);
        Assert.Equal(Switch.T2, lever.SpeedState);
    }
}
