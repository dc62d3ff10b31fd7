/*
 * Holds the built game0 line against its design: stations, platforms, signals, spawners,
 * terminals, timetables and curve zones. The line is built once, and the tests only read it,
 * mostly through small lookups by route, waypoint action or station boundary. Waypoint indices
 * rise from A to D on both tracks, so on track 2, which is run backward, a lower index is met
 * later. Boundary ids join station, track and side, such as B-track1-fwd: fwd marks the side
 * nearer A and bwd the side nearer D.
 */
using System.Numerics;
using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>The shape of the local line game0, as the game is designed to have it.</summary>
public sealed class Game0LineTests
{
    /// <summary>
    /// Filled once and shared by the tests of the class, so none of them may change the line; if
    /// Build throws, the tests that use it fail together.
    /// </summary>
    private static readonly BuiltLine Built = Game0Line.Build();

    private static LineFile Line => Built.Line;

    private static RouteInfo Route(string id) => Line.routes.Single(r => r.id == id);

    /// <summary>
    /// Gives the first waypoint that carries a matching action, or -1 when there is none.
    /// </summary>
    private static int IndexOf(RouteInfo route, Func<RouteActionInfo, bool> match) => route.points.ToList().FindIndex(p => p.components.Any(match));

    private static int Boundary(string route, string enter) => IndexOf(Route(route), a => a is ItemStationInfo s && s.se == enter);

    [Fact]
    public void Four_stations_A_to_D_in_line_order_named_by_localisation_keys()
    {
        Assert.Equal(["A", "B", "C", "D"], Line.scene.StationsManager.stations);
        Assert.False(Line.scene.StationsManager.CircleLine);
        // ToDictionary throws on a repeated key and the indexer on an unknown one, so each station
        // name needs exactly one localisation entry, with EN before CZ.
        var texts = Line.localisation.ToDictionary(t => t.key);
        Assert.All(Line.stations, s => Assert.Equal(["EN", "CZ"], texts[s.NameStation].texts.Keys));
        Assert.Equal(["A"], Line.stations.Where(s => s.EndStationBackward).Select(s => s.id));
        Assert.Equal(["D"], Line.stations.Where(s => s.EndStationForward).Select(s => s.id));
    }

    [Fact]
    public void Track_1_is_run_forward_and_track_2_backward_both_numbered_from_A_to_D()
    {
        Assert.All(Line.spawners.Where(s => s.firstRoute == Game0Line.Track1), s => Assert.True(s.forward));
        Assert.All(Line.spawners.Where(s => s.firstRoute == Game0Line.Track2), s => Assert.False(s.forward));
        foreach (var track in new[] { Game0Line.Track1, Game0Line.Track2 })
        {
            // A's far boundary must come before B's near one on track 2 as well, which shows that
            // both tracks are numbered the same way although they are run in opposite directions.
            Assert.True(Boundary(track, $"A-{track}-bwd") < Boundary(track, $"B-{track}-fwd"));
            Assert.True(Boundary(track, $"C-{track}-bwd") < Boundary(track, $"D-{track}-fwd"));
        }
    }

    [Fact]
    public void Island_platforms_between_the_tracks_450_to_700_m_apart()
    {
        foreach (var station in Line.stations)
        {
            Assert.True(station.leftDoors, station.id);
            var (one, two) = (Enter(station, Game0Line.Track1), Enter(station, Game0Line.Track2));
            Assert.Equal(2 * Game0Line.TrackOffsetM, Vector3.Distance(one.StartTarget.position, two.StartTarget.position), 0.01);
            // Equal distances from the station's position to the targets on both tracks show that
            // the island lies evenly between them.
            Assert.Equal(Vector3.Distance(station.position, one.Target.position), Vector3.Distance(station.position, two.Target.position), 0.01);
        }

        var shape = Built.Shapes[Game0Line.Track1];
        foreach (var (from, to) in Line.stations.Zip(Line.stations.Skip(1)))
        {
            var platformEnd = from.enters.Single(e => e.id == $"{from.id}-track1-bwd").StartTarget.position;
            var nextStart = Enter(to, Game0Line.Track1).StartTarget.position;
            // The gap is measured along track 1, not in a straight line, from the end of one
            // platform to the start of the next. Zipping the list with itself shifted by one gives
            // the pairs A-B, B-C and C-D.
            Assert.InRange(shape.Project(nextStart) - shape.Project(platformEnd), 450, 700);
        }
    }

