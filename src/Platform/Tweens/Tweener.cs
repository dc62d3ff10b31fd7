using Headway.Platform.UI;

namespace Headway.Platform.Tweens;

/// <summary>
/// Base of the tweens: runs a factor from 0 to 1 (or back) over a duration, after a delay, in real time or in
/// game time, eases it, and hands the eased factor to <see cref="OnUpdate"/>. A tween that is enabled runs; a
/// <see cref="TweenStyle.Once"/> tween disables itself at its end, then raises <see cref="OnFinished"/>.
/// </summary>
/// <remarks>
/// Derive from it for a new kind of tween: override <see cref="OnUpdate"/> to apply the factor, and
/// <see cref="SetStartToCurrentValue"/> and <see cref="SetEndToCurrentValue"/> to read the target's value.
/// Tweens run in real time by default, so interface animations go on while the game is paused.
/// </remarks>
public abstract class Tweener : Component
{
    private float factor;

    private float direction = 1f;

    /// <summary>True once this run's start time (the delay after it was started) is known.</summary>
    private bool timing;

    private double startTime;

    public Ease Method { get; set; } = Ease.Linear;

    /// <summary>When set, the eased factor is passed through this curve (read over 0 to 1).</summary>
    public AnimationCurve? Curve { get; set; }

    public TweenStyle Style { get; set; } = TweenStyle.Once;

    /// <summary>Seconds from start to end; 0 or less finishes at the first step.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Seconds to wait after starting before moving.</summary>
    public float Delay { get; set; }

    /// <summary>True (the default) to run in real time, unaffected by the time scale.</summary>
    public bool IgnoreTimeScale { get; set; } = true;

    /// <summary>The progress before easing, 0 at the start and 1 at the end.</summary>
    public float Factor
    {
        get => factor;
        set => factor = Math.Clamp(value, 0f, 1f);
    }

    public bool IsPlayingForward => direction > 0f;

    public UiEvent OnFinished { get; private set; } = new();

    /// <summary>Finds the tween of type T on an object, or adds one, and starts it forward from the start.</summary>
    /// <remarks>With a duration of 0 or less the end is applied at once and the tween is left disabled.</remarks>
    public static T Begin<T>(SceneObject obj, float duration, float delay = 0f)
        where T : Tweener, new()
    {
        var tween = obj.GetComponent<T>() ?? obj.AddComponent<T>();
        tween.Duration = duration;
        tween.Delay = delay;
        tween.Style = TweenStyle.Once;
        tween.factor = 0f;
        tween.Play(forward: true);
        if (duration <= 0f)
        {
            tween.Sample(1f, isFinished: true);
            tween.Enabled = false;
        }

        return tween;
    }

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Runs from where the factor is now, towards the end (forward) or the start; the delay counts from now.</summary>
    public void Play(bool forward)
    {
        direction = forward ? 1f : -1f;
        timing = true;
        startTime = Now + Delay;
        Enabled = true;
    }

    /// <summary>Plays the other way.</summary>
    public void Toggle() => Play(direction < 0f);

    /// <summary>Goes back to the start of the current direction and applies it; the delay counts again.</summary>
    public void ResetToBeginning()
    {
        timing = false;
        factor = direction < 0f ? 1f : 0f;
        Sample(factor, isFinished: false);
    }

    /// <summary>Applies the tween at a factor now: eased, through the curve, to <see cref="OnUpdate"/>.</summary>
    public void Sample(float at, bool isFinished)
    {
        var eased = Easing.Evaluate(Method, Math.Clamp(at, 0f, 1f));
        if (Curve is { } curve)
        {
            eased = curve.Evaluate(eased);
        }

        OnUpdate(eased, isFinished);
    }

    /// <summary>Makes the tween start from its target's value as it is now.</summary>
    public virtual void SetStartToCurrentValue()
    {
    }

    /// <summary>Makes the tween end at its target's value as it is now.</summary>
    public virtual void SetEndToCurrentValue()
    {
    }

    /// <summary>Applies the eased factor (0 at the start, 1 at the end; easing may pass beyond) to the target.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnEnable()
    {
        if (!timing)
        {
            timing = true;
            startTime = Now + Delay;
        }
    }

    protected override void Update() => Step();

    private double Now => IgnoreTimeScale ? Run.Current.Clock.RealTimeAsDouble : Run.Current.Clock.TimeAsDouble;

    private void Step()
    {
        var clock = Run.Current.Clock;
        var now = Now;
        if (!timing)
        {
            timing = true;
            startTime = now + Delay;
        }

        if (now < startTime)
        {
            return;
        }

        var delta = (float)Math.Min(IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime, now - startTime);
        factor += (Duration > 0f ? delta / Duration : 2f) * direction;
        if (Style == TweenStyle.Loop && (factor > 1f || factor < 0f))
        {
            factor -= MathF.Floor(factor);
        }
        else if (Style == TweenStyle.PingPong && (factor > 1f || factor < 0f))
        {
            factor = factor > 1f ? 1f - (factor - MathF.Floor(factor)) : -factor - MathF.Floor(-factor);
            direction = -direction;
        }

        if (Style == TweenStyle.Once && (direction > 0f ? factor >= 1f : factor <= 0f))
        {
            factor = direction > 0f ? 1f : 0f;
            Sample(factor, isFinished: true);
            Enabled = false;
            OnFinished.Invoke();
            return;
        }

        Sample(factor, isFinished: false);
    }
}
