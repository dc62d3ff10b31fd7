/*
 * Checks each Ease at both ends, then some of them at a point within the run where their shapes
 * differ.
 */
using Headway.Platform.Tweens;

namespace Headway.Platform.Tests.Tweens;

public sealed class EasingTests
{
    /// <summary>
    /// Built from the enum, so a newly added ease is tested at both ends without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_nought_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
    }

    /// <summary>
    /// The halfway values follow from the formulas: EaseIn is 1 - cos(π/4), EaseOut is sin(π/4),
    /// and CubicOut is 1 - 0.5³ = 0.875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.EaseIn, 0.5f, 0.29289f)]
    [InlineData(Ease.EaseOut, 0.5f, 0.70711f)]
    [InlineData(Ease.EaseInOut, 0.5f, 0.5f)]
    [InlineData(Ease.QuadIn, 0.5f, 0.25f)]
    [InlineData(Ease.CubicOut, 0.5f, 0.875f)]
    [InlineData(Ease.BounceOut, 0.5f, 0.765625f)]
    public void Eases_bend_the_middle_of_the_run(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Back_out_overshoots_before_settling() =>
        Assert.True(Easing.Evaluate(Ease.BackOut, 0.7f) > 1f);
}
