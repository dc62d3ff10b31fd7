using System.Collections;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>The autopilot's routine for each train state, each stepping once a frame.</summary>
public partial class AutopilotController
{
    /// <summary>The stop game's good band when the scene has no stop game.</summary>
    public const float DefaultGreenZone1 = 3.059153f;

    public const float DefaultGreenZone2 = 2.324879f;

    /// <summary>Within this of the limit the throttle eases towards the limit's share of top speed.</summary>
    private const float NearLimitMps = 2f;

    private const float ThrottleStep = 0.01f;

    /// <summary>
    /// With the throttle cut, the engine's own deceleration (doubled) stops the train in about twice its speed
    /// in metres; the cut comes when that run would end at the middle of the stop game's good band.
    /// </summary>
    private const float RollOutPerMps = 1.98f;

    private const float RollOutOffsetM = 0.4f;

    // Only one state routine runs at a time, and a wait starts afresh each time it is yielded.
    private readonly RoutineWait aSecond = Wait.Seconds(1f);

    public void OnStateChanged(TrainState.State state)
    {
        // An iterator runs nothing until its first step, so making it here changes no order below.
        var (resetDwell, key, routine) = state switch
        {
            TrainState.State.inTunnel => (true, "pilot_calibration", Tunnel()),
            TrainState.State.onStationEnter => (true, "pilot_stop", StationEnter()),
            TrainState.State.onStationStay => (true, "pilot_load", StationStay()),
            TrainState.State.onStationExit => (false, "pilot_start", StationExit()),
            TrainState.State.onDepoEnter => (false, "pilot_route", Depo()),
            _ => (false, "", (IEnumerator?)null),
        };

        // The empty state leaves the running routine alone.
        if (routine == null)
        {
            return;
        }

        if (resetDwell)
        {
            timeOnStation = stationTime;
        }

        StopStateRoutines();
        if (view != null)
        {
            view.SetTextConsole(Localizator.GetString(key));
        }

        StartRoutine(routine);
    }

    /// <summary>The band the stop game calls good, from its outer to its inner edge.</summary>
    private static (float Zone1, float Zone2) GoodBand()
    {
        var game = StationStopTrain_MiniGame.Instance;
        return game != null ? (game.GreenZone1, game.GreenZone2) : (DefaultGreenZone1, DefaultGreenZone2);
    }

    /// <summary>Holds the speed at the limit; above it the throttle falls only while above <paramref name="lowerAbove"/>.</summary>
    private void HoldLimit(float lowerAbove)
    {
        var v = engine!.speed;
        var limit = train!.trainSpeedLimits != null ? train.trainSpeedLimits!.currentSpeedLimit : TrainSpeedLimits.FirstLimit;
        if (v > limit)
        {
            if (Speed > lowerAbove)
            {
                Speed -= ThrottleStep;
            }
        }
        else if (MathF.Abs(v - limit) < NearLimitMps)
        {
            var share = engine.maxSpeed == 0f ? 0f : Scalars.Clamp01(limit / engine.maxSpeed);
            Speed += (share - Speed) * MathF.Min(Time.DeltaTime, 1f);
        }
        else if (v < limit)
        {
            Speed += ThrottleStep;
        }
    }

    // Callers look at the flag first: an enabled autopilot needs no iterator made on every arrival.
    private IEnumerator WaitEnabled()
    {
        while (!autopilotEnable)
        {
            yield return null;
        }
    }

    private IEnumerator Tunnel()
    {
        if (!autopilotEnable)
        {
            yield return WaitEnabled();
        }

        while (true)
        {
            if (train != null && engine != null)
            {
                HoldLimit(ThrottleStep);
            }

            yield return null;
        }
    }

    private IEnumerator StationEnter()
    {
        if (!autopilotEnable)
        {
            yield return WaitEnabled();
        }

        if (Speed == 0f)
        {
            Speed = ThrottleStep;
        }

        while (stationStopPoint == null)
        {
            yield return null;
        }

        watchingCut = true;
        while (engine != null && engine.speed != 0f)
        {
            if (ShouldCut())
            {
                Speed = 0f;
            }
            else if (Speed != 0f)
            {
                HoldLimit(0.1f);
            }

            yield return null;
        }

        watchingCut = false;
        yield return aSecond;
        stationStopPoint = null;
        train!.doorsController!.OpenDoors();
        if (!train.isPlayer && train.soundDoors != null)
        {
            train.soundDoors.OpenSound();
        }
    }

    private bool ShouldCut()
    {
        if (stationStopPoint == null || train!.PointFront == null)
        {
            return false;
        }

        var d = DistanceWithoutY(train.PointFront.Position, stationStopPoint.Position);
        var (zone1, zone2) = GoodBand();
        return (engine!.speed * RollOutPerMps) - RollOutOffsetM >= d - ((zone1 + zone2) / 2f);
    }

    private IEnumerator StationStay()
    {
        // The dwell counts only the seconds in which the game runs.
        while (timeOnStation > 0f)
        {
            if (GameActivity.GameRunning())
            {
                timeOnStation -= 1f;
            }

            yield return aSecond;
        }

        if (!autopilotEnable)
        {
            yield return WaitEnabled();
        }

        train!.doorsController!.CloseDoors();
        if (!train.isPlayer && train.soundDoors != null)
        {
            train.soundDoors.CloseSound();
        }

        timeOnStation = stationTime;
    }

    private IEnumerator StationExit()
    {
        if (!autopilotEnable)
        {
            yield return WaitEnabled();
        }

        yield return aSecond;
        Speed = 3f;
        timeOnStation = stationTime;
    }

    private IEnumerator Depo()
    {
        if (!autopilotEnable)
        {
            yield return WaitEnabled();
        }

        while (true)
        {
            Speed = 0f;
            yield return null;
        }
    }
}
