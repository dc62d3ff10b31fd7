/*
 * Pins curve evaluation to values that can be worked out by hand: wrapping outside the keys, the
 * shape between them, stepped and constant curves, and the ordering of added keys. Each test
 * builds its own curve and shares no state.
 */
using Headway.Platform.Tweens;

namespace Headway.Platform.Tests.Tweens;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// Outside the keys, Loop keeps the fractional part, so -0.25 becomes 0.75. PingPong repeats
    /// every 2 and mirrors the second half: 3.5 becomes 1.5, then 2 - 1.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Clamp, -0.25f, 0f)]
    [InlineData(WrapMode.Clamp, 0.5f, 0.5f)]
    [InlineData(WrapMode.Clamp, 1.5f, 1f)]
    [InlineData(WrapMode.Loop, -0.25f, 0.75f)]
    [InlineData(WrapMode.Loop, 1.5f, 0.5f)]
    [InlineData(WrapMode.Loop, 2.25f, 0.25f)]
    [InlineData(WrapMode.PingPong, -0.25f, 0.25f)]
    [InlineData(WrapMode.PingPong, 1.25f, 0.75f)]
    [InlineData(WrapMode.PingPong, 2.25f, 0.25f)]
    [InlineData(WrapMode.PingPong, 3.5f, 0.5f)]
    public void A_ramp_from_nought_to_one_wraps_before_and_after_its_keys(WrapMode mode, float time, float expected)
    {
        // The game's default curve: (0, 0, in 0, out 1) to (1, 1, in 1, out 0), a straight ramp.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 1f), new Keyframe(1f, 1f, 1f, 0f))
        {
            PreWrapMode = mode,
            PostWrapMode = mode,
        };

        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    /// <summary>
    /// With zero slope at both ends the curve is 3t² - 2t³; at 0.25 that is 0.1875 - 0.03125 =
    /// 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    public void Flat_tangents_make_a_smooth_step(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(time), 4);

    [Fact]
    public void Between_several_keys_each_segment_uses_its_own_keys_and_the_time_span_scales_the_slopes()
    {
        // Both segments are straight: slope 2 climbs from 0 to 4, slope -1 falls from 4 to 2. Time
        // 10 lies past the last key and holds its value, 2, as no wrap mode is set.
        var curve = new AnimationCurve(
            new Keyframe(0f, 0f, 0f, 2f),
            new Keyframe(2f, 4f, 2f, -1f),
            new Keyframe(4f, 2f, -1f, 0f));

        Assert.Equal(2f, curve.Evaluate(1f), 4);
        Assert.Equal(4f, curve.Evaluate(2f), 4);
        Assert.Equal(3f, curve.Evaluate(3f), 4);
        Assert.Equal(2f, curve.Evaluate(10f), 4);
    }

    [Fact]
    public void An_infinite_slope_holds_the_value_until_the_next_key_and_one_key_is_a_constant()
    {
        var stepped = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));

        // The step comes exactly at the second key: 0.99 still gives 1, and 1 already gives 5.
        Assert.Equal(1f, stepped.Evaluate(0.99f));
        Assert.Equal(5f, stepped.Evaluate(1f));
        Assert.Equal(7f, new AnimationCurve(new Keyframe(3f, 7f)).Evaluate(-100f));
        Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
    }

    [Fact]
    public void Keys_added_out_of_order_are_kept_in_time_order()
    {
        var curve = AnimationCurve.Linear(0f, 0f, 2f, 2f);

        // The returned index is the key's place after sorting, here between times 0 and 2.
        var index = curve.AddKey(new Keyframe(1f, 10f));

        Assert.Equal(1, index);
        Assert.Equal([0f, 1f, 2f], curve.Keys.Select(k => k.Time));
        Assert.Equal(10f, curve.Evaluate(1f));
    }
}
