/*
 * Covers arrivals at the two ends of the line, the crowds they spawn, and the achievement step for
 * a first door opening. The achievement test uses a bare station and sets train states by hand,
 * while the crowd tests take the A, B, C line and call its boundaries through Arrive. A crowd
 * lives in the station's passenger list from arrival until leaving, when it goes to the shared
 * pool. The direction of travel decides both which boundary is the arrival and which crowds can
 * have a destination.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>Station arrivals at the ends of a line, and the first door opening that each station counts once per line.</summary>
public sealed class StationFaultTests
{
    [Fact]
    public void The_first_door_opening_at_a_station_counts_once_for_each_line_even_where_lines_share_station_numbers()
    {
        using var run = new GameRun();
        var registry = new SceneObject("Achievements").AddComponent<AchivementController>();
        // A maximum of 10 leaves room for the count to pass the expected 2, so a repeated opening
        // would show.
        registry.achivements = [new Achivement { id = Station.ExplorerAchievement, max_progress = 10 }];
        var train = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 1);
        var station = new SceneObject("Station").AddComponent<Station>();
        station.IndexStation = 2;
        run.Host.Step();

        Stats.LevelAsset = "game0";
        OpenDoorsAt(station, train);
        // The second opening on game0 adds nothing, because the station is already stored under a
        // key made of the level and the station number, ending in game0_2. Changing only the level
        // gives line2_2, which counts again.
        OpenDoorsAt(station, train);
        Stats.LevelAsset = "line2";
        OpenDoorsAt(station, train);

        Assert.Equal(2, registry.GetAchiv(Station.ExplorerAchievement)!.current_progress);
        Assert.True(PlayerPrefsHelper.GetBool("young_explorerAchivStationgame0_2"));
        Assert.True(PlayerPrefsHelper.GetBool("young_explorerAchivStationline2_2"));
    }

    [Fact]
    public void Arriving_where_no_station_lies_ahead_spawns_no_forward_crowd_and_the_arrival_runs_to_its_end()
    {
        using var rig = StationRig.Stations();
        var entered = 0;
        EventAgregator.AddListener(EventNames.EnterStation, () => entered++);
        var terminal = StationRig.Station("C");

        Arrive(rig.Player, terminal, forward: true);

        Assert.Equal(TrainState.State.onStationEnter, rig.State);
        Assert.Same(terminal, rig.Player.currentStation);
        Assert.Equal(1, entered);
        Assert.NotEmpty(terminal.passangers);
        // Passengers at C can travel only back towards A or B, so the whole crowd must wait in the
        // reverse area.
        Assert.All(terminal.passangers, p => Assert.Same(terminal.PassSpawnReverse, p.stayCollider));
        Assert.All(terminal.passangers, p => Assert.Contains(p.targetStation!.SceneObject.Name, new[] { "A", "B" }));
        Assert.DoesNotContain(rig.Run.Logged.Entries, e => e.Level >= LogLevel.Error);
    }

    [Fact]
    public void Arriving_where_no_station_lies_behind_spawns_only_the_forward_crowd_for_the_next_station()
    {
        // The backward rig puts the player on the track run from C to A, where A is the last stop
        // and B is the only neighbour.
        using var rig = StationRig.Stations(backward: true);
        var first = StationRig.Station("A");

        Arrive(rig.Player, first, forward: false);

        // The exact count shows that no reverse passengers were added to the forward crowd.
        Assert.Equal(Station.ForwardCrowd, first.passangers.Count);
        Assert.Equal(Station.ForwardCrowd, first.currentPassangersCount);
        Assert.All(first.passangers, p => Assert.Same(first.PassSpawnForward, p.stayCollider));
        Assert.All(first.passangers, p => Assert.Same(StationRig.Station("B"), p.targetStation));
        Assert.DoesNotContain(rig.Run.Logged.Entries, e => e.Level >= LogLevel.Error);
    }

    [Fact]
    public void Leaving_returns_the_waiting_crowd_to_the_pool()
    {
        using var rig = StationRig.Stations();
        var station = StationRig.Station("B");
        Arrive(rig.Player, station, forward: true);
        // ToList takes a copy, since leaving empties the station's own list and the passengers
        // must still be checked afterwards.
        var crowd = station.passangers.ToList();

        Boundary(station, arrival: false, forward: true).StationFunction(rig.Player);

        Assert.Empty(station.passangers);
        Assert.Equal(0, station.currentPassangersCount);
        Assert.All(crowd, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.Equal(crowd.Count, PassangersManager.Instance!.passangerPull.Count);
    }

    /// <summary>
    /// Acts out a whole stop without driving: arrival, the stay state that a door opening brings,
    /// then leaving, so that the same station can be entered again.
    /// </summary>
    private static void OpenDoorsAt(Station station, MainTrain train)
    {
        station.OnStationEnter(train);
        train.trainState!.SetState(TrainState.State.onStationStay);
        station.OnStationExit(train);
    }

    private static void Arrive(MainTrain train, Station station, bool forward)
    {
        // The direction is set before the boundary is called, so the arrival is handled for the
        // way the train now runs.
        train.routeFollower!.forward = forward;
        Boundary(station, arrival: true, forward).StationFunction(train);
    }

    /// <summary>
    /// A train running backward meets the boundaries in the opposite order, so the enter flag swaps
    /// meaning. Forward arrival picks enter true, backward arrival picks enter false, and leaving
    /// picks the other one each time.
    /// </summary>
    private static StationEnter Boundary(Station station, bool arrival, bool forward) =>
        station.SceneObject.GetComponentsInChildren<StationEnter>().First(e => (e.enter == forward) == arrival);
}
