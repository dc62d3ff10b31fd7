/*
 * Tests the route choice by calling its two halves by hand: Activate stands for the head car
 * reaching the choice point, Deactivate for the last car passing it. BranchRig supplies the
 * routes, the windows and a train that starts on the main route, and the result is read from which
 * route the head and tail followers are on. For the player a button press comes between or after
 * the two calls, and two host steps follow Activate before the window is used.
 */
namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>The route choice: computer trains go on, the player chooses in the "SelectRoute" window, and the last car follows the head car.</summary>
public sealed class ItemChooseWayTests
{
    [Fact]
    public void A_computer_train_goes_over_at_once_without_a_window_or_a_hub_event()
    {
        using var run = new GameRun();
        var rig = BranchRig.Load(run);
        var bot = rig.Train(isPlayer: false);
        var resets = RouteFollowerTests.Count(EventNames.ResetRouteLine);
        var botResets = RouteFollowerTests.Count(EventNames.ResetBotPosition);

        rig.Choice.Activate(bot);
        rig.Choice.Deactivate(bot);

        Assert.True(rig.OnBranch(bot.routeFollower!));
        // The branch is joined at the choice's newItemPoint, which the rig sets to the branch's
        // second waypoint, not its first.
        Assert.Same(rig.Branch.points[1], bot.routeFollower!.currentPoint);
        Assert.True(rig.OnBranch(BranchRig.Tail(bot)));
        Assert.Empty(rig.OpenedWindows);
        Assert.Equal((0, 0), (resets(), botResets()));
    }

    [Fact]
    public void The_players_train_opens_the_choice_window_and_resets_the_route_view_once()
    {
        using var run = new GameRun();
        var rig = BranchRig.Load(run);
        var player = rig.Train(isPlayer: true);
        var resets = RouteFollowerTests.Count(EventNames.ResetRouteLine);

        rig.Choice.Activate(player);
        run.Host.Step(2);

        Assert.Equal([ItemChooseWay.SelectRouteWindow], rig.OpenedWindows);
        Assert.True(rig.WindowOpen);
        Assert.True(rig.Choice.IsChoiceOpen);
        Assert.Equal(1, resets());
        // Opening the window alone moves nothing: the head car stays on the main route until a
        // button is pressed.
        Assert.True(rig.OnMain(player.routeFollower!));
    }

    // The last car goes over where the head car did: with the press, or when it passes if the press came first.
    [Theory]
    [InlineData(SelectRouteWindow.DepoName, false, false)]
    [InlineData(SelectRouteWindow.DepoName, true, false)]
    [InlineData(SelectRouteWindow.NextRouteName, false, true)]
    [InlineData(SelectRouteWindow.NextRouteName, true, true)]
    public void The_last_car_takes_the_route_the_head_car_took(string button, bool tailFirst, bool overToBranch)
    {
        using var run = new GameRun();
        var rig = BranchRig.Load(run);
        var player = rig.Train(isPlayer: true);
        var tail = BranchRig.Tail(player);

        rig.Choice.Activate(player);
        run.Host.Step(2);
        // With tailFirst the last car has already passed when the button is pressed, so the press
        // itself has to move both ends of the train. Otherwise the press moves the head car and
        // the later Deactivate must bring the tail to the same route.
        if (tailFirst)
        {
            rig.Choice.Deactivate(player);
        }

        rig.Press(button);
        if (!tailFirst)
        {
            rig.Choice.Deactivate(player);
        }

        Assert.Equal(overToBranch, rig.OnBranch(player.routeFollower!));
        Assert.Equal(overToBranch, rig.OnBranch(tail));
        Assert.False(rig.Choice.IsChoiceOpen);
    }

    [Fact]
    public void After_a_press_neither_button_replays_the_choice()
    {
        using var run = new GameRun();
        var rig = BranchRig.Load(run);
        var player = rig.Train(isPlayer: true);

        rig.Choice.Activate(player);
        run.Host.Step(2);
        rig.Press(SelectRouteWindow.DepoName);
        run.Host.StepSeconds(1f);
        // The same train reaches the point a second time, after a choice has been made and a
        // second has gone by.
        rig.Choice.Activate(player);
        run.Host.Step(2);
        rig.Press(SelectRouteWindow.DepoName);
        var view = rig.Window!.GetComponent<ChooseWayView>()!;
        // Calls the view's handler directly, so the press arrives whether or not the window is
        // still on screen. This is the button that would lead to the branch, so staying on main
        // shows it was ignored.
        view.NextRouteBtnClick();

        Assert.True(rig.OnMain(player.routeFollower!));
    }

    [Fact]
    public void A_disabled_choice_point_hears_no_press()
    {
        using var run = new GameRun();
        var rig = BranchRig.Load(run);
        var player = rig.Train(isPlayer: true);

        rig.Choice.Activate(player);
        run.Host.Step(2);
        // Disabling comes after the window has opened, so the choice must both close and stop
        // listening. The button used is the one that would otherwise take the train to the branch.
        rig.Choice.Enabled = false;
        rig.Press(SelectRouteWindow.NextRouteName);

        Assert.True(rig.OnMain(player.routeFollower!));
        Assert.False(rig.Choice.IsChoiceOpen);
    }

    [Fact]
    public void During_the_rescue_game_the_player_gets_no_choice()
    {
        using var run = new GameRun();
        var rig = BranchRig.Load(run);
        var player = rig.Train(isPlayer: true);
        // Set once the train exists and before Activate, which must then open nothing. Unlike a
        // computer train, the player is not switched over either: head and tail both stay on main.
        MiniGameCrashController.isPlaing = true;

        rig.Choice.Activate(player);
        rig.Choice.Deactivate(player);

        Assert.Empty(rig.OpenedWindows);
        Assert.False(rig.Choice.IsChoiceOpen);
        Assert.True(rig.OnMain(player.routeFollower!));
        Assert.True(rig.OnMain(BranchRig.Tail(player)));
    }
}
