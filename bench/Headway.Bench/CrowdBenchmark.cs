using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Bench;

/// <summary>
/// A platform crowd on the platform layer alone, with a whole line of 30 stations loaded: each a 160 m platform
/// (area 0) in eight pieces with a boarding strip (area 4) beside it; 52 figures walking between waiting points and 20 walking to the exits, each with an
/// agent and an animator whose root motion sets its speed. Times one agents-and-animators step and one path query.
/// </summary>
internal static class CrowdBenchmark
{
    private const int Waiting = 52;

    private const int Alighting = 20;

    private const int Stations = 30;

    public static void Run()
    {
        using var host = new HeadlessHost();
        // The whole line's stations are loaded at once, each a kilometre along from the last.
        for (var station = 0; station < Stations; station++)
        {
            NavMesh.AddData(Platform(station * 1000f));
        }

        var random = new Random(7);
        for (var i = 0; i < Waiting + Alighting; i++)
        {
            var obj = new SceneObject($"figure{i}");
            obj.Transform.Position = new Vector3(2f + (float)(random.NextDouble() * 156f), 0f, 1f + (float)(random.NextDouble() * 6f));
            var agent = obj.AddComponent<NavAgent>();
            agent.AvoidancePriority = random.Next(1, 100);
            agent.AreaMask = i < Waiting ? 1 : 17;
            var animator = obj.AddComponent<Animator>();
            animator.RootSpeedCurve = new AnimationCurve(new Keyframe(0f, 0f, 1.3f, 1.3f), new Keyframe(1f, 1.3f, 0.675f, 0.675f), new Keyframe(5f, 4f, 0.675f, 0.675f));
            obj.AddComponent<Walker>().Seed = i;
        }

        // Pauses between the warm-up frames let the tiered compiler finish the hot paths before the timing.
        for (var round = 0; round < 20; round++)
        {
            host.Step(30);
            Thread.Sleep(10);
        }

        var run = host.Run;
        const float frame = 1f / 60f;
        Measure.Report(
            $"crowd: agents and animators of {Waiting + Alighting} figures, one frame, {Stations} stations loaded",
            Measure.Run(() => run.StepCrowd(frame), warmup: 600, samples: 3000));
        Measure.Report($"crowd: whole frame with {Waiting + Alighting} figures", Measure.Run(() => host.Step(), warmup: 300, samples: 2000));

        var path = new NavPath();
        var from = new Vector3(3f, 0f, 2f);
        var to = new Vector3(150f, 0f, 9f);
        Measure.Report($"crowd: path query across the platform and the strip, {Stations} stations loaded", Measure.Run(() => NavMesh.CalculatePath(from, to, 17, path)));
    }

    private static void StepCrowd(this Headway.Platform.Run run, float deltaSeconds)
    {
        run.Animation.SamplePivots();
        run.Navigation.StepAgents(deltaSeconds);
        run.Animation.Update(deltaSeconds);
    }

    private static NavData Platform(float z)
    {
        var polygons = new List<NavPolygon>();
        for (var piece = 0; piece < 8; piece++)
        {
            var x0 = piece * 20f;
            polygons.Add(Rect(x0, z, x0 + 20f, z + 8f, 0));
            polygons.Add(Rect(x0, z + 8f, x0 + 20f, z + 10f, 4));
        }

        return new NavData(polygons, name: "platform");
    }

    private static NavPolygon Rect(float x0, float z0, float x1, float z1, int area) =>
        new([new(x0, 0f, z0), new(x1, 0f, z0), new(x1, 0f, z1), new(x0, 0f, z1)], area);

    /// <summary>Walks to a new point whenever it arrives; root motion sets the agent's speed as the game's figures do.</summary>
    private sealed class Walker : Component, IAnimatorMoveReceiver
    {
        public int Seed;

        private NavAgent agent = null!;

        private Animator animator = null!;

        private int leg;

        protected override void Start()
        {
            agent = GetComponent<NavAgent>()!;
            animator = GetComponent<Animator>()!;
            animator.SetFloat("Forward", 1f);
        }

        protected override void Update()
        {
            if (!agent.HasPath)
            {
                leg++;
                var x = 2f + (((Seed * 37) + (leg * 53)) % 156);
                var z = agent.AreaMask == 17 ? 9f : 1f + ((Seed + leg) % 6);
                agent.SetDestination(new Vector3(x, 0f, z));
            }
        }

        public void OnAnimatorMove() => agent.Speed = (animator.deltaPosition / Time.DeltaTime).Length() + 0.01f;
    }
}
