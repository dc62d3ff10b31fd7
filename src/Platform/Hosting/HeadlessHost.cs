namespace Headway.Platform;

/// <summary>
/// Runs the game with no window and no sound on a manual clock: each step advances one fixed frame.
/// Tests and benchmarks drive the real scenes through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(RunOptions? options = null, float frameSeconds = 1f / 60f)
    {
        FrameSeconds = frameSeconds;
        Run = new Run(options);

        // No pointer until a test moves or presses one, so the interface is not hit-tested at a corner each frame.
        Run.Input.MousePresent = false;
    }

    public Run Run { get; }

    public float FrameSeconds { get; set; }

    public InputState Input => Run.Input;

    /// <summary>Runs one or more frames of <see cref="FrameSeconds"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Run.Frame(FrameSeconds);
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of real time passed.</summary>
    public void StepSeconds(float seconds)
    {
        var frames = (int)Math.Ceiling((seconds / FrameSeconds) - 1e-4);
        Step(Math.Max(1, frames));
    }

    /// <summary>Runs frames of exactly one physics step each, so each frame makes exactly one physics step.</summary>
    public void StepPhysics(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Run.Frame(Run.Clock.FixedDeltaTime / Math.Max(Run.Clock.TimeScale, 1e-6f));
        }
    }

    /// <summary>Loads a scene and runs the frame that builds it and the frame that starts it.</summary>
    public void LoadScene(string name)
    {
        Run.Scenes.LoadScene(name);
        Step(2);
    }

    public void Dispose() => Run.Dispose();
}
