/*
 * Checks what a platform boundary does by calling its StationFunction directly with a train, so no
 * test has to drive there. The rig supplies the A, B, C line and the player's train, and a
 * boundary is picked from the station's children by whether it marks arrival or leaving. Effects
 * are read from shared places: the global events, the announcer on the player's train, the stop
 * game's instance and the GameController flags. Listeners and preset values must be in place
 * before the boundary is called.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>Who a platform boundary tells what: the player's train, a computer train, the announcer at the line's end.</summary>
public sealed class StationArrivalTests
{
    [Fact]
    public void A_computer_train_arriving_raises_the_announcer_cue_and_tells_the_waiting_passengers_but_leaves_the_players_announcer_and_spawns_no_crowd()
    {
        using var rig = StationRig.Stations();
        var station = StationRig.Station("B");
        var bot = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: false), TrainRig.CarTemplate(), 1);
        bot.routeFollower = bot.SceneObject.AddComponent<RouteFollower>();
        bot.routeFollower.forward = true;
        rig.Host.Step();
        var heard = new List<string>();
        EventAgregator.AddListener(EventNames.EnterInformatorStation, () => heard.Add(EventNames.EnterInformatorStation));
        EventAgregator.AddListener(EventNames.EnterStation, () => heard.Add(EventNames.EnterStation));
        var arrived = new List<Train>();
        station.onTrainAriived += arrived.Add;
        // These values are set by hand so that a change would show: if the computer train's
        // arrival touched the player's announcer, the pair compared at the end would differ from
        // AfterStation and true.
        rig.Player.InformatorTrain!.State = AutoInformator.StatusInfo.AfterStation;
        rig.Player.InformatorTrain.ToDepo = true;

        Boundary(station, arrival: true).StationFunction(bot);

        // EnterStation is listened for as well, so the single entry proves that the computer train
        // raises the announcer cue without the player's arrival event.
        Assert.Equal([EventNames.EnterInformatorStation], heard);
        Assert.Equal([bot], arrived);
        Assert.Empty(station.passangers);
        Assert.False(StationStopTrain_MiniGame.Instance!.isPlaying);
        Assert.Equal(TrainState.State.onStationEnter, bot.trainState!.curentState);
        Assert.Same(station, bot.currentStation);
        Assert.Equal((AutoInformator.StatusInfo.AfterStation, true), (rig.Player.InformatorTrain.State, rig.Player.InformatorTrain.ToDepo));
        Assert.Equal(0, StationsCounter.StationsPerSession);
    }

    [Fact]
    public void At_the_last_station_of_the_direction_the_announcer_calls_it_the_last_and_leaving_brings_it_back_before_a_station()
    {
        using var rig = StationRig.Stations();
        var informed = 0;
        EventAgregator.AddListener(EventNames.EnterInformatorStation, () => informed++);
        var terminal = StationRig.Station("C");

        // The rig's train runs forward from A to C, which makes C the last station of its
        // direction.
        Boundary(terminal, arrival: true).StationFunction(rig.Player);
        Assert.Equal(AutoInformator.StatusInfo.LastStation, rig.Player.InformatorTrain!.State);
        Assert.Equal(0, informed);

        Boundary(terminal, arrival: false).StationFunction(rig.Player);
        Assert.Equal(AutoInformator.StatusInfo.BeforeStation, rig.Player.InformatorTrain.State);
        Assert.Equal(TrainState.State.inTunnel, rig.State);
        // Nothing follows C, so leaving keeps it as the current station; leaving A, by contrast,
        // moves the current station on to B.
        Assert.Same(terminal, rig.Player.currentStation);
    }

    [Fact]
    public void The_players_arrival_arms_the_stop_game_and_clears_the_driving_aids_until_it_leaves()
    {
        using var rig = StationRig.Stations();
        var station = StationRig.Station("A");
        // The train is put 60 m short of the mark because arming depends on the distance at
        // arrival: a mark 150 m or more ahead gives no stop game.
        rig.Player.Transform.Position = Boundary(station, arrival: true).Target!.Position - (rig.Player.Transform.Forward * 60f);

        Boundary(station, arrival: true).StationFunction(rig.Player);
        Assert.True(StationStopTrain_MiniGame.Instance!.isPlaying);
        Assert.True(StationStopTrain_MiniGame.Instance.armedAtStation);
        // Negating the "or" requires both aids to be off, while the check after leaving uses "and"
        // to require both on again.
        Assert.False(GameController.Instance.speedHelp || GameController.Instance.activateHelp);
        Assert.True(station.playerOnStation);

        Boundary(station, arrival: false).StationFunction(rig.Player);
        Assert.False(StationStopTrain_MiniGame.Instance.isPlaying);
        Assert.False(StationStopTrain_MiniGame.Instance.armedAtStation);
        Assert.True(GameController.Instance.speedHelp && GameController.Instance.activateHelp);
        Assert.False(station.playerOnStation);
        Assert.Same(StationRig.Station("B"), rig.Player.currentStation);
    }

    /// <summary>
    /// Holds for forward travel, where the boundary flagged enter is the arrival one. First throws
    /// when a station has no such boundary, so a wrongly built line fails here.
    /// </summary>
    private static StationEnter Boundary(Station station, bool arrival) =>
        station.SceneObject.GetComponentsInChildren<StationEnter>().First(e => e.enter == arrival);
}