    [Fact]
    public void A_short_stretch_in_the_open_between_B_and_C_switches_the_weather_on_both_tracks()
    {
        var open = Line.scenery.Single(s => s.kind == SceneryKind.openAir);
        Assert.InRange(open.box.size.Z, 100, 300);
        foreach (var track in new[] { Game0Line.Track1, Game0Line.Track2 })
        {
            var on = IndexOf(Route(track), a => a is ItemWeatherInfo { Weather: true });
            var off = IndexOf(Route(track), a => a is ItemWeatherInfo { Weather: false });
            // By index the order must be B's far boundary, weather on, weather off, C's near
            // boundary, so both switches lie between the two stations.
            Assert.True(Boundary(track, $"B-{track}-bwd") < on && on < off && off < Boundary(track, $"C-{track}-fwd"), track);
        }
    }

    [Fact]
    public void Fourteen_block_signals_seven_a_track_linked_in_one_ring_through_the_terminals()
    {
        Assert.Equal(14, Line.signals.Count);
        Assert.All(Line.signalRoutes, r => Assert.Equal(7, r.Items.Count));
        var byId = Line.signals.ToDictionary(s => s.id);
        var seen = new List<string>();
        // The walk ends on the signal it starts from, so the test for an empty list lets the first
        // turn through. A ring that closed early would leave fewer than 14 ids, and a signal
        // without a next node makes the lookup throw.
        for (var signal = byId["S1-1"]; seen.Count == 0 || signal.id != "S1-1"; signal = byId[signal.nextNode!])
        {
            seen.Add(signal.id);
        }

        Assert.Equal(14, seen.Distinct().Count());
    }

    [Fact]
    public void Six_computer_spawners_one_per_block_each_just_before_a_signal_point()
    {
        var bots = Line.scene.BotsSpawnManager.botsSpawners.Select(id => Line.spawners.Single(s => s.id == id)).ToList();
        Assert.Equal(6, bots.Count);
        var signals = bots.Select(bot =>
        {
            var route = Route(bot.firstRoute);
            // The way starts at the spawner's first waypoint and follows its own direction, so the
            // first signal point found is the one its train meets first.
            var way = BuiltLineWalks.InTravelOrder(route, bot.forward).SkipWhile(p => p.id != bot.firstRoutePoint).ToList();
            var point = way.First(p => p.components.OfType<SemaphorPointInfo>().Any());
            Assert.InRange(Vector3.Distance(bot.spawnPoint.position, point.position), 5f, 30f);
            Assert.DoesNotContain(way.TakeWhile(p => p != point), p => p.components.Count > 0);
            return point.components.OfType<SemaphorPointInfo>().Single().semItem;
        }).ToList();

        // Six different signals for six spawners mean that no two trains start before the same
        // signal.
        Assert.Equal(6, signals.Distinct().Count());
    }

