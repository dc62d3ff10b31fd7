using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// A driver's trip on game0 recorded as key changes per frame and played back on a fresh run: the fixed clock
/// and the seeded random make the second shift the same as the first.
/// </summary>
public sealed class Game0ReplayTests
{
    private const int SecondStation = 1;

    [Fact]
    public void A_recorded_trip_replays_to_the_same_stops_grades_silver_and_place()
    {
        var recorded = new List<KeyChange>();
        var first = Drive(new ScriptedDriver(recorded));
        var second = Drive(new Replay(recorded));

        Assert.NotEmpty(first.Stops);
        // The script must really stop at B and earn its silver, or the comparison proves little.
        Assert.Contains(first.Stops, s => s.Station == SecondStation && s.Grade != StationStopTrain_MiniGame.StateStop.VeryBad);
        Assert.True(first.Silver > 0);
        Assert.Equal(first, second);
    }

    private static TripResult Drive(IDriver driver)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        LineScenes.OpenShippedGame0(run, traffic: 0);

        // The script's traction earns speed tickets; the fail window of the last would stop the game before B.
        PlatformObject.FindObjectOfType<TicketsController>()!.MaxTickets = 100;
        var player = Train.player!;
        var stops = new List<Stop>();
        player.trainState!.onStateChange += state =>
        {
            if (state == TrainState.State.onStationStay)
            {
                var game = StationStopTrain_MiniGame.Instance!;
                stops.Add(new Stop(player.currentStation!.IndexStation, game.stopScore, MathF.Round(game.distance, 4)));
            }
        };

        for (var frame = 0; frame < 60 * 150 && !driver.Done; frame++)
        {
            driver.Before(frame, run.Host.Run.Input, player);
            run.Host.Step();
        }

        var at = player.Transform.Position;
        return new TripResult(stops, Stats.Silver, at.X, at.Y, at.Z, player.trainController!.speed);
    }

    private interface IDriver
    {
        bool Done { get; }

        void Before(int frame, InputState input, MainTrain player);
    }

    /// <summary>Traction to B, full braking onto its mark, the doors opened and closed, then away.</summary>
    private sealed class ScriptedDriver(List<KeyChange> record) : IDriver
    {
        private int phase;
        private int phaseFrame;
        private readonly Dictionary<Key, bool> held = [];

        public bool Done => phase == 5;

        public void Before(int frame, InputState input, MainTrain player)
        {
            var engine = player.trainController!;
            var game = StationStopTrain_MiniGame.Instance;
            var atB = player.currentStation is { IndexStation: SecondStation } && game is { isPlaying: true };
            switch (phase)
            {
                case 0:
                    Hold(frame, input, Key.W, true);
                    Hold(frame, input, Key.S, false);
                    if (atB && game!.distance > 0f && game.distance <= Braking(engine.speed))
                    {
                        Next(frame);
                    }

                    break;
                case 1:
                    Hold(frame, input, Key.W, false);
                    Hold(frame, input, Key.S, true);
                    if (engine.speed == 0f && frame - phaseFrame > 30)
                    {
                        Next(frame);
                    }

                    break;
                case 2 or 3:
                    Hold(frame, input, Key.S, false);
                    // The doors: press D, let go a few frames later, wait, then close them the same way.
                    var since = frame - phaseFrame;
                    Hold(frame, input, Key.D, since is >= 30 and < 34);
                    if (since > 60 * (phase == 2 ? 16 : 4))
                    {
                        Next(frame);
                    }

                    break;
                case 4:
                    Hold(frame, input, Key.W, true);
                    if (frame - phaseFrame > 60 * 20)
                    {
                        Hold(frame, input, Key.W, false);
                        Next(frame);
                    }

                    break;
            }
        }

        // Held braking on game0's train takes off a share of the speed each step, so it runs out in about two
        // seconds' worth of the speed it starts at; aim for the middle of the best band before the mark.
        private static float Braking(float speedMps) => (2.02f * speedMps) + 2.7f;

        private void Next(int frame)
        {
            phase++;
            phaseFrame = frame;
        }

        private void Hold(int frame, InputState input, Key key, bool down)
        {
            if (held.GetValueOrDefault(key) == down)
            {
                return;
            }

            held[key] = down;
            record.Add(new KeyChange(frame, key, down));
            input.SetKey(key, down);
        }
    }

    private sealed class Replay(List<KeyChange> record) : IDriver
    {
        private int next;

        public bool Done => next == record.Count;

        public void Before(int frame, InputState input, MainTrain player)
        {
            while (next < record.Count && record[next].Frame == frame)
            {
                input.SetKey(record[next].Key, record[next].Down);
                next++;
            }
        }
    }

    private readonly record struct KeyChange(int Frame, Key Key, bool Down);

    private readonly record struct Stop(int Station, StationStopTrain_MiniGame.StateStop Grade, float DistanceM);

    private sealed record TripResult(List<Stop> Stops, int Silver, float X, float Y, float Z, float SpeedMps)
    {
        public bool Equals(TripResult? other) =>
            other is not null && Stops.SequenceEqual(other.Stops) && (Silver, X, Y, Z, SpeedMps) == (other.Silver, other.X, other.Y, other.Z, other.SpeedMps);

        public override int GetHashCode() => HashCode.Combine(Stops.Count, Silver, X, Z);
    }
}
