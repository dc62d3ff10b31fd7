/*
 * Plays through the fail window on a loaded line, once after three over-speed tickets and once
 * after a crash. The first test follows the whole path from report to excuse note, verdict and end
 * window; the second restarts the shift from the crash panel. Both load the line through the end
 * window tests' helper, and step simulated time between clicks because parts of the windows appear
 * in sequence.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The fail window and the excuse note on a loaded line, driven by clicks and typing.</summary>
public sealed class FailWindowTests
{
    private const string Windows = LineWindows.InterfaceName + "/Canvas(Clone)/";

    private const string Fail = Windows + EndTicketsHandler.FailWindow + "/";

    private const string Note = Windows + ExplanatoryWindow.Id + "/";

    [Fact]
    public void The_third_over_speed_opens_the_report_and_the_excuse_note_stamps_a_verdict()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        // The name holds a markup tag so that the note can be checked for showing it as plain
        // characters.
        Stats.NamePlayer = "Jana <b>";
        var (ui, _) = EndWindowsTests.Load(run, endGameHere: false);
        var limits = Train.player!.GetComponent<TrainSpeedLimits>()!;
        // Replaces the percent draw with a fixed 0, which makes the verdict repeatable; with it
        // the note must end in the acquitted stamp.
        PlatformObject.FindObjectOfType<ExcuseManager>()!.drawPercent = () => 0;

        for (var i = 0; i < 3; i++)
        {
            limits.TicketOverSpeed();
        }

        Assert.Equal(Localizator.Format("YouGotNTickets", 3), ui.Find<Text>(Fail + FailWindow.TicketsName).Content);
        // The report builds up in stages: after 1.1 seconds the over-speed entry is there but the
        // excuse button is not, and a further second brings the button.
        run.Host.StepSeconds(1.1f);
        Assert.True(ui.Find(Fail + FailWindow.KindsName + "/OverSpeed").ActiveSelf);
        Assert.False(ui.Find(Fail + FailWindow.ExcuseName).ActiveSelf);
        run.Host.StepSeconds(1f);
        ui.Click(Fail + FailWindow.ExcuseName);
        run.Host.StepSeconds(0.5f);

        Assert.True(ui.Find(Windows + ExplanatoryWindow.Id).ActiveInHierarchy);
        Assert.Equal(Localizator.Format("OverSpeedReason", 3) + ". ", ui.Find<Text>(Note + "Reasons").Content);
        Assert.False(ui.Find(Note + ExplanatoryWindow.SendName).ActiveSelf);
        // The click gives the field focus, so the queued text goes to it on the next step. Only
        // then does the active send button replace the inactive one.
        ui.Click(Note + ExplanatoryWindow.FieldName);
        UiEvents.QueueText("Signál byl tmavý, brzdil jsem pozdě.");
        run.Host.Step();
        Assert.True(ui.Find(Note + ExplanatoryWindow.SendName).ActiveSelf);
        Assert.False(ui.Find(Note + ExplanatoryWindow.InactiveSendName).ActiveSelf);

        ui.Click(Note + ExplanatoryWindow.SendName);
        // The verdict must not show straight after sending; it is expected only after the wait
        // below.
        Assert.False(ui.Find(Note + ExplanatoryWindow.AcquittedName).ActiveSelf);
        run.Host.StepSeconds(1.1f);

        Assert.True(ui.Find(Note + ExplanatoryWindow.AcquittedName).ActiveSelf);
        Assert.False(ui.Find(Note + ExplanatoryWindow.GuiltyName).ActiveSelf);
        Assert.True(ui.Find(Note + "Stamp").ActiveSelf);
        Assert.Equal("Jana <b>", ui.Find<Text>(Note + "PlayerName").ShownText);
        ui.Click(Note + ExplanatoryWindow.CloseName);
        run.Host.StepSeconds(1f);
        Assert.True(ui.Find(Windows + ItemChangeCabine.EndGameWindow).ActiveInHierarchy);
        Assert.Equal(0, run.Warnings(""));
    }

    [Fact]
    public void After_a_crash_the_panel_offers_a_new_shift_on_the_same_line()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        var (ui, _) = EndWindowsTests.Load(run, endGameHere: false);
        // Keeps the train of the first shift, so the end of the test can tell a newly built one
        // from the old one.
        var first = Train.player!;
        // The crash flag is set before the window opens, so that the window comes up with its
        // crash panel.
        PlatformObject.FindObjectOfType<FailContainer>()!.crash = true;

        WindowAgregator.SetWindowHandler(EndTicketsHandler.FailWindow);
        run.Host.StepSeconds(3f);
        Assert.Equal(Localizator.Format("kv_emergency5", 3), ui.Find<Text>(Fail + FailWindow.TicketsName).Content);
        Assert.False(ui.Find(Fail + FailWindow.IgnoreName).ActiveSelf);
        ui.Click(Fail + FailWindow.CrashPanelName + "/" + FailWindow.RestartName);
        run.Host.Step(3);

        Assert.True(Train.player != null);
        Assert.NotSame(first, Train.player);
    }
}
