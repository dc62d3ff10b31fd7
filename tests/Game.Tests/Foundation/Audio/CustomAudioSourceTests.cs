/*
 * Runs CustomAudioSource on a simulated clock and checks when it plays, how pauses, settings and
 * Stop affect it, and when its object is removed. Make() builds an object with an AudioSource and
 * the component, and Loop() adds a custom loop on top. Tests then step the host and read the
 * recorded plays from SoundRig, so timing is judged by the start times of plays.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class CustomAudioSourceTests : IDisposable
{
    /// <summary>
    /// The sound volume of 0.8 differs from the authored volumes used below (0.5 and 1), so an
    /// assertion can tell which one was applied.
    /// </summary>
    private readonly SoundRig rig = new(soundVolume: 0.8f);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_custom_loop_starts_a_random_clip_of_its_list_every_interval()
    {
        Loop(interval: 5f, clipSeconds: 1f);

        rig.Host.StepSeconds(16f);

        var plays = rig.Plays;
        // Plays fall at about 0, 5, 10 and 15 seconds, so 16 seconds hold four.
        Assert.Equal(4, plays.Count);
        // The source's own clip is "tone", so this also shows that the loop draws from its list
        // instead.
        Assert.All(plays, p => Assert.Contains(p.ClipName, new[] { "drip", "hum" }));
        Assert.Equal([5f, 5f, 5f], Gaps(plays), new SecondsComparer());
    }

    [Fact]
    public void Each_round_of_a_delayed_loop_waits_its_interval_and_then_the_delay_again()
    {
        Loop(interval: 5f, clipSeconds: 1f, delayedStart: 2f);

        rig.Host.StepSeconds(17f);

        var plays = rig.Plays;
        // Plays fall at about 2, 9 and 16 seconds: the delay comes first, then interval plus
        // delay, 5 + 2 = 7, for each round.
        Assert.Equal(3, plays.Count);
        Assert.InRange(plays[0].RealTime, 1.98f, 2.04f);
        Assert.Equal([7f, 7f], Gaps(plays), new SecondsComparer());
    }

    // A pause cancels the scheduled play. Whether it falls while the clip sounds, in the silent gap after it,
    // or before a delayed start, the resume starts the sound again and the loop keeps its rhythm from there:
    // the interval, then the delay.
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0f, 2f)]
    [InlineData(0f, 4.9f)]
    [InlineData(3f, 1f)]
    public void After_a_pause_the_sound_starts_again_and_the_loop_goes_on(float delayedStart, float pauseAt)
    {
        Loop(interval: 5f, clipSeconds: 1f, delayedStart);
        rig.Host.StepSeconds(pauseAt);
        // This is 1 for the rows without a delay, whose second play would come at 5 seconds, and 0
        // for the row paused during its delay.
        var before = rig.Plays.Count;

        GameActivity.Set(GameActivity.State.Stopped);
        // Ten seconds is longer than either round, 5 or 8, so a play that was not cancelled would
        // show up.
        rig.Host.StepSeconds(10f);
        Assert.Equal(before, rig.Plays.Count);

        GameActivity.Set(GameActivity.State.Active);
        var resumedAt = rig.Host.Run.Clock.RealTimeSinceStartup;
        var round = 5f + delayedStart;
        // Two rounds plus a second leave room for exactly three plays: at the resume, after one
        // round and after two. That is 11 seconds without a delay and 17 with a delay of 3.
        rig.Host.StepSeconds((2f * round) + 1f);

        var after = rig.Plays.Skip(before).ToList();
        Assert.Equal(3, after.Count);
        // The resume plays at once, even in the row with a delay of 3 seconds; the delay counts
        // again only from the next round.
        Assert.InRange(after[0].RealTime - resumedAt, 0f, 0.05f);
        Assert.Equal([round, round], Gaps(after), new SecondsComparer());
    }

    [Fact]
    public void A_delayed_start_plays_once_after_its_delay_and_the_object_goes_a_second_after_the_clip()
    {
        var (obj, _) = Make(clipSeconds: 0.5f, custom =>
        {
            custom.DelayedStart = 2f;
            custom.DestroyOnEnd = true;
        });

        rig.Host.StepSeconds(1.9f);
        Assert.Empty(rig.Plays);

        rig.Host.StepSeconds(0.2f);
        Assert.Single(rig.Plays);

        // The clip starts at 2 seconds and ends at 2.5, so removal is due at 3.5; the three steps
        // add up to 3.7.
        rig.Host.StepSeconds(1.6f);
        Assert.False(obj.IsAlive);
    }

    [Fact]
    public void Without_auto_play_the_source_waits_disabled_until_asked()
    {
        var (_, custom) = Make(clipSeconds: 1f, c => c.AutoPlay = false);
        rig.Host.Step(10);
        // The source must stay disabled over several frames, so that it is Play that enables it.
        Assert.False(custom.source!.Enabled);
        Assert.Empty(rig.Plays);

        custom.Play();
        rig.Host.Step();

        Assert.True(custom.source.Enabled);
        Assert.Single(rig.Plays);
    }

    [Fact]
    public void The_source_follows_the_sound_switch_and_plays_nothing_while_it_is_off()
    {
        UserSettings.SetSoundEnabled(false);
        var (_, custom) = Make(clipSeconds: 1f);
        rig.Host.Step();
        Assert.False(custom.source!.Enabled);
        Assert.Empty(rig.Plays);

        UserSettings.SetSoundEnabled(true);

        // No frame is stepped after the switch, so the setting's change itself has to enable the
        // source.
        Assert.True(custom.source.Enabled);
    }

    [Fact]
    public void The_volume_handler_scales_the_authored_volume_until_the_next_frame_sets_the_sound_volume()
    {
        var (_, custom) = Make(clipSeconds: 1f, sourceVolume: 0.5f);
        rig.Host.Step();
        // After the first frame the source already carries the sound volume, while preferredVolume
        // keeps the authored 0.5.
        Assert.Equal(0.5f, custom.preferredVolume);
        Assert.Equal(0.8f, custom.source!.Volume);

        UserSettings.SetSoundVolume(0.4f);
        // The handler acts at once with 0.5 × 0.4 = 0.2. The next frame then writes the plain
        // sound volume of 0.4 over it.
        Assert.Equal(0.2f, custom.source.Volume, 4);

        rig.Host.Step();
        Assert.Equal(0.4f, custom.source.Volume, 4);
    }

    [Fact]
    public void Stop_ends_the_sound_cancels_the_loop_and_removes_the_object_when_asked()
    {
        var (obj, custom) = Make(clipSeconds: 1f, c =>
        {
            c.CustomLoop = true;
            c.LoopInterval = 2f;
            c.DestroyOnEnd = true;
        });
        // One frame lets the first play happen, so Stop acts on a sound that has begun.
        rig.Host.Step();

        custom.Stop();
        rig.Host.Step();

        Assert.False(obj.IsAlive);
        Assert.Single(rig.Plays);
    }

    [Fact]
    public void Without_an_audio_source_the_component_removes_itself()
    {
        var custom = new SceneObject("Lonely").AddComponent<CustomAudioSource>();

        rig.Host.Step(2);

        Assert.False(custom.IsAlive);
    }

    /// <summary>
    /// Pairs each play with its successor, so plays at 0, 5 and 10 give the gaps 5 and 5; n plays
    /// give n - 1 gaps.
    /// </summary>
    private static float[] Gaps(List<AudioEvent> plays) =>
        [.. plays.Zip(plays.Skip(1), static (a, b) => b.RealTime - a.RealTime)];

    private void Loop(float interval, float clipSeconds, float delayedStart = 0f) =>
        Make(clipSeconds, custom =>
        {
            custom.CustomLoop = true;
            custom.LoopInterval = interval;
            custom.DelayedStart = delayedStart;
            // Both clips have the same length, so the random choice cannot affect the timing.
            custom.LoopSounds = [SoundRig.Clip("drip", clipSeconds), SoundRig.Clip("hum", clipSeconds)];
        });

    private (SceneObject Obj, CustomAudioSource Custom) Make(float clipSeconds, Action<CustomAudioSource>? author = null,
        float sourceVolume = 1f)
    {
        var obj = new SceneObject("Ambience");
        var source = obj.AddComponent<AudioSource>();
        // With this off, the source does not start by itself and the plays come from the
        // component.
        source.PlayOnAwake = false;
        source.Volume = sourceVolume;
        source.Clip = SoundRig.Clip("tone", clipSeconds);
        var custom = obj.AddComponent<CustomAudioSource>();
        custom.AutoPlay = true;
        // Runs after the defaults, so a test can override them, AutoPlay included, and before any
        // frame is stepped.
        author?.Invoke(custom);
        return (obj, custom);
    }

    private sealed class SecondsComparer : IEqualityComparer<float>
    {
        // One frame of slack either way.
        public bool Equals(float x, float y) => Math.Abs(x - y) <= 0.02f;

        /// <summary>
        /// Values that count as equal must share a hash code. Equality here is a tolerance, so only
        /// a constant can guarantee that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
