namespace Headway.Platform.Tweens;

/// <summary>
/// A tween that blends one value of its object from <see cref="From"/> to <see cref="To"/>; the kinds say
/// what the value is and how two values mix.
/// </summary>
public abstract class ValueTween<T> : Tweener
{
    public T From { get; set; } = default!;

    public T To { get; set; } = default!;

    /// <summary>The value as the object has it now.</summary>
    public abstract T Value { get; set; }

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;

    protected abstract T Interpolate(T from, T to, float factor);

    protected override void OnUpdate(float factor, bool isFinished) => Value = Interpolate(From, To, factor);

    /// <summary>Runs from the current value to <paramref name="target"/>; a duration of 0 lands there at once.</summary>
    protected void RunFromCurrentTo(T target, float duration)
    {
        From = Value;
        To = target;
        if (duration <= 0f)
        {
            Sample(1f, isFinished: true);
        }
    }
}
