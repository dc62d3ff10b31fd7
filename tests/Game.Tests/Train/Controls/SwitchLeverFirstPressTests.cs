/*
 * Checks what happens to key presses around the moment the switch lever comes into force. Spawning
 * the train with its cab view hidden holds the controls back, and switching CamInside on lets them
 * start, so a tap can be placed before, during or after that. Each test compares SpeedState with
 * the view's currentSwitch, because a lit button that disagrees with the lever would mislead the
 * player.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;
using Switch = Headway.Game.Train.SwitchSlider.StateSpeed;

/// <summary>The switch lever's first press: a tap that comes with the lever counts, and the lit button always tells the lever's state.</summary>
public sealed class SwitchLeverFirstPressTests : IDisposable
{
    private readonly DrivingRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looked up at each use, since the component need not be there until the scheme has been set.
    /// </summary>
    private SwitchSlider Lever => rig.Player!.GetComponent<SwitchSlider>()!;

    // Frames between the cab view showing (the controls come in the next frame) and a quick tap of W.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(30)]
    public void A_tap_of_W_as_the_lever_comes_or_after_drives_the_train_away(int framesAfterCab)
    {
        var player = rig.SpawnPlayer(cabShown: false);
        rig.Host.Step(3);

        player.trainUserController!.CamInside!.SetActive(true);
        // With 0 no frame runs between the view showing and the tap, so the press and the lever
        // arrive together.
        rig.Host.Step(framesAfterCab);
        rig.Host.Input.TapKey(Key.W);
        rig.Host.StepSeconds(2f);

        Assert.Equal(Switch.X2, Lever.SpeedState);
        Assert.Equal(SwitchSliderView.Forward, Lever.view!.currentSwitch);
        Assert.True(rig.Engine.speed > 0.5f, $"speed {rig.Engine.speed}");
    }

    [Fact]
    public void A_press_before_the_lever_is_in_force_lights_nothing_that_the_lever_then_ignores()
    {
        var player = rig.SpawnPlayer(cabShown: false);
        rig.Host.Step(2);
        // No scheme is in force yet, so this tap must be lost for the lever and the button alike:
        // both start on braking.
        rig.Host.Input.TapKey(Key.W);
        rig.Host.Step(3);

        player.trainUserController!.CamInside!.SetActive(true);
        rig.Host.Step(3);

        Assert.Equal(Switch.T2, Lever.SpeedState);
        Assert.Equal(SwitchSliderView.Back, Lever.view!.currentSwitch);
    }

    [Fact]
    public void Coming_back_to_the_switch_lever_after_driving_on_another_shows_braking_as_it_starts()
    {
        rig.SpawnPlayer();
        rig.Host.Step();
        rig.Controls.SetControlsType(ControlsType.FixedSlider);
        rig.Host.Step();
        // This press belongs to the notched lever. The switch lever must not show Forward for it
        // when it returns.
        rig.Host.Input.TapKey(Key.W);
        rig.Host.Step(3);

        rig.Controls.SetControlsType(ControlsType.SwitchSlider);
        rig.Host.Step(3);

        Assert.Equal(Switch.T2, Lever.SpeedState);
        Assert.Equal(SwitchSliderView.Back, Lever.view!.currentSwitch);
    }

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.S)]
    public void Keys_on_another_scheme_press_no_hidden_button_and_raise_no_unheard_event(Key key)
    {
        rig.SpawnPlayer();
        rig.Host.Step();
        rig.Controls.SetControlsType(ControlsType.FixedSlider);
        rig.Host.Step();
        var view = PlatformObject.FindObjectOfType<SwitchSliderView>()!;
        // 0 is neither Forward nor Back, so a hidden button that took the key would show as a
        // change.
        view.currentSwitch = 0;

        rig.Host.Input.TapKey(key);
        rig.Host.Step(3);

        Assert.Equal(0, view.currentSwitch);
        // The view could stay still while the event went out all the same, so the log is searched
        // for its name as well.
        Assert.DoesNotContain(rig.Run.Logged.Entries, e => e.Message.Contains(EventNames.ChangeSpeedSwitch, StringComparison.Ordinal));
    }
}
