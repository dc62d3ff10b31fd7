namespace Headway.Platform;

/// <summary>The current run's clock, for game code.</summary>
public static class Time
{
    private static Clock Clock => Run.Current.Clock;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Scaled seconds since the run started.</summary>
    public static float Now => Clock.Time;

    /// <summary>Scaled seconds since the current scene was loaded.</summary>
    public static float TimeSinceLevelLoad => Clock.TimeSinceLevelLoad;

    public static float RealTimeSinceStartup => Clock.RealTimeSinceStartup;

    public static int FrameCount => Clock.FrameCount;
}
