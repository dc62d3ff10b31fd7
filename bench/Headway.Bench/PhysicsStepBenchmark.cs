using System.Diagnostics;
using System.Numerics;
using Headway.Platform;

namespace Headway.Bench;

/// <summary>
/// Physics step cost on a busy line: 200 kinematic cars (body + box) running along two 2 km tracks, moved every
/// physics step, through 400 static trigger zones that count their occupants.
/// </summary>
internal static class PhysicsStepBenchmark
{
    private const int Cars = 200;

    private const int Zones = 400;

    private const int Steps = 2000;

    private const float TrackM = 2000f;

    private const float TrackSpacingM = 4f;

    public static void Run()
    {
        using var host = new HeadlessHost();
        BuildLine();
        WarmUp(host);
        var pairs = host.Run.Physics.TouchingPairCount;

        var frame = Measure.Run(() => host.StepPhysics(), warmup: 200, samples: Steps);
        var (stepMicroseconds, stepBytes) = MeasureStepAlone(host.Run);

        Console.WriteLine($"physics step: {Cars} moving, {Zones} triggers: median {stepMicroseconds:F1} µs, {stepBytes:F1} B/step ({pairs} touching pairs)");
        Console.WriteLine($"frame with one physics step: {Cars} moving, {Zones} triggers: median {frame.MedianMicroseconds:F1} µs, {frame.BytesPerCall:F1} B/frame");
    }

    /// <summary>
    /// A fixed number of steps, so every run times the same state of the line: a full lap of the slowest car, so
    /// the pools have grown to the busiest moment, with pauses that let the tiered JIT finish the hot paths.
    /// </summary>
    private static void WarmUp(HeadlessHost host)
    {
        for (var round = 0; round < 90; round++)
        {
            host.StepPhysics(100);
            Thread.Sleep(5);
        }
    }

    /// <summary>Runs the cars' physics steps untimed, then times the physics world's step alone.</summary>
    private static (double MedianMicroseconds, double BytesPerStep) MeasureStepAlone(Headway.Platform.Run run)
    {
        var times = new double[Steps];
        long bytes = 0;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (var i = 0; i < Steps; i++)
        {
            run.Lifecycle.RunFixedUpdate();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            run.Physics.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        }

        Array.Sort(times);
        return (times[Steps / 2], (double)bytes / Steps);
    }

    private static void BuildLine()
    {
        var zonesPerTrack = Zones / 2;
        for (var i = 0; i < Zones; i++)
        {
            var zone = new SceneObject($"Zone{i}");
            zone.Transform.Position = new Vector3(i % 2 * TrackSpacingM, 0f, i / 2 * (TrackM / zonesPerTrack));
            var box = zone.AddComponent<BoxCollider>();
            box.Size = new Vector3(4f, 6f, 3f);
            box.IsTrigger = true;
            zone.AddComponent<OccupancyCounter>();
        }

        var carsPerTrack = Cars / 2;
        for (var i = 0; i < Cars; i++)
        {
            var car = new SceneObject($"Car{i}");
            car.Transform.Position = new Vector3(i % 2 * TrackSpacingM, 0.5f, i / 2 * (TrackM / carsPerTrack));
            car.AddComponent<Rigidbody>();
            car.AddComponent<BoxCollider>().Size = new Vector3(3f, 4f, 12f);
            car.AddComponent<CarDriver>().SpeedMps = 12f + (i % 7);
        }
    }

    /// <summary>Drives a car along its track and brings it back to the start at the end of the line.</summary>
    private sealed class CarDriver : Component
    {
        public float SpeedMps { get; set; }

        private Rigidbody? body;

        protected override void Start() => body = GetComponent<Rigidbody>();

        protected override void FixedUpdate()
        {
            var next = body!.Position + new Vector3(0f, 0f, SpeedMps * Time.FixedDeltaTime);
            if (next.Z > TrackM)
            {
                next.Z -= TrackM;
            }

            body.MovePosition(next);
        }
    }

    /// <summary>What a block signal does with its zone: counts the cars inside.</summary>
    private sealed class OccupancyCounter : Component
    {
        public int Occupants { get; private set; }

        protected internal override void OnTriggerEnter(Collider other) => Occupants++;

        protected internal override void OnTriggerExit(Collider other) => Occupants--;
    }
}
