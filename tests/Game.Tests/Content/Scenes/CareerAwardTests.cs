/*
 * Checks the experience given when the player changes cab at the end of a trip, loading the scene
 * and changing the cab through the helpers of EndWindowsTests.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>A line scene awards the trip's experience at the player's cab change and works the level out again.</summary>
public sealed class CareerAwardTests
{
    [Fact]
    public void The_players_cab_change_awards_a_trip_and_recomputes_the_level()
    {
        using var run = new GameRun();
        var (ui, point) = EndWindowsTests.Load(run, endGameHere: false);
        Assert.NotNull(UtilSkill.Instance);
        Stats.Exp = 80;

        EndWindowsTests.ChangeCab(run, ui, point, Train.player!);

        // The trip is worth 46 here: 80 + 46 = 126. The test never sets the level, so the 2 comes
        // from the recalculation.
        Assert.Equal(126, Stats.Exp);
        Assert.Equal(2, Stats.Level);
    }

    [Fact]
    public void A_shift_lost_on_its_last_ticket_earns_nothing_at_the_cab_change()
    {
        using var run = new GameRun();
        var (ui, point) = EndWindowsTests.Load(run, endGameHere: false);
        // The current ticket standing at the maximum is what marks the shift as lost.
        TicketsController.currentTicket = TicketsController.localMaxTickets;

        EndWindowsTests.ChangeCab(run, ui, point, Train.player!);

        Assert.Equal(0, Stats.Exp);
    }
}