    [Fact]
    public void The_players_train_starts_before_A_and_respawns_at_both_terminals()
    {
        var spawners = Line.spawners.ToDictionary(s => s.id);
        var player = spawners[Line.scene.TrainSpawnManager.Spawner];
        Assert.Equal((Game0Line.Track1, true, "A", false), (player.firstRoute, player.forward, player.FirstStation, player.spawnBots));
        // Waypoint ids end in their index: an id such as track1/12 splits into track1 and 12. The
        // player's first index must lie below A's near boundary, so the train still has to enter
        // the station.
        Assert.True(IndexOf(Route(Game0Line.Track1), a => a is ItemStationInfo { se: "A-track1-fwd" }) > int.Parse(player.firstRoutePoint.Split('/')[1]));

        var cabChanges = Line.routes.SelectMany(r => r.points).SelectMany(p => p.components).OfType<ItemChangeCabineInfo>().ToList();
        // The three are the one beyond D, the one at terminal A and the one on track 2 that ends
        // the shift; the first two lead to a respawn.
        Assert.Equal(3, cabChanges.Count);
        var beyondD = Route(Game0Line.Track1).points.Skip(Boundary(Game0Line.Track1, "D-track1-bwd")).SelectMany(p => p.components).OfType<ItemChangeCabineInfo>().Single();
        var beyondA = Route(Game0Line.TerminalA).points.SelectMany(p => p.components).OfType<ItemChangeCabineInfo>().Single();
        Assert.Equal(("D", false, false), (spawners[beyondD.spawner].FirstStation, spawners[beyondD.spawner].forward, beyondD.EndGameHere));
        Assert.Equal(("A", true, false), (spawners[beyondA.spawner].FirstStation, spawners[beyondA.spawner].forward, beyondA.EndGameHere));
    }

    [Fact]
    public void A_route_choice_after_A_on_the_return_trip_leads_into_the_depot_where_the_shift_ends()
    {
        var track2 = Route(Game0Line.Track2);
        var choiceAt = IndexOf(track2, a => a is ItemChooseWayInfo);
        Assert.True(choiceAt < Boundary(Game0Line.Track2, "A-track2-fwd"), "the choice comes after leaving A, running backward");
        var choice = track2.points[choiceAt].components.OfType<ItemChooseWayInfo>().Single();
        Assert.Equal((Game0Line.TerminalA, true), (choice.newRoute, choice.forward));

        // Staying on track 2 runs on into the depot.
        var onward = track2.points.Take(choiceAt).Reverse().SelectMany(p => p.components).ToList();
        // The waypoints below the choice were reversed, so onward lists actions in the order the
        // train meets them. A missing depot gives -1 and fails the first condition below; a
        // missing end gives -1 and fails the second.
        var depot = onward.FindIndex(a => a is ItemDepoInfo { forward: false });
        var end = onward.FindIndex(a => a is ItemChangeCabineInfo { EndGameHere: true });
        Assert.True(depot >= 0 && end > depot);
    }

    [Fact]
    public void Three_dead_ends_each_with_a_notice_and_a_safety_crash()
    {
        var actions = Line.routes.SelectMany(r => r.points).SelectMany(p => p.components).ToList();

        Assert.Equal(3, actions.OfType<ItemCrashInfo>().Count());
        Assert.Equal(3, actions.OfType<ItemCmdTupikInfo>().Count());
    }

    [Fact]
    public void A_forward_and_a_backward_timetable_each_with_an_interval_to_each_station()
    {
        var forward = Line.timetables.Single(t => t.id == "timetable-forward");
        var backward = Line.timetables.Single(t => t.id == "timetable-backward");

        Assert.Equal(2, Line.timetables.Count);
        Assert.Equal((Line.scene.TrainSpawnManager.Spawner, true, true), (forward.SpawnerTrain, forward.ForwardDirection, forward.sheludeOnStartGame));
        Assert.Equal(("respawn-D", false), (backward.SpawnerTrain, backward.sheludeOnStartGame));
        Assert.Equal(Line.stations.Select(s => s.NameStation), forward.CheckPoints.Select(c => c.Destination));
        Assert.Equal(Line.stations.Select(s => s.NameStation).Reverse(), backward.CheckPoints.Select(c => c.Destination));
        foreach (var timetable in new[] { forward, backward })
        {
            Assert.All(timetable.CheckPoints, c => Assert.True(c.TimeRemain > 0 && c.Distance > 0));
            // The total is running time and stops together: intervals of 60 and 90 s with stops of
            // 20 and 30 s would make 200 s.
            Assert.Equal(timetable.CheckPoints.Sum(c => c.TimeRemain + c.StationStopSeconds), timetable.AllTimeSeconds);
            Assert.True(timetable.StationsStopTime.Distinct().Count() > 1, $"{timetable.id}: stops differ by station");
            Assert.Equal(10, timetable.DepartureDelay);
        }
    }

