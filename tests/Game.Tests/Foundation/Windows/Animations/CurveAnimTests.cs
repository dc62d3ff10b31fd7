/*
 * Checks BaseCurveAnim and the animations built on it for alpha, scale, position and rotation.
 * Animated builds a configured animation on an object that is then activated, and the tests step
 * the host and sample the result. Two clocks are involved: the curve value follows game time,
 * while the finished event follows real time. Samples are compared with ranges where the exact
 * frame would shift them.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class CurveAnimTests
{
    /// <summary>
    /// The object stays inactive until configure has run, so the animation is first enabled with
    /// its final settings. The RectTransform and Image are there for every kind of animation, as
    /// CurveAlpha removes itself without an image.
    /// </summary>
    private static T Animated<T>(Action<T>? configure = null)
        where T : BaseCurveAnim, new()
    {
        var obj = new SceneObject("Hint");
        obj.SetActive(false);
        obj.AddComponent<RectTransform>();
        obj.AddComponent<Image>();
        var anim = obj.AddComponent<T>();
        configure?.Invoke(anim);
        obj.SetActive(true);
        return anim;
    }

    [Fact]
    public void A_once_animation_made_late_in_the_game_starts_at_its_beginning()
    {
        using var host = new HeadlessHost();
        // Five seconds pass first, so a curve read from the absolute game time would already be at
        // its end when the animation appears.
        host.StepSeconds(5f);

        var anim = Animated<BaseCurveAnim>();
        host.Step(2);
        var first = anim.GraphValue;
        host.StepSeconds(0.5f);
        var half = anim.GraphValue;
        host.StepSeconds(0.6f);

        Assert.InRange(first, 0f, 0.05f);
        // No duration is set here: the value is about half after 0.5 s and exactly 1 after 1.1 s,
        // so the default run lasts about a second.
        Assert.InRange(half, 0.45f, 0.55f);
        Assert.Equal(1f, anim.GraphValue);
    }

    [Fact]
    public void A_curve_stands_still_while_the_game_is_stopped_and_goes_on_from_there()
    {
        using var host = new HeadlessHost();
        var anim = Animated<BaseCurveAnim>(a => a.Duration = 2f);
        host.StepSeconds(0.5f);
        Time.TimeScale = 0f;
        var stopped = anim.GraphValue;

        host.StepSeconds(3f);
        var afterPause = anim.GraphValue;
        Time.TimeScale = 1f;
        host.StepSeconds(0.5f);

        Assert.Equal(stopped, afterPause);
        // Half a second of a 2 second run adds 0.25 to the value, whatever it was when the game
        // stopped.
        Assert.InRange(anim.GraphValue, stopped + 0.2f, stopped + 0.3f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_once_animation_reports_its_end_after_the_delay_and_its_last_key_in_real_time(float timeScale)
    {
        using var host = new HeadlessHost();
        var finished = 0;
        Time.TimeScale = timeScale;
        Animated<BaseCurveAnim>(a =>
        {
            a.DelaySeconds = 2f;
            a.Duration = 4f;
            a.eventOnFinished.Bind(() => finished++);
        });

        // The event is due about 3 s after the start: the delay of 2 s plus a last key at 1 s.
        // Duration is 4 but does not push it back to 6 s. The two waits, ending at 2.9 and 3.05 s,
        // close in on that moment, and the result is the same at time scale 0.
        host.StepSeconds(2.9f);
        var early = finished;
        host.StepSeconds(0.15f);

        Assert.Equal(0, early);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_looping_alpha_fades_from_opaque_to_clear_over_its_duration_and_starts_again()
    {
        using var host = new HeadlessHost();
        var anim = Animated<CurveAlpha>(a =>
        {
            a.From = 1f;
            a.To = 0f;
            a.Duration = 2f;
            a.TypePlayCurve = BaseCurveAnim.TypeAnimation.Loop;
        });
        var image = anim.GetComponent<Image>()!;

        // Over 2 s the alpha goes from 1 to 0, so it is near 0.5 after 1 s and near 0.05 after 1.9
        // s. At 2.1 s the loop is 0.1 s into its second pass, near 0.95.
        host.StepSeconds(1f);
        var halfway = image.Color.A;
        host.StepSeconds(0.9f);
        var nearlyClear = image.Color.A;
        host.StepSeconds(0.2f);

        Assert.InRange(halfway, 0.45f, 0.55f);
        Assert.InRange(nearlyClear, 0f, 0.1f);
        Assert.InRange(image.Color.A, 0.9f, 1f);
    }

    [Fact]
    public void A_scale_animation_shows_its_object_at_scale_zero_until_its_delay_has_passed()
    {
        using var host = new HeadlessHost();
        var anim = Animated<CurveScale>(a =>
        {
            // From is far from zero, so an object that waited at From instead of at scale zero
            // would fail the check.
            a.From = new Vector3(3f);
            a.DelaySeconds = 1f;
        });

        host.StepSeconds(0.9f);
        var waiting = anim.Transform.LocalScale;
        host.StepSeconds(0.6f);

        Assert.Equal(Vector3.Zero, waiting);
        Assert.InRange(anim.Transform.LocalScale.X, 0.3f, 0.6f);
    }

    [Fact]
    public void Position_and_rotation_animations_reach_their_ends()
    {
        using var host = new HeadlessHost();
        var slide = Animated<CurvePosition>(a => a.To = new Vector3(10f, 20f, 0f));
        var turn = Animated<CurveRotation>(a => a.To = new Vector3(0f, 90f, 0f));

        host.StepSeconds(1.2f);

        Assert.Equal(new Vector3(10f, 20f, 0f), slide.Transform.LocalPosition);
        // Rotations are compared by the angle between them, which allows for rounding.
        Assert.True(Rotations.Angle(turn.Transform.Rotation, Rotations.Euler(0f, 90f, 0f)) < 0.1f);
    }

    [Fact]
    public void An_alpha_animation_without_an_image_removes_itself()
    {
        using var host = new HeadlessHost();

        // Built by hand, because Animated would add the image whose absence is tested.
        var anim = new SceneObject("Bare").AddComponent<CurveAlpha>();
        host.Step();

        Assert.False(anim.IsAlive);
    }
}
