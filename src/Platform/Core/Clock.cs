namespace Headway.Platform;

/// <summary>
/// The run's clock. Each frame the host hands it the real time that passed; physics steps take fixed slices
/// of the scaled time. Time scale 0 stops the physics steps and every scaled wait; real-time waits go on.
/// </summary>
public sealed class Clock
{
    /// <summary>The longest frame the simulation catches up on; a longer stall is dropped, not replayed.</summary>
    public const float MaximumDeltaTime = 0.333f;

    private float timeScale = 1f;

    private double time;

    private double fixedTime;

    private double realTime;

    private double accumulator;

    private double sceneLoadTime;

    /// <summary>Scaled seconds of this frame (the physics step while a physics step runs).</summary>
    public float DeltaTime => InPhysicsStep ? FixedDeltaTime : FrameDeltaTime;

    public float FrameDeltaTime { get; private set; }

    /// <summary>Real seconds of this frame, unaffected by the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Scaled seconds since the run started (the physics time while a physics step runs).</summary>
    public float Time => (float)TimeAsDouble;

    public double TimeAsDouble => InPhysicsStep ? fixedTime : time;

    public float FixedTime => (float)fixedTime;

    /// <summary>Scaled seconds since the current scene was loaded.</summary>
    public float TimeSinceLevelLoad => (float)Math.Max(0d, TimeAsDouble - sceneLoadTime);

    public float RealTimeSinceStartup => (float)realTime;

    public double RealTimeAsDouble => realTime;

    public int FrameCount { get; private set; }

    public int PhysicsStepCount { get; private set; }

    public bool InPhysicsStep { get; internal set; }

    /// <summary>True while a frame runs; between frames, "the next frame" is the coming one.</summary>
    internal bool InFrame { get; set; }

    /// <summary>The frame count of the next frame to run.</summary>
    internal int NextFrame => InFrame ? FrameCount + 1 : FrameCount;

    internal void BeginFrame(float realDeltaSeconds)
    {
        var real = float.IsFinite(realDeltaSeconds) ? Math.Max(0f, realDeltaSeconds) : 0f;
        realTime += real;
        UnscaledDeltaTime = real;
        FrameDeltaTime = Math.Min(real, MaximumDeltaTime) * timeScale;
        time += FrameDeltaTime;
        accumulator += FrameDeltaTime;
    }

    /// <summary>True while a whole physics step is owed; advances the physics time by one step.</summary>
    internal bool TryTakePhysicsStep()
    {
        // A hair of tolerance keeps 50 steps in one second of 1/60 frames despite rounding.
        if (accumulator + 1e-7 < FixedDeltaTime || FixedDeltaTime <= 0f)
        {
            return false;
        }

        accumulator -= FixedDeltaTime;
        fixedTime += FixedDeltaTime;
        PhysicsStepCount++;
        return true;
    }

    internal void EndFrame() => FrameCount++;

    /// <summary>Starts the scene's time from now.</summary>
    internal void MarkSceneLoaded() => sceneLoadTime = TimeAsDouble;
}
