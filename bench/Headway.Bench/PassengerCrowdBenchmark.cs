using System.Numerics;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Platform;

namespace Headway.Bench;

/// <summary>
/// The game's own crowd on game0's first platform: 52 passengers waiting and 20 alighting to the exits, each a
/// shipped figure with its passenger, agent and animator. Times one step of agents and animators, one whole
/// frame (the passengers' physics steps and walk-blend calls included) and a path query across the platform.
/// </summary>
internal static class PassengerCrowdBenchmark
{
    private const int Waiting = 52;

    private const int Alighting = 20;

    public static void Run()
    {
        using var host = Game0Bench.Open("passengers", traffic: 0);
        if (host is null)
        {
            return;
        }

        host.Step(3);
        var station = StationsManager.Instance!.stations[0];
        var pool = PassangersManager.Instance!;
        for (var i = 0; i < Waiting; i++)
        {
            var area = i % 2 == 0 ? station.PassSpawnForward! : station.PassSpawnReverse!;
            var p = pool.GetNewPassanger(Utils.GetRandomPositionInsideCollider(area), Quaternion.Identity);
            p.station = station;
            p.stayCollider = area;
            p.targetStation = StationsManager.Instance.stations[1];
        }

        // The alighting stand at the platform's edge, where the cars' doors are, and walk to the far exit.
        var edge = station.PassSpawnForward!.Bounds.Center;
        for (var i = 0; i < Alighting; i++)
        {
            var p = pool.GetNewPassanger(edge + new Vector3(0f, 0f, (i - (Alighting / 2f)) * 2f), Quaternion.Identity);
            p.station = station;
            p.stayCollider = station.PassSpawnForward;
            p.GoAway(station);
        }

        for (var round = 0; round < 20; round++)
        {
            host.Step(30);
            Thread.Sleep(10);
        }

        var run = host.Run;
        const float frame = 1f / 60f;
        Measure.Report(
            $"passengers: agents and animators of {Waiting + Alighting} passengers on game0's first platform, one frame",
            Measure.Run(() => StepCrowd(run, frame), warmup: 600, samples: 3000));
        Measure.Report($"passengers: whole game0 frame with {Waiting + Alighting} passengers", Measure.Run(() => host.Step(), warmup: 300, samples: 2000));

        var path = new NavPath();
        var from = station.exitPoint[0].Position;
        var to = station.exitPoint[^1].Position;
        Measure.Report("passengers: path query from exit to exit along the platform", Measure.Run(() => NavMesh.CalculatePath(from, to, PassangerController.BoardingMask, path)));
    }

    private static void StepCrowd(Headway.Platform.Run run, float deltaSeconds)
    {
        run.Animation.SamplePivots();
        run.Navigation.StepAgents(deltaSeconds);
        run.Animation.Update(deltaSeconds);
    }
}
