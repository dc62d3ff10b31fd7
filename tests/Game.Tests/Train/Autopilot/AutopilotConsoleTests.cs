/*
 * Checks when the autopilot's console window is visible and how its text appears. Tests that need
 * a train set the tutorial flag, call StartDriving and switch the control manager to the
 * autopilot; the window and its text are then looked up by path on the driving screen. The typing
 * test also steps the host, because the text grows with game time.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

/// <summary>The autopilot's console on the driving screen of the player's train.</summary>
public sealed class AutopilotConsoleTests : IDisposable
{
    private const string WindowPath = "DrivingHud/" + AutopilotHud.ConsoleName + "/Window";

    private readonly DrivingRig rig = new();

    public void Dispose() => rig.Dispose();

    private SceneObject Window => rig.Driver.Find(WindowPath);

    private string ConsoleLine => rig.Driver.Find<Text>(WindowPath + "/Command").Content;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_console_shows_while_the_autopilot_drives_the_players_train(bool tutorial)
    {
        Stats.NeedTutor = tutorial;
        StartDriving();

        rig.Controls.SetControlsType(ControlsType.Autopilot);
        // The window opens only in the tutorial case, though both cases switch to the autopilot.
        Assert.Equal(tutorial, Window.ActiveSelf);

        rig.Controls.SetControlsType(ControlsType.SwitchSlider);
        Assert.False(Window.ActiveSelf);
    }

    [Fact]
    public void The_console_types_the_autopilots_line_a_character_every_twentieth_of_a_second()
    {
        Stats.NeedTutor = true;
        StartDriving();
        rig.Controls.SetControlsType(ControlsType.Autopilot);
        var line = ">_" + Localizator.GetString("pilot_calibration");

        rig.Host.StepSeconds(0.21f);
        // 0.21 s holds four whole steps of 0.05 s, so six characters are due: the two of the ">_"
        // prompt and four of the text.
        Assert.Equal(line[..6], ConsoleLine);

        // The full length counts the six characters already shown, which leaves 0.3 s to spare.
        rig.Host.StepSeconds(line.Length * 0.05f);
        Assert.Equal(line, ConsoleLine);
    }

    [Fact]
    public void A_hidden_console_takes_a_line_at_once()
    {
        var view = rig.Driver.Find(AutopilotHud.ConsoleName.Insert(0, "DrivingHud/")).GetComponent<AutopilotView>()!;

        // No train is spawned and no frame follows, so the whole line must be there when the call
        // returns.
        view.SetTextConsole("Test");

        Assert.Equal(">_Test", ConsoleLine);
    }

    /// <summary>The player's train on its first lever, with the button following its control manager.</summary>
    private void StartDriving()
    {
        rig.SpawnPlayer();
        rig.Host.StepSeconds(1.1f);
    }
}
