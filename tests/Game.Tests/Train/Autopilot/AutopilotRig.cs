using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// A computer train of a head car and one car on a straight track along +Z, driven by its autopilot at
/// 60 frames a second, with a platform ahead whose stop mark can be placed.
/// </summary>
internal sealed class AutopilotRig : IDisposable
{
    public AutopilotRig()
    {
        Train = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: false), TrainRig.CarTemplate(), 1);
        TrainRig.AimAhead(Train, 5000f);
        Station = new SceneObject("Station").AddComponent<Station>();
        StopMark = new SceneObject("StopMark").Transform;
        Autopilot = Train.SceneObject.AddComponent<AutopilotController>();
        Train.trainState!.onStateChange += s => States.Add((s, Time.Now));
        Host.Step();
    }

    public GameRun Run { get; } = new();

    public HeadlessHost Host => Run.Host;

    public MainTrain Train { get; }

    public TrainEngine Engine => Train.trainController!;

    public AutopilotController Autopilot { get; }

    public Station Station { get; }

    public Transform StopMark { get; }

    /// <summary>Every state the train took, with the game time it took it.</summary>
    public List<(TrainState.State State, float At)> States { get; } = [];

    /// <summary>The front's distance to the stop mark, seen from above.</summary>
    public float FrontToMark => AutopilotController.DistanceWithoutY(Train.PointFront!.Position, StopMark.Position);

    /// <summary>Runs the train at a steady speed under a limit of the same speed.</summary>
    public void Cruise(float speedMps)
    {
        Train.trainSpeedLimits!.currentSpeedLimit = speedMps;
        Engine.speed = speedMps;
        Autopilot.Speed = speedMps / Engine.maxSpeed;
        Host.StepSeconds(2f);
    }

    /// <summary>Arrives at the platform with the stop mark <paramref name="aheadM"/> beyond the train's front, as the station entry does.</summary>
    public void Arrive(float aheadM)
    {
        StopMark.Position = Train.PointFront!.Position + new Vector3(0f, 0f, aheadM);
        Train.currentStation = Station;
        Train.trainState!.SetState(TrainState.State.onStationEnter);
        Autopilot.stationStopPoint = StopMark;
    }

    /// <summary>Steps until the train stands, at most <paramref name="seconds"/>.</summary>
    public void RunToStand(float seconds = 120f)
    {
        for (var t = 0f; t < seconds && (Engine.speed > 0f || t < 0.5f); t += Host.FrameSeconds)
        {
            Host.Step();
        }
    }

    public float FirstTime(TrainState.State state) => States.First(s => s.State == state).At;

    public void Dispose() => Run.Dispose();
}
