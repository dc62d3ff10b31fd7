/*
 * Clicks the autopilot button on the driving screen and checks which lever the control manager
 * then holds, what is stored under the button's key and which sprite shows. Tests put the tutorial
 * flag and any stored lever in place first, then call StartDriving to spawn the player's train and
 * let the screen run. xUnit builds a new instance per test, so the rig is not shared between them.
 */
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

/// <summary>The autopilot button on the driving screen of the player's train.</summary>
public sealed class AutopilotBtnTests : IDisposable
{
    private const string ButtonPath = "DrivingHud/" + AutopilotHud.ButtonName;

    private readonly DrivingRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The request is stored as 1 in both cases; only the lever differs, StandartSlider when the
    /// tutorial flag is off.
    /// </summary>
    [Theory]
    [InlineData(false, ControlsType.StandartSlider)]
    [InlineData(true, ControlsType.Autopilot)]
    public void The_button_asks_for_the_autopilot_and_outside_the_tutorial_the_player_gets_the_continuous_lever(bool tutorial, ControlsType expected)
    {
        Stats.NeedTutor = tutorial;
        StartDriving();

        rig.Driver.Click(ButtonPath);

        Assert.Equal(expected, rig.Controls.controlsType);
        // The default of -1 tells a key that was never written from a stored 0.
        Assert.Equal(1, PlayerPrefsHelper.GetInt(AutopilotBtn.AutopilotKey, -1));
    }

    [Fact]
    public void A_second_press_goes_back_to_the_stored_lever()
    {
        Stats.NeedTutor = true;
        PlayerPrefsHelper.SetString("TypeSpeed", nameof(ControlsType.FixedSlider));
        StartDriving();
        rig.Driver.Click(ButtonPath);

        rig.Driver.Click(ButtonPath);

        Assert.Equal(ControlsType.FixedSlider, rig.Controls.controlsType);
        Assert.Equal(0, PlayerPrefsHelper.GetInt(AutopilotBtn.AutopilotKey, -1));
    }

    [Theory]
    [InlineData(1, ControlsType.FixedSlider)]
    [InlineData(0, ControlsType.Autopilot)]
    public void The_emergency_brake_takes_the_player_off_an_autopilot_the_button_put_on(int stored, ControlsType expected)
    {
        Stats.NeedTutor = true;
        PlayerPrefsHelper.SetString("TypeSpeed", nameof(ControlsType.FixedSlider));
        StartDriving();
        rig.Controls.SetControlsType(ControlsType.Autopilot);
        // Written after the switch to the autopilot, so the case's value is the one in place when
        // the brake event fires: 1 gives back the stored FixedSlider, 0 leaves the autopilot on.
        PlayerPrefsHelper.SetInt(AutopilotBtn.AutopilotKey, stored);

        EventAgregator.Invoke(EventNames.BrakeSpeed);

        Assert.Equal(expected, rig.Controls.controlsType);
    }

    [Fact]
    public void The_button_lights_while_the_autopilot_drives()
    {
        Stats.NeedTutor = true;
        StartDriving();
        var button = rig.Driver.Find(ButtonPath).GetComponent<AutopilotBtn>()!;
        var image = (Image)rig.Driver.Find<Button>(ButtonPath).TargetGraphic!;

        rig.Controls.SetControlsType(ControlsType.Autopilot);
        // No frame runs between the switch and this check, so the sprite has to change within the
        // SetControlsType call.
        Assert.Same(button.autopilotEnable, image.Sprite);

        rig.Controls.SetControlsType(ControlsType.SwitchSlider);
        Assert.Same(button.autopilotDisable, image.Sprite);
    }

    /// <summary>The player's train on its first lever, with the button following its control manager.</summary>
    private void StartDriving()
    {
        rig.SpawnPlayer();
        rig.Host.StepSeconds(1.1f);
    }
}
