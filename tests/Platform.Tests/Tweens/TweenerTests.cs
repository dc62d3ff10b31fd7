/*
 * Drives tweens frame by frame through a headless host and reads the result from the scene object,
 * image or canvas group they act on. Tests either start a tween with Begin or add the component
 * and set its fields, then advance time with host.Step; Sample applies a factor with no frame at
 * all. The host is created before each test body and disposed after it, and expected values come
 * from the number of frames divided by the tween's duration.
 */
using System.Numerics;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.Tweens;

/// <summary>Frames are 1/60 s; one second is 60 frames.</summary>
public sealed class TweenerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_real_time_tween_runs_forward_while_the_time_scale_is_nought_and_finishes_once()
    {
        var obj = new SceneObject("Sign");
        var finished = 0;
        Time.TimeScale = 0f;

        var tween = TweenPosition.Begin(obj, 1f, new Vector3(100f, 0f, 0f));
        tween.OnFinished.AddListener(() => finished++);
        host.Step(30);
        var halfway = obj.Transform.LocalPosition.X;
        host.Step(30);
        var end = obj.Transform.LocalPosition.X;
        // These extra frames would raise the count above 1 if a finished tween kept reporting.
        host.Step(30);

        Assert.Equal(50f, halfway, 2);
        Assert.Equal(100f, end, 3);
        Assert.False(tween.Enabled);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_game_time_tween_stands_still_at_time_scale_nought()
    {
        var obj = new SceneObject("Sign");
        var tween = TweenScale.Begin(obj, 1f, new Vector3(2f));
        // A tween runs on real time unless told otherwise, so this must be switched off for the
        // time scale to matter.
        tween.IgnoreTimeScale = false;
        Time.TimeScale = 0f;

        host.Step(60);
        var paused = obj.Transform.LocalScale;
        Time.TimeScale = 1f;
        // The 60 paused frames count for nothing, so 30 more reach half of the way from 1 to 2,
        // which is 1.5.
        host.Step(30);

        Assert.Equal(Vector3.One, paused);
        Assert.Equal(1.5f, obj.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void Played_in_reverse_from_the_end_the_tween_returns_to_its_start()
    {
        var obj = new SceneObject("Sign");
        var tween = TweenPosition.Begin(obj, 0.5f, new Vector3(0f, 10f, 0f));
        // The run takes 30 frames, so 40 bring it to its end. The listener is added only
        // afterwards and therefore hears the reverse run alone.
        host.Step(40);
        var finished = new List<bool>();
        tween.OnFinished.AddListener(() => finished.Add(tween.IsPlayingForward));

        tween.PlayReverse();
        // 15 of 30 frames back from 10 leave 5.
        host.Step(15);
        var midway = obj.Transform.LocalPosition.Y;
        host.Step(30);

        Assert.Equal(5f, midway, 2);
        Assert.Equal(0f, obj.Transform.LocalPosition.Y, 3);
        // One entry, false: the tween still reports the reverse direction while its finish event
        // runs.
        Assert.Equal([false], finished);
        Assert.Equal(0f, tween.Factor);
    }

    [Fact]
    public void A_delay_holds_the_start_and_reset_to_beginning_applies_the_start_again()
    {
        var obj = new SceneObject("Sign");
        var tween = TweenPosition.Begin(obj, 1f, new Vector3(60f, 0f, 0f));
        tween.Delay = 0.5f;
        // The delay is set after Begin, so the tween is put back to its start and played anew
        // before the first frame.
        tween.ResetToBeginning();
        tween.PlayForward();

        host.Step(30);
        var held = obj.Transform.LocalPosition.X;
        // The delay used up the first 30 frames, so these are the first half of the run: 30 of 60.
        host.Step(30);
        var running = obj.Transform.LocalPosition.X;
        // No frame follows, so the zero asserted below must have been applied by this call itself.
        tween.ResetToBeginning();

        Assert.Equal(0f, held, 3);
        Assert.Equal(30f, running, 2);
        Assert.Equal(0f, obj.Transform.LocalPosition.X);
    }

    [Fact]
    public void Begin_with_no_duration_applies_the_end_at_once_and_leaves_the_tween_disabled()
    {
        var obj = new SceneObject("Fade");
        var image = obj.AddComponent<Image>();

        var tween = TweenAlpha.Begin(obj, 0f, 0.25f);

        Assert.Equal(0.25f, image.Color.A);
        Assert.False(tween.Enabled);
        // A second Begin reuses the component already on the object and starts from the current
        // alpha, which is why From is 0.25 below.
        Assert.Same(tween, TweenAlpha.Begin(obj, 1f, 1f));
        Assert.Single(obj.GetComponents<TweenAlpha>());
        Assert.Equal(0.25f, tween.From);
    }

    [Fact]
    public void A_tween_of_no_duration_played_forward_finishes_in_the_next_frame()
    {
        var obj = new SceneObject("Fade");
        var group = obj.AddComponent<CanvasGroup>();
        var tween = obj.AddComponent<TweenAlpha>();
        tween.From = 1f;
        tween.To = 0f;
        tween.Duration = 0f;
        var finished = 0;
        tween.OnFinished.AddListener(() => finished++);

        tween.PlayForward();
        host.Step();

        Assert.Equal(0f, group.Alpha);
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// One run takes 60 frames, so 75 frames are 1.25 runs: Loop is at 0.25 again, while PingPong
    /// is on its way back at 0.75. After 135 frames, 2.25 runs, PingPong moves forward again at
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Loop, 75, 0.25f, true)]
    [InlineData(TweenStyle.PingPong, 75, 0.75f, false)]
    [InlineData(TweenStyle.PingPong, 135, 0.25f, true)]
    public void Loop_and_ping_pong_keep_running_past_the_end(TweenStyle style, int frames, float factor, bool forward)
    {
        var obj = new SceneObject("Pulse");
        var tween = obj.AddComponent<TweenScale>();
        tween.To = new Vector3(2f);
        tween.Style = style;

        // No play call is needed: a tween component added to an object runs by itself.
        host.Step(frames);

        Assert.Equal(factor, tween.Factor, 3);
        Assert.Equal(forward, tween.IsPlayingForward);
        Assert.True(tween.Enabled);
        Assert.Equal(1f + factor, obj.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_subclass_gets_the_eased_factor_and_the_finished_flag()
    {
        var obj = new SceneObject("Custom");
        var tween = Tweener.Begin<Recorder>(obj, 0.5f);
        tween.Method = Ease.QuadIn;

        host.Step(15);
        host.Step(30);

        // OnUpdate comes once a frame, so index 14 is frame 15 of 30. The raw factor 0.5 arrives
        // already eased, as 0.5² = 0.25.
        Assert.Equal(0.25f, tween.Calls[14].Factor, 3);
        Assert.False(tween.Calls[14].IsFinished);
        Assert.Equal((1f, true), tween.Calls[^1]);
        Assert.Single(tween.Calls, c => c.IsFinished);
    }

    [Fact]
    public void Sampling_applies_a_factor_at_once_through_the_curve()
    {
        var obj = new SceneObject("Sampled");
        var image = obj.AddComponent<Image>();
        var tween = obj.AddComponent<TweenColor>();
        tween.Enabled = false;
        tween.From = Color.Black;
        tween.To = Color.White;
        // The curve peaks at 1 in the middle and returns to 0, so factor 0.5 gives the full To
        // colour instead of a grey.
        tween.Curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.5f, 1f, 0f, 0f), new Keyframe(1f, 0f));

        tween.Sample(0.5f, isFinished: false);

        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void Euler_angles_are_blended_so_a_tween_to_360_makes_a_whole_turn()
    {
        var obj = new SceneObject("Spinner");
        var tween = obj.AddComponent<TweenRotation>();
        tween.Enabled = false;
        // As an orientation 360 degrees equals none, so blending orientations would not turn at
        // all; blending the angles gives 180 halfway.
        tween.To = new Vector3(0f, 0f, 360f);

        tween.Sample(0.5f, isFinished: false);

        Assert.Equal(180f, obj.Transform.LocalEulerAngles.Z, 2);
    }

    private sealed class Recorder : Tweener
    {
        public List<(float Factor, bool IsFinished)> Calls { get; } = [];

        protected override void OnUpdate(float factor, bool isFinished) => Calls.Add((factor, isFinished));
    }
}
