/*
 * Checks what a cab-change point does with the trains that reach it. Each test builds its own
 * GameRun and CabRig, steps twice with the trains in place, and then plays arrival, stop, start
 * and click by hand. The rig's point holds the waiting trains, and the rig reports the button, the
 * opened windows and whether a train stands at the spawn place. The player's train needs a click
 * to change cabs, while a computer train changes on stopping. The later tests put two trains at
 * one point, or move a train to another route, to show that the wait belongs to a particular
 * train.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>Trains stopping at a cab-change point: the player's button, computer trains at once, and the end windows.</summary>
public sealed class ItemChangeCabineTests
{
    [Fact]
    public void Arriving_puts_the_train_into_the_depot_state_and_keeps_it_as_the_last_train()
    {
        using var run = new GameRun();
        var rig = new CabRig();
        var train = rig.Train(isPlayer: true, z: 100f);
        run.Host.Step(2);

        // Activate is called without a stop after it, so the state and lastTrain must change on
        // arrival alone while the button stays hidden.
        rig.Point.Activate(train);

        Assert.Equal(TrainState.State.onDepoEnter, train.trainState!.curentState);
        Assert.Same(train, rig.Point.lastTrain);
        Assert.False(rig.ButtonShown);
    }

    [Fact]
    public void The_players_button_shows_on_each_stop_hides_on_the_start_and_one_click_changes_cabs_once()
    {
        using var run = new GameRun();
        var rig = new CabRig();
        var train = rig.Train(isPlayer: true, z: 100f);
        run.Host.Step(2);
        // Making the train may already have raised the count, so the test compares with this
        // reading instead of with zero.
        var spawned = rig.PlayerRespawns;

        CabRig.ArriveAndStop(train, rig.Point);
        var shownFirst = rig.ButtonShown;
        CabRig.Move(train);
        var shownMoving = rig.ButtonShown;
        CabRig.Stop(train);
        var shownAgain = rig.ButtonShown;
        rig.Click();
        // The first click ends the wait, so this one must not respawn the train again: the count
        // has to stay at one above the earlier reading.
        rig.Click();

        Assert.Equal((true, false, true), (shownFirst, shownMoving, shownAgain));
        Assert.Equal(spawned + 1, rig.PlayerRespawns);
        Assert.True(rig.StandsAtSpawn(train));
        Assert.Equal(TrainState.State.inTunnel, train.trainState!.curentState);
        Assert.False(rig.ButtonShown);
        Assert.Null(rig.Point.lastTrain);
        Assert.False(rig.Point.IsWaiting(train));
    }

    [Fact]
    public void A_computer_train_changes_cabs_as_soon_as_it_stops_with_no_button_and_no_window()
    {
        // A lever would remove a computer train, so the autopilot is the one scheme it drives on.
        using var run = new GameRun();
        var rig = new CabRig();
        var bot = rig.Train(isPlayer: false, z: 100f);
        run.Host.Step(2);
        bot.controlManager!.SetControlsType(ControlManager.ControlsType.Autopilot);

        CabRig.ArriveAndStop(bot, rig.Point);

        // Nothing was clicked: the stop by itself has to bring the train to the spawn place.
        Assert.True(rig.StandsAtSpawn(bot));
        Assert.False(rig.ButtonShown);
        Assert.Empty(rig.OpenedWindows);
        Assert.False(rig.Point.IsWaiting(bot));
    }

    /// <summary>
    /// Without the schedule, endGameHere picks the window: true gives EndGameWindow, false
    /// EndGameChooseWindow. With the schedule on, no window is named (null) and the result sheet is
    /// expected instead, whichever end it is.
    /// </summary>
    [Theory]
    [InlineData(true, false, ItemChangeCabine.EndGameWindow)]
    [InlineData(false, false, ItemChangeCabine.EndGameChooseWindow)]
    [InlineData(true, true, null)]
    [InlineData(false, true, null)]
    public void The_players_cab_change_opens_the_end_window_of_its_end_or_the_result_sheet_in_the_schedule_mode(bool endGameHere, bool schedule, string? window)
    {
        using var run = new GameRun();
        var rig = new CabRig(endGameHere);
        var sheets = new List<bool>();
        // The handler sits on the type, not on the rig, so it is attached before the click and
        // collects the argument of each opening.
        ResultSheludeWindow.ResultWindowOpenHandler += sheets.Add;
        Stats.SetInterfals(schedule);
        var train = rig.Train(isPlayer: true, z: 100f);
        run.Host.Step(2);

        CabRig.ArriveAndStop(train, rig.Point);
        rig.Click();

        Assert.Equal(window is null ? [] : [window], rig.OpenedWindows);
        Assert.Equal(schedule ? [true] : [], sheets);
        // The flag follows the end of the line in both modes, even where no end window opens.
        Assert.Equal(endGameHere, SheludeButtonClose.endGameButton);
    }

    /// <summary>
    /// The player arrives second and replaces the bot as lastTrain. When the bot then stops, the
    /// point must respawn the train that stopped and not the one it saw last.
    /// </summary>
    [Fact]
    public void A_second_train_at_the_point_leaves_the_first_trains_cab_change_to_the_first_train()
    {
        using var run = new GameRun();
        var rig = new CabRig();
        var bot = rig.Train(isPlayer: false, z: 100f);
        var player = rig.Train(isPlayer: true, z: 180f);
        run.Host.Step(2);
        // Kept to prove that the bot's cab change does not move the player's train.
        var playerAt = player.Transform.Position;

        rig.Point.Activate(bot);
        rig.Point.Activate(player);
        CabRig.Move(bot);
        CabRig.Stop(bot);

        Assert.Same(player, rig.Point.lastTrain);
        Assert.True(rig.StandsAtSpawn(bot));
        Assert.Equal(playerAt, player.Transform.Position);
        Assert.True(rig.Point.IsWaiting(player));
        Assert.Empty(rig.OpenedWindows);
    }

    [Fact]
    public void A_computer_train_changing_cabs_beside_the_player_leaves_the_players_button_showing()
    {
        using var run = new GameRun();
        var rig = new CabRig();
        var player = rig.Train(isPlayer: true, z: 180f);
        var bot = rig.Train(isPlayer: false, z: 100f);
        run.Host.Step(2);

        CabRig.ArriveAndStop(player, rig.Point);
        CabRig.ArriveAndStop(bot, rig.Point);
        // Read while both trains have been through the point and before the click, which would
        // hide the button itself.
        var shown = rig.ButtonShown;
        // The bot now stands at the spawn place, where it would hold the player's respawn, so it
        // is moved out of the way before the click.
        CabRig.MoveTo(bot, new System.Numerics.Vector3(60f, 0f, 400f));
        rig.Click();

        Assert.True(shown);
        Assert.True(rig.StandsAtSpawn(player));
        Assert.Equal([ItemChangeCabine.EndGameChooseWindow], rig.OpenedWindows);
    }

    [Fact]
    public void A_train_put_on_another_route_after_passing_the_point_is_offered_no_cab_change_where_it_stops_next()
    {
        using var run = new GameRun();
        var rig = new CabRig();
        var player = rig.Train(isPlayer: true, z: 180f);
        run.Host.Step(2);
        var elsewhere = RouteRig.Route("elsewhere", RouteRig.Straight(6, 20f, x: 30f));

        rig.Point.Activate(player);
        CabRig.Move(player);
        // The route changes between passing the point and stopping. The stop therefore happens on
        // a route the point has no part in, and the wait has to be dropped.
        player.routeFollower!.GoOver(elsewhere, elsewhere.points[1], forwardOnRoute: true);
        CabRig.Stop(player);

        Assert.False(rig.ButtonShown);
        Assert.False(rig.Point.IsWaiting(player));
    }
}
