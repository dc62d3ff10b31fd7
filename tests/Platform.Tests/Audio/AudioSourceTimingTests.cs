/*
 * Checks how a source's play position and duration follow real time, pitch, looping, seeking,
 * pausing and delays. The tests count frames, at 60 to the second, and turn them into seconds with
 * the scene's FrameSeconds, often through FramesUntilSilent. The frame that starts a clip leaves
 * its time where it began, and only later frames advance it, which is why many tests step once, or
 * 31 times for half a second. The recorded backend events then show which commands the device
 * received.
 */
namespace Headway.Platform.Tests;

public sealed class AudioSourceTimingTests
{
    [Theory]
    [InlineData(1.0f, 1.0f, 1.0f)]
    [InlineData(1.0f, 2.0f, 0.5f)]
    [InlineData(1.0f, 0.5f, 2.0f)]
    [InlineData(0.25f, 1.0f, 0.25f)]
    public void A_clip_plays_for_its_length_over_the_pitch(float lengthSeconds, float pitch, float expectedSeconds)
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("chime", lengthSeconds));
        source.Pitch = pitch;
        source.Play();

        var heardSeconds = scene.FramesUntilSilent(source) * scene.FrameSeconds;

        // The end is noticed only on a frame boundary, so the measured time may run over by up to
        // one frame but must not fall short. The extra 0.001 s absorbs float rounding.
        Assert.InRange(heardSeconds, expectedSeconds - 0.001f, expectedSeconds + scene.FrameSeconds + 0.001f);
        Assert.Equal(0f, source.Time);
        Assert.Single(scene.Backend.Events, e => e.Kind == AudioEventKind.Stop);
    }

    [Fact]
    public void A_looping_clip_keeps_playing_and_wraps_its_time()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("hum", 1f));
        source.Loop = true;
        source.Play();
        scene.Host.Step();

        // 150 frames are 2.5 s, two full turns of the 1 s clip plus half of a third, hence a time
        // of 0.5.
        scene.Host.Step(150);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 0.01f);
        // The wrap must stay silent towards the backend: a Stop or Seek at each turn would
        // interrupt a loop that the device already plays by itself.
        Assert.DoesNotContain(scene.Backend.Events, e => e.Kind is AudioEventKind.Stop or AudioEventKind.Seek);
    }

    [Fact]
    public void Audio_goes_on_in_real_time_when_the_game_is_paused()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("chime", 2f));
        source.Play();
        scene.Host.Step();
        // A time scale of 0 freezes game time, yet 60 more frames must still move the clip by one
        // real second.
        scene.Host.Run.Clock.TimeScale = 0f;

        scene.Host.Step(60);

        Assert.Equal(1f, source.Time, 0.01f);
    }

    [Fact]
    public void Setting_the_time_seeks_the_playing_clip()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("crash", 3f));
        source.Play();
        scene.Host.Step();

        source.Time = 2.5f;
        scene.Host.Step();

        var seek = Assert.Single(scene.Backend.Events, e => e.Kind == AudioEventKind.Seek);
        Assert.Equal(2.5f, seek.Time);
        // From 2.5 s in a 3 s clip, 0.5 s is left. The 0.04 s allowance covers a little over two
        // frames.
        Assert.Equal(0.5f, scene.FramesUntilSilent(source) * scene.FrameSeconds, 0.04f);
    }

    [Fact]
    public void Time_set_before_play_is_where_the_clip_starts()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("crash", 3f));

        source.Time = 1.9f;
        source.Play();
        scene.Host.Step();

        Assert.Equal(1.9f, Assert.Single(scene.Backend.Played).Time);
        // Exact equality holds because the starting frame does not advance the position.
        Assert.Equal(1.9f, source.Time);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(5f, 3f)]
    public void Time_is_kept_within_the_clip(float set, float expected)
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("crash", 3f));

        source.Time = set;

        Assert.Equal(expected, source.Time);
    }

    [Fact]
    public void Play_while_playing_starts_again_from_the_beginning()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("horn", 2f));
        source.Play();
        scene.Host.Step(31);

        // The restart replaces the running voice, so the backend sees two Plays with one Stop
        // between them, and the position drops from 0.5 s to 0.
        source.Play();
        scene.Host.Step();

        Assert.Equal(0f, source.Time);
        Assert.Equal(2, scene.Backend.Played.Count());
        Assert.Single(scene.Backend.Events, e => e.Kind == AudioEventKind.Stop);
    }

    [Fact]
    public void A_paused_clip_holds_its_place_and_resumes_from_it()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("announcement", 2f));
        source.Play();
        scene.Host.Step(31);

        source.Pause();
        // Two seconds of frames would outlast the 1.5 s that remain, so a clip still running under
        // the pause would be caught by the time check and by the later frame count.
        scene.Host.Step(120);

        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 0.001f);

        source.UnPause();
        Assert.True(source.IsPlaying);
        var frames = scene.FramesUntilSilent(source);

        Assert.Equal(1.5f, frames * scene.FrameSeconds, 0.04f);
        // The full sequence is compared, so resuming must send a Resume and not a second Play.
        Assert.Equal(
            [AudioEventKind.Play, AudioEventKind.Pause, AudioEventKind.Resume, AudioEventKind.Stop],
            scene.Backend.Events.Select(e => e.Kind));
    }

    [Fact]
    public void A_delayed_play_waits_in_real_time_then_plays_the_whole_clip()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("doors", 0.5f));

        source.PlayDelayed(1f);
        // 59 frames fall just short of the one-second delay and the 60th reaches it. During the
        // wait the source already reports that it is playing, though the backend has received no
        // Play.
        scene.Host.Step(59);

        Assert.True(source.IsPlaying);
        Assert.Empty(scene.Backend.Played);

        scene.Host.Step();

        Assert.Single(scene.Backend.Played);
        Assert.Equal(0f, source.Time);
        Assert.Equal(0.5f, scene.FramesUntilSilent(source) * scene.FrameSeconds, 0.04f);
    }

    [Fact]
    public void A_clip_changed_while_playing_stops_the_old_one()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("menu", 10f));
        source.Play();
        scene.Host.Step(10);

        source.Clip = AudioScene.Clip("game", 10f);
        scene.Host.Step();

        // Assigning a clip does not start it: the source falls silent, and the single Stop names
        // the clip that was playing, not the one just assigned.
        Assert.False(source.IsPlaying);
        Assert.Equal("menu", Assert.Single(scene.Backend.Events, e => e.Kind == AudioEventKind.Stop).ClipName);
    }
}
