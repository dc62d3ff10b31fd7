/*
 * Drives the player's train at 10 m/s through BranchRig's choice point, so that the followers run
 * the actions instead of the test calling them. Each test steps until the window opens, presses in
 * time or too late, then steps until a chosen car has passed a given waypoint. The window opens
 * around index 3 and the split is at index 6, 60 m further on, which leaves about six seconds for
 * a press.
 */
namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;

/// <summary>The player's train driving through a route choice: the depot choice, a press in time and a late press.</summary>
public sealed class RouteChoiceDrivingTests
{
    [Fact]
    public void With_the_depot_chosen_the_whole_train_keeps_its_route_and_its_last_car_still_runs_the_actions_ahead()
    {
        using var run = new GameRun();
        var rig = BranchRig.Load(run);
        var player = rig.Train(isPlayer: true, speedMps: 10f);
        var tail = BranchRig.Tail(player);

        RouteFollowerTests.StepUntil(run, () => rig.WindowOpen, 1500);
        rig.Press(SelectRouteWindow.DepoName);
        RouteFollowerTests.StepUntil(run, () => rig.Main.points.IndexOf(tail.currentPoint!) > BranchRig.LaterIndex, 3000);

        Assert.True(rig.OnMain(player.routeFollower!));
        // The recording action sits at main index 10. Exactly one call of each kind, in this
        // order, shows that choosing the depot neither drops nor repeats the actions still ahead.
        Assert.Equal(["activate", "deactivate"], rig.Later.calls);
        Assert.False(rig.WindowOpen);
    }

    [Fact]
    public void A_press_before_the_split_takes_the_head_car_and_then_the_last_car_onto_the_other_route()
    {
        using var run = new GameRun();
        var rig = BranchRig.Load(run);
        var player = rig.Train(isPlayer: true, speedMps: 10f);
        var tail = BranchRig.Tail(player);

        RouteFollowerTests.StepUntil(run, () => rig.WindowOpen, 1500);
        rig.Press(SelectRouteWindow.NextRouteName);
        RouteFollowerTests.StepUntil(run, () => rig.Branch.points.IndexOf(tail.currentPoint!) > 3, 3000);

        Assert.True(rig.OnBranch(player.routeFollower!));
        // The branch leaves main at index 6, so a train that took it never reaches the recording
        // action at index 10.
        Assert.Empty(rig.Later.calls);
    }

    [Fact]
    public void Once_the_head_car_passes_the_split_the_choice_closes_and_a_late_press_changes_nothing()
    {
        using var run = new GameRun();
        var rig = BranchRig.Load(run);
        var player = rig.Train(isPlayer: true, speedMps: 10f);
        var follower = player.routeFollower!;

        RouteFollowerTests.StepUntil(run, () => rig.WindowOpen, 1500);
        // Fetched while the window is open, so the handler can still be called once there is no
        // button to click.
        var view = rig.Window!.GetComponent<ChooseWayView>()!;
        RouteFollowerTests.StepUntil(run, () => rig.Main.points.IndexOf(follower.currentPoint!) > BranchRig.SplitIndex, 1500);
        run.Host.StepSeconds(1f);
        // Sampled before the late press, so that the press cannot be what closed the choice.
        var closed = !rig.Choice.IsChoiceOpen && !rig.WindowOpen;
        view.NextRouteBtnClick();

        Assert.True(closed);
        Assert.True(rig.OnMain(follower));
        Assert.True(rig.Main.points.IndexOf(follower.currentPoint!) > BranchRig.SplitIndex);
    }
}
