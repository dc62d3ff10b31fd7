/*
 * Checks the UTween family: how a play style treats the ends of a run, which clock it follows, and
 * what the scale, colour, position and alpha variants write to. AddDisabled creates a tween that
 * stays idle while a test sets its values, and setting Enabled afterwards starts it. The GameRun
 * host then advances frames, and the results are read from the scene objects or from the tween's
 * own fields.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class UTweenTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_tween_of_no_duration_does_nothing_when_enabled()
    {
        var obj = new SceneObject("Scaled");
        obj.SetActive(false);
        var tween = obj.AddComponent<UTweenScale>();
        // The start scale of 3 differs from the object's 1, so even one write by the tween would
        // show.
        tween.Duration = 0f;
        tween.From = new Vector2(3f, 3f);

        obj.SetActive(true);
        run.Host.Step(5);

        Assert.Equal(Vector3.One, obj.Transform.LocalScale);
    }

    [Fact]
    public void A_relative_scale_once_ends_flat_in_depth_just_below_its_end()
    {
        var obj = new SceneObject("Scaled");
        var tween = AddDisabled<UTweenScale>(obj);
        tween.From = Vector2.One;
        tween.To = new Vector2(2f, 2f);
        tween.Enabled = true;

        // From and To are two-dimensional, so the depth scale is written as 0. The run stops short
        // of its end: X lands between 1.9 and 2 but never equals 2, and code that waits for the
        // exact end value would not see it.
        run.Host.StepSeconds(2f);

        var scale = obj.Transform.LocalScale;
        Assert.Equal(0f, scale.Z);
        Assert.InRange(scale.X, 1.9f, 2f);
        Assert.True(scale.X < 2f);
        Assert.Equal(scale.X, scale.Y);
    }

    [Fact]
    public void Ping_pong_turns_back_at_its_end_value_and_loop_jumps_back_to_its_start()
    {
        var pingPong = Alpha(UTween.Style.PingPong);
        var loop = Alpha(UTween.Style.Loop);
        var pingPongSeen = new List<float>();
        var loopSeen = new List<float>();

        for (var frame = 0; frame < 90; frame++)
        {
            run.Host.Step();
            pingPongSeen.Add(pingPong.myCanvasGroup!.Alpha);
            loopSeen.Add(loop.myCanvasGroup!.Alpha);
        }

        // IndexOf gives -1 when 1 was never shown, and index 0 would have no earlier frame to
        // compare; requiring top > 0 guards both neighbours read below.
        var top = pingPongSeen.IndexOf(1f);
        Assert.True(top > 0, "ping-pong never showed its end value");
        Assert.True(pingPongSeen[top + 1] < 1f && pingPongSeen[top - 1] < 1f);
        // Finds the first frame whose value is lower than the one before. A run such as 0.8, 0.9,
        // 0 gives the index of the 0, so the loop restarts at exactly its start value without
        // having shown 1.
        var drop = Enumerable.Range(1, loopSeen.Count - 1).First(i => loopSeen[i] < loopSeen[i - 1]);
        Assert.Equal(0f, loopSeen[drop]);
        Assert.DoesNotContain(1f, loopSeen);
    }

    [Fact]
    public void An_unscaled_tween_runs_while_time_stands_still_and_a_scaled_one_waits()
    {
        var unscaled = Alpha(UTween.Style.Once, unscaledTime: true);
        var scaled = Alpha(UTween.Style.Once);
        Time.TimeScale = 0f;

        // Half of the 0.5 s duration, so the unscaled tween should be near 0.5, while the scaled
        // one has had no time at all and still shows its start value.
        run.Host.StepSeconds(0.25f);

        Assert.InRange(unscaled.myCanvasGroup!.Alpha, 0.3f, 0.7f);
        Assert.Equal(0f, scaled.myCanvasGroup!.Alpha);
    }

    [Fact]
    public void A_colour_tween_tints_the_images_it_found_at_its_start_and_not_those_added_later()
    {
        var root = UiFactory.Image("Root", UiFactory.Canvas().Transform);
        var child = UiFactory.Image("Child", root.Transform);
        var tween = AddDisabled<UTweenColor>(root.SceneObject);
        tween.From = Color.Red;
        tween.To = Color.Red;
        tween.Enabled = true;
        // Added after the tween is enabled but before any frame runs, so the list of images must
        // already be fixed by then.
        var late = UiFactory.Image("Late", root.Transform);

        run.Host.Step(3);

        Assert.Equal([root, child], tween.Images);
        Assert.Equal(Color.Red, child.Color);
        Assert.Equal(Color.White, late.Color);
    }

    [Theory]
    [InlineData(UTweenPosition.PositionStyle.local)]
    [InlineData(UTweenPosition.PositionStyle.anchor)]
    public void A_position_tween_moves_its_object_in_its_own_space(UTweenPosition.PositionStyle style)
    {
        var rect = UiFactory.Rect("Moved", UiFactory.Canvas().Transform);
        var tween = AddDisabled<UTweenPosition>(rect.SceneObject);
        tween.RePosition = style;
        // Equal ends make the expected position independent of elapsed time and easing, so two
        // frames are enough.
        tween.From = new Vector3(10f, 20f, 0f);
        tween.To = new Vector3(10f, 20f, 0f);
        tween.Enabled = true;

        run.Host.Step(2);

        var at = style == UTweenPosition.PositionStyle.anchor ? new Vector3(rect.AnchoredPosition, 0f) : rect.Transform.LocalPosition;
        Assert.Equal(new Vector3(10f, 20f, 0f), at);
    }

    private static T AddDisabled<T>(SceneObject obj)
        where T : UTween, new()
    {
        // The component is added while the object is inactive, then the object is activated and
        // the tween disabled with no frame in between. Callers can therefore set values before the
        // tween has moved anything, but must set Enabled themselves.
        obj.SetActive(false);
        var tween = obj.AddComponent<T>();
        obj.SetActive(true);
        tween.Enabled = false;
        return tween;
    }

    /// <summary>
    /// Fades from 0 to 1 in half a second. No CanvasGroup is added here, so callers read the one
    /// the tween holds in myCanvasGroup.
    /// </summary>
    private UTweenAlpha Alpha(UTween.Style style, bool unscaledTime = false)
    {
        var obj = new SceneObject("Faded");
        var tween = AddDisabled<UTweenAlpha>(obj);
        tween.From = 0f;
        tween.To = 1f;
        tween.Duration = 0.5f;
        tween.PlayStyle = style;
        tween.unscaledTime = unscaledTime;
        tween.Enabled = true;
        return tween;
    }
}
