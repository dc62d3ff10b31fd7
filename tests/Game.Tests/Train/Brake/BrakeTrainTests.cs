/*
 * Applies and releases the emergency brake by direct call, mouse and space bar, and checks what it
 * does to the train, the levers and the passengers' watcher. The constructor builds the watcher
 * before the driving screen, spawns the player, then finds the brake and starts counting
 * BrakeSpeed events. The tests set a speed with StartAt before pressing, because the brake refuses
 * to apply at 11 m/s or below.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

public sealed class BrakeTrainTests : IDisposable
{
    private readonly DrivingRig rig;

    private readonly BrakeTrain brake;

    /// <summary>
    /// Its CheckBrake flag drops to false when the brake is applied and returns to true on release.
    /// </summary>
    private TrainPassangerMood? watcher;

    private int brakeSpeedRaised;

    public BrakeTrainTests()
    {
        rig = new DrivingRig(beforeHud: () => watcher = new SceneObject("Watcher").AddComponent<TrainPassangerMood>());
        rig.SpawnPlayer();
        rig.Host.Step();
        brake = rig.Driver.Find<BrakeTrain>("DrivingHud/Brake");
        EventAgregator.AddListener(EventNames.BrakeSpeed, () => brakeSpeedRaised++);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The limit is strict: exactly 11 m/s leaves everything untouched, while 11.01 applies the
    /// brake, raises the event once and clears the watcher's flag.
    /// </summary>
    [Theory]
    [InlineData(11f, false)]
    [InlineData(11.01f, true)]
    public void The_brake_works_only_above_11_m_s(float speedMps, bool applied)
    {
        rig.StartAt(speedMps);

        brake.PlayClip();

        Assert.Equal(applied, brake.working);
        Assert.Equal(applied, brake.stopping);
        Assert.Equal(applied ? 1 : 0, brakeSpeedRaised);
        Assert.Equal(!applied, watcher!.CheckBrake);
    }

    [Fact]
    public void Held_until_the_train_stands_and_let_go_the_brake_lets_the_train_be_driven_again()
    {
        rig.StartAt(20f);
        brake.PlayClip();
        // Thirty seconds are more than the brake needs from 20 m/s.
        rig.Host.StepSeconds(30f);
        Assert.Equal(0f, rig.Engine.speed);

        brake.Release();
        rig.Host.Input.SetKey(Key.W, true);
        rig.Host.StepSeconds(5f);

        Assert.False(brake.working);
        Assert.True(watcher!.CheckBrake);
        // Gaining speed under the W key shows that neither the brake nor the lever still holds the
        // train.
        Assert.True(rig.Engine.speed > 0.5f);
    }

    [Fact]
    public void A_second_press_while_applied_puts_the_levers_to_braking_again()
    {
        rig.StartAt(20f);
        brake.PlayClip();
        rig.Host.Step();

        brake.PlayClip();

        Assert.Equal(2, brakeSpeedRaised);
    }

    [Fact]
    public void A_release_without_an_applied_brake_does_nothing()
    {
        rig.StartAt(5f);
        brake.PlayClip();
        // A real release would set this flag to true. Forcing it to false first makes an ignored
        // release visible, as 5 m/s was too slow for the press to apply.
        watcher!.CheckBrake = false;

        brake.Release();

        Assert.False(watcher.CheckBrake);
    }

    /// <summary>
    /// The three schemes share the same figures, so the braking curve must not depend on the lever.
    /// From 20 m/s the first ten steps take off about 3.54 m/s, or 0.354 a step; over fifty steps
    /// the average falls to about 0.257, so the pull weakens as the train slows.
    /// </summary>
    [Theory]
    [InlineData(ControlsType.StandartSlider, 10, 16.4580f)]
    [InlineData(ControlsType.StandartSlider, 50, 7.1654f)]
    [InlineData(ControlsType.FixedSlider, 10, 16.4580f)]
    [InlineData(ControlsType.FixedSlider, 50, 7.1654f)]
    [InlineData(ControlsType.SwitchSlider, 10, 16.4580f)]
    [InlineData(ControlsType.SwitchSlider, 50, 7.1654f)]
    public void In_each_step_the_lever_brakes_first_then_the_brake_pulls_at_the_levers_rate_then_the_engine_doubles_the_drop(
        ControlsType scheme, int steps, float expectedMps)
    {
        rig.Controls.SetControlsType(scheme);
        rig.Settle();
        // The lever starts in full traction, so the result also shows that the press overrides it.
        FullTraction(scheme);
        rig.StartAt(20f);

        brake.PlayClip();
        rig.Host.StepPhysics(steps);

        // Compared to three decimals, close enough to notice a change in the order of work within
        // a step.
        Assert.Equal(expectedMps, rig.Engine.speed, 3);
    }

    [Fact]
    public void The_lamp_lights_while_the_brake_works_at_speed_and_goes_out_when_let_go()
    {
        rig.StartAt(20f);
        brake.PlayClip();
        rig.Host.StepPhysics();
        Assert.True(brake.StopBtn!.ActiveSelf);

        brake.Release();
        rig.Host.Step();

        Assert.False(brake.StopBtn.ActiveSelf);
    }

    [Fact]
    public void The_mouse_holds_the_brake_button()
    {
        rig.StartAt(20f);
        var button = rig.Driver.CenterOf(rig.Driver.Find("DrivingHud/Brake"));

        // Pointer events reach the brake at once, so no step is needed before the check, unlike
        // the key press in the next test.
        rig.Driver.PointerDown(button);
        Assert.True(brake.working);
        rig.Driver.PointerUp();

        Assert.False(brake.working);
    }

    [Fact]
    public void The_space_bar_holds_the_brake()
    {
        rig.StartAt(20f);

        rig.Host.Input.SetKey(Key.Space, true);
        // The key takes effect only when a frame has run.
        rig.Host.Step();
        Assert.True(brake.working);
        rig.Host.Input.SetKey(Key.Space, false);
        rig.Host.Step();

        Assert.False(brake.working);
    }

    private void FullTraction(ControlsType scheme)
    {
        switch (scheme)
        {
            case ControlsType.StandartSlider:
                rig.Player!.GetComponent<TrainSliderControls>()!.view!.slider!.Value = 1f;
                break;
            case ControlsType.FixedSlider:
                rig.Player!.GetComponent<TrainFixedSliderControls>()!.view!.slider!.Value = 1f;
                break;
            default:
                // The switch lever is set through its state; the other two schemes are set through
                // the slider of their view.
                rig.Player!.GetComponent<SwitchSlider>()!.SpeedState = SwitchSlider.StateSpeed.X2;
                break;
        }
    }
}
