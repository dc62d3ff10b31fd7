using Headway.Platform;

namespace Headway.Bench;

/// <summary>One frame of 2,000 components that each take a frame step, with no physics step due.</summary>
internal static class FrameBenchmark
{
    public static void Run()
    {
        using var host = new HeadlessHost();
        for (var i = 0; i < 2000; i++)
        {
            new SceneObject($"Ticker{i}").AddComponent<Ticker>();
        }

        // Time scale 0 keeps physics out of this figure; frame steps still run.
        host.Run.Clock.TimeScale = 0f;
        host.Step(2);
        Measure.Report("frame: 2000 components with a frame step", Measure.Run(() => host.Run.Frame(1f / 60f)));
    }

    private sealed class Ticker : Component
    {
        private int ticks;

        protected override void Update() => ticks++;
    }
}