    [Fact]
    public void The_players_spawners_take_up_the_timetable_of_their_direction()
    {
        // Spawners without a timetable are left out, so the exact match below also proves that no
        // computer spawner carries one.
        var byspawner = Line.spawners.Where(s => s.timetables.Count > 0).ToDictionary(s => s.id, s => string.Join(",", s.timetables));

        Assert.Equal(new Dictionary<string, string>
        {
            ["spawn-player"] = "timetable-forward",
            ["respawn-A"] = "timetable-forward",
            ["respawn-D"] = "timetable-backward",
        }, byspawner);
    }

    [Fact]
    public void The_scene_values_are_the_games_own_with_two_cars()
    {
        var scene = Line.scene;

        Assert.Equal(2, scene.GameController.vagonCount);
        Assert.Equal(3, scene.TicketsController.MaxTickets);
        // Comparing with a fresh object also holds the values not named here to the type's
        // defaults.
        Assert.Equal(new TrainSpeedControlManagerInfo { overSpeedFirstTimeDelay = 5, overSpeedDelay = 10 }, scene.TrainSpeedControlManager);
        Assert.Equal(new DoorsWaitInfo(), scene.DoorsWait);
        Assert.Equal(new StationStopTrainMiniGameInfo(), scene.StationStopTrain_MiniGame);
        Assert.False(scene.WeatherSoundsGame.GroundDepo);
    }

    [Fact]
    public void Every_curved_metre_of_both_tracks_lies_in_a_curve_zone_slower_than_the_trains()
    {
        Assert.Equal(4, Line.curveZones.Count);
        Assert.All(Line.curveZones, z => Assert.InRange(z.speedLimit, 50f, 70f));

        // Above the cars' interiors (their triggers end 3.15 m over the rails) and through their roofs at 3.7 m.
        Assert.All(Line.curveZones, z => Assert.InRange(z.box.center.Y - (z.box.size.Y / 2f), 3.2f, 3.6f));
        foreach (var track in new[] { Game0Line.Track1, Game0Line.Track2 })
        {
            var shape = Built.Shapes[track];
            // Samples the track every 2 m and checks only the points in a curve; each must lie in
            // at least one zone, with 1.5 m to spare on either side.
            for (var u = 0.0; u <= shape.Length; u += 2)
            {
                if (shape.IsCurveAt(u))
                {
                    var pose = shape.At(u);
                    var roof = new Vector3((float)pose.X, (float)pose.Y + 3.5f, (float)pose.Z);
                    Assert.True(Line.curveZones.Any(z => Holds(z.box, roof, room: 1.5f)), $"{track} at {u:0} m");
                }
            }
        }
    }

    // A point of a car's roof is inside the box with room to either side for the car itself.
    private static bool Holds(BoxInfo box, Vector3 point, float room)
    {
        // Turning by the opposite of the box's yaw brings the point into the box's own axes, where
        // plain half-size limits apply. The yaw is held in degrees, so 90 becomes a turn of -pi/2
        // radians.
        var local = Vector3.Transform(point - box.center, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -box.rotation.Y * MathF.PI / 180f));
        // The room narrows only the width: a box 10 m wide with 1.5 m of room takes points up to
        // 3.5 m from its centre line.
        return MathF.Abs(local.X) <= (box.size.X / 2f) - room && MathF.Abs(local.Y) <= box.size.Y / 2f && MathF.Abs(local.Z) <= box.size.Z / 2f;
    }

    private static StationEnterInfo Enter(StationInfo station, string track) => station.enters.Single(e => e.id == $"{station.id}-{track}-fwd");
}
