/*
 * Starts the game, goes through the menu into game0, opens the pause and clicks its speed-scheme
 * and unit buttons. The results are read from the running train, the static speed multiplier and
 * the button's caption. The scheme is read before the clicks, because the expected one is worked
 * out from it.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

/// <summary>The settings panel in game0's pause: what it picks reaches the running train at once.</summary>
public sealed class PauseSettingsTests
{
    private const string Panel = GameMenuBuilder.PathPrefix + "ResumeButton/" + GameSettingsLook.PanelName + "/";

    [Fact]
    public void A_scheme_and_a_unit_picked_in_the_pause_reach_the_players_train_at_once()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        run.PressPlayThenStart();
        run.StepUntilScene("game0");
        LineScenes.SkipIntro(run.Host);
        // Waits for the controls themselves, and the null-conditional chain lets the condition be
        // polled while there is no player yet.
        run.StepUntil(() => Train.player?.controlManager?.curentControls != null, "the player's lever");
        var ui = new UiTestDriver(run.Host);
        PlatformObject.FindObjectOfType<NGameMenu>()!.OnPauseButton_Click();
        run.Host.Step(3);
        var before = Train.player!.controlManager!.GetControlsType();

        ui.Click(Panel + "NextSpeed");
        ui.Click(Panel + "MetricButton");
        run.Host.Step(2);

        // One click moves one place round the ring, so a train that starts on SwitchSlider is
        // expected to wrap to StandartSlider.
        var next = before switch
        {
            ControlsType.StandartSlider => ControlsType.FixedSlider,
            ControlsType.FixedSlider => ControlsType.SwitchSlider,
            _ => ControlsType.StandartSlider,
        };
        Assert.Equal(next, Train.player!.controlManager!.GetControlsType());
        Assert.Equal(Stats.MphMultiplier, Stats.GetSpeedMultiplier());
        Assert.Equal(Localizator.GetString("MPHLoc"), ui.Find<Text>(Panel + "MetricButton/Metric").Content);
    }
}
