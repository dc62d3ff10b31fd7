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

    [Fact]
    public void K_goes_round_the_three_levers_on_the_players_train()
    {
        var seen = new List<ControlsType>();
        for (var i = 0; i < 3; i++)
        {
            rig.Driver.PressKey(Key.K);
            seen.Add(rig.Controls.controlsType);
        }

        Assert.Equal([ControlsType.FixedSlider, ControlsType.SwitchSlider, ControlsType.StandartSlider], seen);
    }

    [Fact]
    public void The_scheme_button_names_the_lever_in_force_and_a_click_moves_on()
    {
        var name = rig.Driver.Find<Headway.Platform.UI.Text>("DrivingHud/Scheme/Text");
        Assert.Equal(Localizator.GetString("kv_controls3"), name.Content);

        rig.Driver.Click("DrivingHud/Scheme");

        Assert.Equal(ControlsType.FixedSlider, rig.Controls.controlsType);
        Assert.Equal(Localizator.GetString("kv_controls2"), name.Content);
    }
}
