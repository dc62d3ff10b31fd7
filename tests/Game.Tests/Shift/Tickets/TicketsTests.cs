/*
 * Raises fail signals against a live TicketsController and checks its count, the view's text, the
 * profile total in Stats and the windows asked for. Shift builds the controller, its
 * EndTicketsHandler and the view, then steps the host so that they start; Raise then fires a
 * signal the way its owner would. The test framework makes a new instance for each case, so the
 * run and the list of opened windows start afresh, while the controller's count is static and has
 * to be reset by the shift.
 */
using System.Reflection;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>Fail signals turned into tickets (hard braking upsets the passengers but costs none): the count on the view, the profile total and the fail window at the last.</summary>
public sealed class TicketsTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly List<string> opened = [];
    private TicketsView? view;

    /// <summary>
    /// Assigned, not added, so this list is the sole listener. The field initialisers run first, so
    /// the GameRun already exists here.
    /// </summary>
    public TicketsTests() => WindowAgregator.SetWindowHandler = opened.Add;

    public enum Fail
    {
        OverSpeed,
        MissStation,
        Doors,
        WrongStop,
        Depot,
        HardBraking,
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The fail that reaches the maximum opens the window and leaves the shown and stored counts
    /// alone, so three fails of three read 2/3. A fourth opens it once more.
    /// </summary>
    [Theory]
    [InlineData(new[] { Fail.OverSpeed }, "1/3", 1, 0)]
    [InlineData(new[] { Fail.OverSpeed, Fail.MissStation }, "2/3", 2, 0)]
    [InlineData(new[] { Fail.OverSpeed, Fail.MissStation, Fail.Depot }, "2/3", 2, 1)]
    [InlineData(new[] { Fail.WrongStop }, "1/3", 1, 0)]
    [InlineData(new[] { Fail.Doors }, "1/3", 1, 0)]
    [InlineData(new[] { Fail.Doors, Fail.WrongStop, Fail.OverSpeed, Fail.MissStation }, "2/3", 2, 2)]
    [InlineData(new[] { Fail.HardBraking }, "0/3", 0, 0)]
    [InlineData(new[] { Fail.HardBraking, Fail.OverSpeed, Fail.HardBraking, Fail.HardBraking }, "1/3", 1, 0)]
    public void Each_fail_takes_a_ticket_and_the_last_opens_the_fail_window(Fail[] fails, string shown, int stored, int windows)
    {
        Shift(3);

        foreach (var fail in fails)
        {
            Raise(fail);
        }

        Assert.Equal(shown, view!.ticketsText!.Content);
        Assert.Equal(stored, Stats.Tickets);
        // The controller's own count goes on past the maximum: four fails give 4 here, while the
        // view and the profile stay at 2.
        Assert.Equal(fails.Count(fail => fail != Fail.HardBraking), TicketsController.GetCurrentTickets());
        Assert.Equal(windows, opened.Count);
        Assert.All(opened, id => Assert.Equal(EndTicketsHandler.FailWindow, id));
    }

    [Fact]
    public void A_maximum_of_one_opens_the_window_at_the_first_fail_with_no_count_change()
    {
        Shift(1);
        var changes = 0;
        view!.onChangeTicketEvent.AddListener(() => changes++);

        Raise(Fail.OverSpeed);

        Assert.Equal([EndTicketsHandler.FailWindow], opened);
        Assert.Equal("0/1", view.ticketsText!.Content);
        Assert.Equal(0, changes);
        Assert.Equal(0, Stats.Tickets);
    }

    [Fact]
    public void With_the_game_stopped_the_last_ticket_opens_no_window()
    {
        Shift(1);
        // Stopped after the shift has started, so the ticket is still counted but no window may
        // follow.
        GameActivity.Set(GameActivity.State.Stopped);

        Raise(Fail.MissStation);

        Assert.Empty(opened);
        Assert.Equal(1, TicketsController.GetCurrentTickets());
    }

    [Fact]
    public void The_view_shows_the_new_shift_not_the_last_one()
    {
        // Imitates a count left over from an earlier shift. Starting the controller must clear it
        // before the view writes its text, or the view would read 2/3.
        TicketsController.currentTicket = 2;

        Shift(3);

        Assert.Equal("0/3", view!.ticketsText!.Content);
        Assert.Equal(3, TicketsController.GetMaxTickets());
    }

    [Fact]
    public void A_destroyed_controller_takes_no_more_tickets()
    {
        var controller = Shift(3);
        PlatformObject.Destroy(controller.SceneObject);
        // Lets the destruction finish, so that the controller no longer listens when the signal
        // comes.
        run.Host.Step();

        Raise(Fail.OverSpeed);

        Assert.Equal(0, TicketsController.GetCurrentTickets());
    }

    /// <summary>
    /// Fires the signal by reading its delegate from a non-public static field, as code outside the
    /// owner cannot invoke an event. A signal whose delegate is null throws here. Depot has no arm
    /// of its own and takes the default one.
    /// </summary>
    private static void Raise(Fail fail)
    {
        var (owner, name) = fail switch
        {
            Fail.OverSpeed => (typeof(TrainSpeedLimits), nameof(TrainSpeedLimits.WrongSpeedLimitHandler)),
            Fail.MissStation => (typeof(TrainSpeedControlManager), nameof(TrainSpeedControlManager.WrongEventSpeedHandler)),
            Fail.Doors => (typeof(DoorsWait), nameof(DoorsWait.WrongDoorsHandler)),
            Fail.WrongStop => (typeof(StationStopTrain_MiniGame), nameof(StationStopTrain_MiniGame.WrongStopHandler)),
            Fail.HardBraking => (typeof(TrainPassangerMood), nameof(TrainPassangerMood.HardBreakHandler)),
            _ => (typeof(GameController), nameof(GameController.WrongPassangersHandler)),
        };
        var signal = (Action)owner.GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        signal();
    }

    // The view is made first, as the scene may do; the controller still starts before it.
    private TicketsController Shift(int max)
    {
        var text = UiFactory.Text("Tickets", UiFactory.Canvas("Hud").Transform, "", 20);
        var controller = new SceneObject("Tickets").AddComponent<TicketsController>();
        // Set before the step below, in which the controller starts and needs its maximum.
        controller.MaxTickets = max;
        controller.SceneObject.AddComponent<EndTicketsHandler>();
        view = text.SceneObject.AddComponent<TicketsView>();
        run.Host.Step();
        return controller;
    }
}
