namespace Headway.Bench;

/// <summary>
/// Speed and memory figures of the hot paths. Run with: dotnet run -c Release --project bench/Headway.Bench
/// [name ...], where a name (such as "speed") runs only the benchmarks whose names start with it.
/// </summary>
internal static class Program
{
    private static readonly (string Name, Action Run)[] Benchmarks =
    [
        ("frame", FrameBenchmark.Run),
        ("physics", PhysicsStepBenchmark.Run),
        ("line", LineBenchmark.Run),
        ("shift", ShiftRulesBenchmark.Run),
        ("roundtrip", RoundTripBenchmark.Run),
        ("speed", SpeedReportBenchmark.Run),
        ("crowd", CrowdBenchmark.Run),
        ("passengers", PassengerCrowdBenchmark.Run),
        ("clocks", ClocksBenchmark.Run),
        ("tweens", TweenBenchmark.Run),
        ("crash", CrashEffectsBenchmark.Run),
        ("cab", CabBenchmark.Run),
    ];

    private static int Main(string[] args)
    {
        // The round trip's own fresh process.
        if (args is [RoundTripBenchmark.Argument])
        {
            RoundTripBenchmark.RunHere();
            return 0;
        }

        foreach (var (name, run) in Benchmarks)
        {
            if (args.Length == 0 || args.Any(a => name.StartsWith(a, StringComparison.OrdinalIgnoreCase)))
            {
                run();
            }
        }

        return 0;
    }
}
