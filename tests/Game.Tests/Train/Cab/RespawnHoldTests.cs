/*
 * Checks that a cab change is put off while another train occupies the spawn place. One computer
 * train stops at the cab-change point while a second, the blocker, has been set down at a chosen
 * spot. The first train must then either stand at the spawn point, free to move, or stay exactly
 * where it stopped. The last test clears the place during the hold and expects the respawn to
 * follow.
 */
using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Train;

/// <summary>A cab change never puts a train into another one: the respawn waits until the spawn place is clear.</summary>
public sealed class RespawnHoldTests
{
    // Trains of three 20 m cars: the place counts as taken up to a train length and a car from the spawn point.
    [Theory]
    [InlineData(0f, true, true)]
    [InlineData(-70f, true, true)]
    [InlineData(70f, true, true)]
    [InlineData(-90f, true, false)]
    [InlineData(0f, false, false)]
    public void A_train_standing_near_the_spawn_point_on_its_first_route_holds_the_respawn(float blockerAlongM, bool blockerOnFirstRoute, bool held)
    {
        using var run = new GameRun();
        var rig = new CabRig();
        var bot = rig.Train(isPlayer: false, z: 100f);
        var blocker = rig.Train(isPlayer: false, z: 300f);
        run.Host.Step(2);
        // The limit is 60 + 20 = 80 m, so blockers at 0, 70 and -70 m hold the respawn and one at
        // -90 m does not.
        CabRig.MoveTo(blocker, rig.Spawner.Transform.Position + new Vector3(0f, 0f, blockerAlongM));
        if (!blockerOnFirstRoute)
        {
            var elsewhere = RouteRig.Route("elsewhere", RouteRig.Straight(3, 20f, x: 200f));
            blocker.routeFollower!.currentRoute = elsewhere;
            // Head and tail both leave the first route while the train keeps its position, so only
            // the route can explain why this case is not held.
            BranchRig.Tail(blocker).currentRoute = elsewhere;
        }

        CabRig.ArriveAndStop(bot, rig.Point);
        var stoppedAt = bot.Transform.Position;
        run.Host.StepSeconds(1f);

        Assert.Equal(held, !rig.StandsAtSpawn(bot));
        Assert.Equal(!held, bot.canMove);
        Assert.Equal(held ? stoppedAt : rig.Spawner.Transform.Position, bot.Transform.Position);
        // True for held trains as well: the point has already let the train go, so IsWaiting can't
        // be used to tell whether a respawn is pending.
        Assert.False(rig.Point.IsWaiting(bot));
    }

    [Fact]
    public void A_held_train_is_respawned_once_the_place_clears()
    {
        using var run = new GameRun();
        var rig = new CabRig();
        var bot = rig.Train(isPlayer: false, z: 100f);
        var blocker = rig.Train(isPlayer: false, z: 300f);
        run.Host.Step(2);
        CabRig.MoveTo(blocker, rig.Spawner.Transform.Position);

        CabRig.ArriveAndStop(bot, rig.Point);
        run.Host.StepSeconds(2f);
        var heldFor2s = !rig.StandsAtSpawn(bot);
        CabRig.MoveTo(blocker, new Vector3(60f, 0f, 300f));
        // The train is not stopped or activated again. The pending respawn has to notice by
        // itself, within half a second, that the place is clear.
        run.Host.StepSeconds(0.5f);

        Assert.True(heldFor2s);
        Assert.True(rig.StandsAtSpawn(bot));
        Assert.True(bot.canMove);
        Assert.Equal(TrainState.State.inTunnel, bot.trainState!.curentState);
    }
}
