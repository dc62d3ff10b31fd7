/*
 * Runs the shipped line with computer trains until one of them has called at every station out and
 * back. Each train gets a TripLog, which listens to its engine and its state: a stop measures the
 * distance to the mark, and the door opening that follows stores it beside the station's name. The
 * test polls the logs once a simulated minute, then judges the stops of all trains, not only those
 * of the one that finished.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>Computer trains on the shipped line game0, left entirely to their autopilots.</summary>
public sealed class Game0RoundTripTests
{
    private const string CabChange = "cab change";

    [Fact]
    [Trait("Category", "Long")]
    public void A_computer_train_runs_from_A_to_D_changes_cabs_and_runs_back_to_A_stopping_in_the_good_band_each_time()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        LineScenes.OpenShippedGame0(run, traffic: 3);
        var line = StationsManager.Instance!.stations.Select(s => s.NameStation).ToList();
        // For stations A, B, C, D this is A B C D, cab change, D C B A: nine entries, with the
        // doors opening at D on both sides of the change. Enumerable.Reverse is called by name
        // because the list's own Reverse works in place and returns nothing.
        string[] roundTrip = [.. line, CabChange, .. Enumerable.Reverse(line)];
        var logs = LineScenes.Bots().Select(bot => new TripLog(bot)).ToList();

        // Fifteen simulated minutes are the limit; the loop ends early once any train has the full
        // sequence.
        for (var minute = 0; minute < 15 && !logs.Any(l => l.Contains(roundTrip)); minute++)
        {
            run.Host.StepSeconds(60f);
        }

        var done = logs.FirstOrDefault(l => l.Contains(roundTrip));
        Assert.True(done != null, "no computer train made the round trip:\n" + string.Join("\n", logs.Select(l => string.Join(" > ", l.Events))));
        Assert.All(logs.SelectMany(l => l.StopsFromMark), d => Assert.InRange(d, AutopilotController.DefaultGreenZone2, AutopilotController.DefaultGreenZone1));
        Assert.DoesNotContain(run.Logged.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>One train's platforms (where it opened its doors), cab changes and final stops before each opening.</summary>
    private sealed class TripLog
    {
        private readonly MainTrain train;
        /// <summary>
        /// NaN lies outside any range, so doors that open before a stop was measured fail the band
        /// check.
        /// </summary>
        private float lastStand = float.NaN;

        public TripLog(MainTrain train)
        {
            this.train = train;
            train.trainState!.onStateChange += OnState;
            train.trainController!.trainStoped += OnStopped;
        }

        public List<string> Events { get; } = [];

        /// <summary>How far from the stop mark the front stood when the doors opened, at every platform.</summary>
        public List<float> StopsFromMark { get; } = [];

        public bool Contains(string[] sequence)
        {
            // The match must be unbroken, so an extra or missing station spoils it. With ten
            // events and a sequence of nine, only starts 0 and 1 are tried; with fewer than nine
            // the loop does not run.
            for (var i = 0; i + sequence.Length <= Events.Count; i++)
            {
                if (Events.Skip(i).Take(sequence.Length).SequenceEqual(sequence))
                {
                    return true;
                }
            }

            return false;
        }

        private void OnStopped()
        {
            var autopilot = train.controlManager!.autopilotController;
            // A stop with no mark ahead is not a platform stop and leaves the last measured
            // distance as it was.
            if (autopilot != null && autopilot!.stationStopPoint != null)
            {
                lastStand = AutopilotController.DistanceWithoutY(train.PointFront!.Position, autopilot.stationStopPoint!.Position);
            }
        }

        private void OnState(TrainState.State state)
        {
            if (state == TrainState.State.onStationStay)
            {
                Events.Add(train.currentStation!.NameStation);
                StopsFromMark.Add(lastStand);
            }
            else if (state == TrainState.State.onDepoEnter && (Events.Count == 0 || Events[^1] != CabChange))
            {
                // Repeated depot states in a row count as one cab change.
                Events.Add(CabChange);
            }
        }
    }
}
