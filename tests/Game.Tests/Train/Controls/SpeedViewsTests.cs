/*
 * Puts the player's train into one state after another and checks that the Go and Stop hints on
 * the driving HUD follow at once, without a step in between.
 */
namespace Headway.Game.Tests;

using Headway.Game.Train;

public sealed class SpeedViewsTests : IDisposable
{
    private readonly DrivingRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(TrainState.State.inTunnel, true, false)]
    [InlineData(TrainState.State.onStationExit, true, false)]
    [InlineData(TrainState.State.onStationEnter, false, true)]
    [InlineData(TrainState.State.onStationStay, false, false)]
    [InlineData(TrainState.State.onDepoEnter, false, false)]
    public void The_driving_hints_made_before_the_players_train_follow_its_state(TrainState.State state, bool go, bool stop)
    {
        // The HUD is there before the train, so the hints have to pick up a train that comes
        // later.
        rig.SpawnPlayer();

        rig.Player!.trainState!.SetState(state);

        Assert.Equal(go, rig.Driver.Find("DrivingHud/Hints/Go").ActiveSelf);
        Assert.Equal(stop, rig.Driver.Find("DrivingHud/Hints/Stop").ActiveSelf);
    }
}
