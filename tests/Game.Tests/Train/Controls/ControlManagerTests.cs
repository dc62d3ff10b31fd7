/*
 * Checks how a train's ControlManager changes between control schemes. SetControlsType switches on
 * the component of the new scheme, switches off the one before and tells onControlsChanged. Other
 * tests cover which scheme a player's or a computer train ends up with, and how a choice in the
 * settings panel reaches the player's manager. The rig spawns the trains, and Settle gives a
 * change time to take hold before it is read.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

public sealed class ControlManagerTests : IDisposable
{
    private readonly DrivingRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Each_scheme_enables_its_own_component_and_disables_the_one_before()
    {
        // Outside the tutorial a player's request for Autopilot ends as StandartSlider, so the
        // third step of the order below would fail without this.
        Stats.NeedTutor = true;
        rig.SpawnPlayer();
        var raised = new List<ControlsType>();
        rig.Controls.onControlsChanged += raised.Add;
        // StandartSlider stands first and last, so the way back must reuse its component: five
        // choices, but four components at the end.
        ControlsType[] order = [ControlsType.StandartSlider, ControlsType.FixedSlider, ControlsType.Autopilot, ControlsType.SwitchSlider, ControlsType.StandartSlider];

        foreach (var type in order)
        {
            rig.Controls.SetControlsType(type);
            rig.Settle();

            Assert.Equal(type, rig.Controls.controlsType);
            Assert.Equal(type, raised[^1]);
            var enabled = Controls().Where(c => c.Enabled).ToList();
            Assert.Single(enabled);
            Assert.Same(rig.Controls.curentControls, enabled[0]);
        }

        // Each component was added once and is only switched on and off afterwards.
        Assert.Equal(4, Controls().Count);
    }

    [Fact]
    public void Choosing_the_scheme_in_force_again_switches_the_same_component_off_and_on_and_tells_again()
    {
        rig.SpawnPlayer();
        var lever = rig.Use<TrainSliderControls>(ControlsType.StandartSlider);
        // The listener is attached after Use has set the scheme, so the list holds only the
        // repeated choice.
        var raised = new List<ControlsType>();
        rig.Controls.onControlsChanged += raised.Add;

        rig.Controls.SetControlsType(ControlsType.StandartSlider);

        Assert.True(lever.Enabled);
        Assert.Same(lever, rig.Controls.standartController);
        Assert.Equal([ControlsType.StandartSlider], raised);
    }

    [Theory]
    [InlineData(false, ControlsType.StandartSlider)]
    [InlineData(true, ControlsType.Autopilot)]
    public void The_player_gets_the_autopilot_only_in_the_tutorial_and_the_continuous_lever_otherwise(bool tutorial, ControlsType expected)
    {
        Stats.NeedTutor = tutorial;
        rig.SpawnPlayer();
        var raised = new List<ControlsType>();
        rig.Controls.onControlsChanged += raised.Add;

        rig.Controls.SetControlsType(ControlsType.Autopilot);
        rig.Settle();

        Assert.Equal(expected, rig.Controls.controlsType);
        // The event carries the scheme that was set, not the one asked for: without the tutorial,
        // Autopilot goes in and StandartSlider is told.
        Assert.Equal(expected, raised[^1]);
        // The pattern is false for a missing component as well as for a disabled one, so it does
        // not matter whether the autopilot was ever added.
        Assert.Equal(tutorial, rig.Player!.GetComponent<AutopilotController>() is { Enabled: true });
        Assert.Equal(!tutorial, rig.Player.GetComponent<TrainSliderControls>() is { Enabled: true });
    }

    [Fact]
    public void A_computer_train_takes_the_autopilot()
    {
        // The player comes first because a computer train gets no scheme until the player's train
        // is there.
        rig.SpawnPlayer();
        var bot = rig.SpawnBot();
        rig.Settle();

        Assert.Equal(ControlsType.Autopilot, bot.controlManager!.controlsType);
        Assert.True(bot.GetComponent<AutopilotController>()!.autopilotEnable);
    }

    [Fact]
    public void A_scheme_picked_in_the_settings_reaches_the_players_train_only_while_its_manager_is_enabled()
    {
        rig.SpawnPlayer();
        var bot = rig.SpawnBot();
        rig.Settle();
        var panel = new SceneObject("Settings").AddComponent<GameSettingPanel>();

        panel.SetType(1);

        Assert.Equal(ControlsType.FixedSlider, rig.Controls.controlsType);
        Assert.Equal(ControlsType.Autopilot, bot.controlManager!.controlsType);
        Assert.Equal(1, Stats.GetTypeSpeed());

        // With the manager disabled, the next choice in the panel is not taken up, so the
        // FixedSlider of the first choice stays.
        rig.Controls.Enabled = false;
        panel.SetType(0);

        Assert.Equal(ControlsType.FixedSlider, rig.Controls.controlsType);
    }

    [Fact]
    public void A_lever_on_a_computer_train_removes_that_train_and_says_why()
    {
        rig.SpawnPlayer();
        var bot = rig.SpawnBot();
        // The logged message contains the object's name, so the name must be set before the lever
        // is added.
        bot.SceneObject.Name = "Bot";

        bot.SceneObject.AddComponent<TrainSliderControls>();
        rig.Host.Step();

        Assert.False(bot.SceneObject.IsAlive);
        // The text is compared exactly as it is logged, spelling and spacing included, so a change
        // to the message must be made here too.
        Assert.True(rig.Run.Logged.Contains(LogLevel.Error, "TrainBotcan't use TrainSliderControls becose is not a player"));
    }

    /// <summary>
    /// Gathers the scheme components on the player's train, enabled or not. Both slider levers are
    /// found through TrainLeverControls.
    /// </summary>
    private List<Component> Controls() =>
    [
        .. rig.Player!.SceneObject.GetComponents<TrainLeverControls>(),
        .. rig.Player.SceneObject.GetComponents<SwitchSlider>(),
        .. rig.Player.SceneObject.GetComponents<AutopilotController>(),
    ];
}
