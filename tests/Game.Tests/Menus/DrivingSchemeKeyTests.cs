using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

/// <summary>The driving interface's scheme button and its K key, which step the settings panel to the next lever.</summary>
public sealed class DrivingSchemeKeyTests : IDisposable
{
    private readonly DrivingRig rig = new();

    public DrivingSchemeKeyTests()
    {
        rig.SpawnPlayer();
        rig.Host.Step();
    }

    public void Dispose() => rig.Dispose();

    // The shift hands out the switch lever whatever the stored cycle says; each press moves on from the lever
    // in force, so the first one never skips a scheme.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void K_goes_round_the_three_levers_from_the_one_in_force(int storedCycle)
    {
        PlayerPrefsHelper.SetInt(Headway.Game.Menus.GameSettingPanel.CycleKey, storedCycle);
        rig.Controls.SetControlsType(ControlsType.SwitchSlider);
        var seen = new List<ControlsType>();
        for (var i = 0; i < 4; i++)
        {
            rig.Driver.PressKey(Key.K);
            seen.Add(rig.Controls.controlsType);
        }

        Assert.Equal([ControlsType.StandartSlider, ControlsType.FixedSlider, ControlsType.SwitchSlider, ControlsType.StandartSlider], seen);
    }

    [Fact]
    public void The_scheme_button_names_the_lever_in_force_and_a_click_moves_on()
    {
        var name = rig.Driver.Find<Headway.Platform.UI.Text>("DrivingHud/Scheme/Text");
        Assert.Equal(Localizator.GetString("kv_controls3"), name.Content);

        rig.Driver.Click("DrivingHud/Scheme");

        Assert.Equal(ControlsType.StandartSlider, rig.Controls.controlsType);
        Assert.Equal(Localizator.GetString("kv_controls1"), name.Content);
    }
}
