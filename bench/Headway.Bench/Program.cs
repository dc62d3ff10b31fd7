namespace Headway.Bench;

/// <summary>Speed and memory figures of the hot paths. Run with: dotnet run -c Release --project bench/Headway.Bench</summary>
internal static class Program
{
    private static int Main()
    {
        FrameBenchmark.Run();
        PhysicsStepBenchmark.Run();
        LineBenchmark.Run();
        RoundTripBenchmark.Run();
        return 0;
    }
}
