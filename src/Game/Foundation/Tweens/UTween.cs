using System.Collections;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// A linear tween run by the game's own step routine: it applies <see cref="Effect"/> once a frame, at the end
/// of the frame, from 0 up to <see cref="Duration"/> seconds, and again on the way back or from the start as
/// <see cref="PlayStyle"/> asks. Enabling starts it from the beginning; disabling stops it.
/// </summary>
public abstract class UTween : Component
{
    public enum Style
    {
        Once = 0,
        Loop = 1,
        PingPong = 2,
    }

    public float Duration = 1f;

    /// <summary>Runs on real frame time, so the tween goes on while the game is paused.</summary>
    public bool unscaledTime;

    public Style PlayStyle = Style.Once;

    private Routine? run;

    /// <summary>Applies the value <paramref name="time"/> seconds into the tween.</summary>
    public abstract void Effect(float time);

    /// <summary>The share of the way from From to To at a time; unclamped, as the tween is linear.</summary>
    protected float Share(float time) => time / Duration;

    /// <summary>Called as each run starts, before its first value.</summary>
    protected virtual void OnRunStart()
    {
    }

    protected override void OnEnable()
    {
        if (Duration > 0f)
        {
            run = StartRoutine(Play());
        }
    }

    protected override void OnDisable()
    {
        StopRoutine(run);
        run = null;
    }

    private float FrameTime => unscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;

    private IEnumerator Play()
    {
        OnRunStart();
        do
        {
            Effect(0f);
            var t = 0f;
            while (t < Duration)
            {
                yield return Wait.EndOfFrame;
                Effect(t);
                t += FrameTime;
            }

            if (PlayStyle == Style.PingPong)
            {
                t = Duration;
                while (t >= 0f)
                {
                    yield return Wait.EndOfFrame;
                    Effect(t);
                    t -= FrameTime;
                }
            }
        }
        while (PlayStyle != Style.Once);
    }
}
