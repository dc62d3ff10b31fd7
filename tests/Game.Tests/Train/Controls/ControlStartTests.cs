/*
 * Follows curentControls from null, meaning no scheme yet, to the first scheme. The tests vary
 * what can hold that moment back: the player's train, its CamInside view and a StartCutScene in
 * the scene. Once nothing holds it back, a computer train gets the autopilot and the player gets
 * the switch lever.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

/// <summary>When the first scheme is set: after the intro's first part, or once the player's cab view shows.</summary>
public sealed class ControlStartTests : IDisposable
{
    private readonly DrivingRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Without_an_intro_a_computer_train_waits_for_the_players_train_and_then_for_its_cab_view()
    {
        var bot = rig.SpawnBot();
        rig.Host.Step(5);
        Assert.True(bot.controlManager!.curentControls == null);

        // The player's train alone is not enough. With its cab view hidden, both trains stay
        // without controls until CamInside is switched on, and then one step serves both.
        var player = rig.SpawnPlayer(cabShown: false);
        rig.Host.Step(5);
        Assert.True(bot.controlManager.curentControls == null);
        Assert.True(player.controlManager!.curentControls == null);

        player.trainUserController!.CamInside!.SetActive(true);
        rig.Host.Step();

        Assert.Equal(ControlsType.Autopilot, bot.controlManager.controlsType);
        Assert.Equal(ControlsType.SwitchSlider, player.controlManager.controlsType);
        Assert.True(player.GetComponent<SwitchSlider>()!.Enabled);
    }

    [Fact]
    public void With_an_intro_the_controls_wait_for_its_first_part_even_with_the_cab_view_showing()
    {
        var intro = new SceneObject("Intro").AddComponent<StartCutScene>();
        var player = rig.SpawnPlayer();
        rig.Host.Step(5);
        Assert.True(player.controlManager!.curentControls == null);

        // The flag is enough by itself: the intro object is still in the scene when the controls
        // start.
        intro.end1stCut = true;
        rig.Host.Step();

        Assert.Equal(ControlsType.SwitchSlider, player.controlManager.controlsType);
    }

    [Fact]
    public void An_intro_that_goes_away_lets_the_controls_start()
    {
        var intro = new SceneObject("Intro").AddComponent<StartCutScene>();
        var player = rig.SpawnPlayer();
        rig.Host.Step(2);

        // end1stCut was never set here, so a destroyed intro has to count as one that no longer
        // holds the controls back.
        PlatformObject.Destroy(intro.SceneObject);
        rig.Host.Step(2);

        Assert.Equal(ControlsType.SwitchSlider, player.controlManager!.controlsType);
    }

    [Fact]
    public void In_the_walking_passenger_mode_the_scheme_is_set_at_once()
    {
        // The intro is unfinished and the cab view is hidden, either of which would hold the
        // scheme back in the normal mode.
        Stats.CharacterMode = 1;
        new SceneObject("Intro").AddComponent<StartCutScene>();
        var player = rig.SpawnPlayer(cabShown: false, settle: false);

        rig.Settle();

        Assert.Equal(ControlsType.SwitchSlider, player.controlManager!.controlsType);
    }

    [Fact]
    public void The_player_starts_on_the_switch_lever_whatever_scheme_is_stored()
    {
        Stats.SetTypeSpeed((int)ControlsType.FixedSlider);

        var player = rig.SpawnPlayer();

        Assert.Equal(ControlsType.SwitchSlider, player.controlManager!.controlsType);
        // The start neither follows the stored choice nor overwrites it: FixedSlider is stored as
        // 1 and is still 1 afterwards.
        Assert.Equal(1, Stats.GetTypeSpeed());
    }
}
