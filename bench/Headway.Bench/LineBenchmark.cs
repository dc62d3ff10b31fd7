using System.Diagnostics;
using Headway.Game.Train;
using Headway.Platform;

namespace Headway.Bench;

/// <summary>
/// game0 headless with six computer trains on a constant throttle; the player's train stands at its spawner, its
/// lever in full braking against the throttle (the shift benchmark lets it ride).
/// </summary>
internal static class LineBenchmark
{
    public static void Run()
    {
        using var host = Game0Bench.Open("line", traffic: 3, () => new SceneObject("Bench throttle").AddComponent<AllTrainsThrottle>());
        if (host is null)
        {
            return;
        }

        // Computer trains arrive one real second after the scene starts; let the throttle find them and settle.
        host.StepSeconds(3f);
        var throttle = PlatformObject.FindObjectOfType<AllTrainsThrottle>()!;
        throttle.Refresh();
        host.StepPhysics(3000);

        const int steps = 5000;
        GC.Collect();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.StepPhysics(steps);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Console.WriteLine(
            $"line: game0 with {throttle.Count} trains on the throttle: {steps / clock.Elapsed.TotalSeconds:F0} physics steps/s " +
            $"(one frame per step), {(double)allocated / steps:F1} B/step");
    }

    [ExecutionOrder(TrainStepOrder.Controls)]
    internal sealed class AllTrainsThrottle : Component
    {
        private readonly List<TrainEngine> engines = [];

        public int Count => engines.Count;

        /// <summary>Puts the player's switch lever to coasting, which otherwise stands in full braking and holds that train.</summary>
        public bool releasePlayerLever;

        public void Refresh()
        {
            if (releasePlayerLever && Train.player?.controlManager?.curentControls is SwitchSlider lever && lever != null)
            {
                lever.Neutral();
            }

            engines.Clear();
            foreach (var train in FindObjectsOfType<MainTrain>())
            {
                if (train.trainController != null)
                {
                    engines.Add(train.trainController!);
                }
            }
        }

        protected override void Start() => Refresh();

        protected override void FixedUpdate()
        {
            foreach (var engine in engines)
            {
                engine.acceleration = 0.25f;
                engine.ChangeSpeed(0.5f);
            }
        }
    }
}
