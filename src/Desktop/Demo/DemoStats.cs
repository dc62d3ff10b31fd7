using System.Globalization;
using Headway.Game.Foundation;
using Headway.Platform;

namespace Headway.Desktop.Demo;

/// <summary>Measures what the overlay shows: frame time, physics steps per real second and the real time.</summary>
public sealed class DemoStats : Component
{
    private float windowSeconds;

    private int stepsAtWindowStart;

    public float FrameMilliseconds { get; private set; }

    /// <summary>Physics steps counted over the last real second; null until a whole second has passed.</summary>
    public float? PhysicsStepsPerSecond { get; private set; }

    public float RealSeconds { get; private set; }

    public string Summary => string.Create(
        CultureInfo.InvariantCulture,
        $"frame {FrameMilliseconds:0.0} ms   physics {(PhysicsStepsPerSecond is { } steps ? steps.ToString("0", CultureInfo.InvariantCulture) : "-")} steps/s   real time {RealSeconds:0.0} s");

    public static string RunState => GameActivity.GameRunning() ? "game running - P stops it" : "game stopped - P starts it";

    protected override void Start() => stepsAtWindowStart = Run.Current.Clock.PhysicsStepCount;

    protected override void Update()
    {
        var clock = Run.Current.Clock;
        RealSeconds = clock.RealTimeSinceStartup;

        // Smoothed, so the label can be read.
        FrameMilliseconds = Scalars.Lerp(FrameMilliseconds, clock.UnscaledDeltaTime * 1000f, 0.1f);
        windowSeconds += clock.UnscaledDeltaTime;
        if (windowSeconds >= 1f)
        {
            PhysicsStepsPerSecond = (clock.PhysicsStepCount - stepsAtWindowStart) / windowSeconds;
            stepsAtWindowStart = clock.PhysicsStepCount;
            windowSeconds = 0f;
        }
    }
}
