/*
 * Turns a tween's linear progress into shaped progress, using pure functions with no shared state.
 * `Evaluate` picks a formula by ease and passes the longer shapes to private helpers; a value with
 * no case of its own stays linear. The input isn't clamped here: `Tweener.Sample` does that first.
 */
namespace Headway.Platform.Tweens;

/// <summary>Easing functions: each maps 0 to 0 and 1 to 1.</summary>
public static class Easing
{
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.EaseIn => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.EaseOut => MathF.Sin(t * MathF.PI / 2f),
        Ease.EaseInOut => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.QuadIn => t * t,
        Ease.QuadOut => 1f - ((1f - t) * (1f - t)),
        Ease.QuadInOut => t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f),
        Ease.CubicIn => t * t * t,
        Ease.CubicOut => 1f - MathF.Pow(1f - t, 3f),
        Ease.CubicInOut => t < 0.5f ? 4f * t * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 3f) / 2f),
        Ease.BackOut => BackOut(t),
        Ease.BounceIn => 1f - BounceOut(1f - t),
        Ease.BounceOut => BounceOut(t),
        _ => t,
    };

    private static float BackOut(float t)
    {
        // `c3` must stay `c1 + 1`: at t = 0 the sum is 1 - c3 + c1, which is then 0.
        const float c1 = 1.70158f;
        const float c3 = c1 + 1f;
        return 1f + (c3 * MathF.Pow(t - 1f, 3f)) + (c1 * MathF.Pow(t - 1f, 2f));
    }

    private static float BounceOut(float t)
    {
        // `n` is `d` squared, so neighbouring arcs meet at 1: at t = 2/d the second gives 0.25 +
        // 0.75.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }
}
