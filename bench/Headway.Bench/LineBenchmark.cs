using System.Diagnostics;
using Headway.Game;
using Headway.Platform;

namespace Headway.Bench;

/// <summary>game0 headless with the player's train and six computer trains all on a constant throttle.</summary>
internal static class LineBenchmark
{
    public static void Run()
    {
        var content = FindContent();
        var opened = LocalLines.Open(content, "game0");
        if (!opened.Succeeded)
        {
            Console.WriteLine("line: game0 did not open: " + string.Join("; ", opened.Errors));
            return;
        }

        using var host = new HeadlessHost(new RunOptions { ResourcesRoot = Path.Combine(content, "Resources"), RandomSeed = 7 });
        TrainTemplates.Register(host.Run.Resources);
        Stats.SetTraffic(3);
        host.Run.Scenes.LoadScene("game0", _ =>
        {
            LineSceneBuilder.Build(opened.Line!);
            new SceneObject("Bench throttle").AddComponent<AllTrainsThrottle>();
        });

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

    private static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "Lines")))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("content/ not found above " + AppContext.BaseDirectory);
    }

    [ExecutionOrder(TrainStepOrder.Controls)]
    private sealed class AllTrainsThrottle : Component
    {
        private readonly List<TrainEngine> engines = [];

        public int Count => engines.Count;

        public void Refresh()
        {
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
