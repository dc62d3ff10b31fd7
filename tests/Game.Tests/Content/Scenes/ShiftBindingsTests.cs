/*
 * Loads a line, triggers something on it and checks that the shift's counters and windows follow.
 * Line loading and the cab change for the first two tests come from EndWindowsTests, while the
 * depot test builds its own line. Results are read partly from static counters and partly from the
 * text and windows on screen, after enough steps for timed windows to appear.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The shift's calls on a loaded line: the trip at the cab change, the tickets on the driving screen, the fail window and the depot check.</summary>
public sealed class ShiftBindingsTests
{
    private const string Windows = LineWindows.InterfaceName + "/Canvas(Clone)/";

    private const string TicketsPath = DrivingHud.CanvasName + "/" + HudCounters.Name + "/" + HudCounters.TicketsName;

    [Fact]
    public void The_players_cab_change_counts_a_trip_into_the_profile_and_the_missions()
    {
        // With the shipped clips: a scene missing its recorded phrases says so.
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        var (ui, point) = EndWindowsTests.Load(run, endGameHere: true);
        var moreTrips = 0;
        // The listener has to be in place before the cab change, and it counts calls so that a
        // second raise would also fail.
        EventAgregator.AddListener(EventNames.MoreTrips, () => moreTrips++);

        EndWindowsTests.ChangeCab(run, ui, point, Train.player!);

        Assert.Equal(1, GameController.Instance.tripsNow);
        Assert.Equal(1, Stats.Trips);
        Assert.Equal(1, moreTrips);
        Assert.Equal(0, run.Warnings(""));
    }

    [Fact]
    public void Three_over_speeds_show_one_then_two_tickets_and_open_the_fail_window_whose_button_ends_the_shift()
    {
        using var run = new GameRun();
        var (ui, _) = EndWindowsTests.Load(run, endGameHere: false);
        var limits = Train.player!.GetComponent<TrainSpeedLimits>()!;
        Assert.Equal("0/3", ui.Find<Text>(TicketsPath).Content);

        limits.TicketOverSpeed();
        Assert.Equal("1/3", ui.Find<Text>(TicketsPath).Content);
        limits.TicketOverSpeed();
        limits.TicketOverSpeed();
        run.Host.StepSeconds(1f);

        // The third over-speed does not bring the text to 3/3; it stays at 2/3 and the fail window
        // opens.
        Assert.Equal("2/3", ui.Find<Text>(TicketsPath).Content);
        Assert.True(ui.Find(Windows + EndTicketsHandler.FailWindow).ActiveInHierarchy);
        Assert.False(ui.Find(Windows + EndTicketsHandler.FailWindow + "/" + FailWindow.IgnoreName).ActiveSelf);
        // The button is hidden one second after the third ticket and visible 1.1 seconds later, so
        // the click has to wait for this step.
        run.Host.StepSeconds(1.1f);
        Assert.True(ui.Find(Windows + EndTicketsHandler.FailWindow + "/" + FailWindow.IgnoreName).ActiveSelf);
        ui.Click(Windows + EndTicketsHandler.FailWindow + "/" + FailWindow.IgnoreName);
        run.Host.StepSeconds(1f);
        Assert.True(ui.Find(Windows + ItemChangeCabine.EndGameWindow).ActiveInHierarchy);
    }

    /// <summary>
    /// Two passengers cost one ticket, not two: the charge is for the entry, not for each rider. An
    /// empty train pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void Entering_the_depot_with_passengers_aboard_takes_a_ticket(int aboard, int tickets)
    {
        using var run = new GameRun();
        TestTrains.Register("81-717");
        Stats.GameTrainName = "81-717";
        LineScenes.Load(run, LineFixture.WithActions(LineFixture.Valid(), "main/5", new ItemDepoInfo { forward = true }));
        run.Host.Step(2);
        var player = Train.player!;
        // Set after the loading steps and right before the depot is entered, so nothing run by
        // those steps can replace the number.
        PassangersCountController.CurrentPassangers = aboard;

        PlatformObject.FindObjectOfType<ItemDepo>()!.Activate(player);

        Assert.Equal(tickets, TicketsController.GetCurrentTickets());
    }
}
