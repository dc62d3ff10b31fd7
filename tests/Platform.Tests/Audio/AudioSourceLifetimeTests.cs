/*
 * Checks when audio sources start, stop, hold or carry over their sound as their objects are
 * enabled, disabled, copied and destroyed. Each test opens its own AudioScene, acts on a source,
 * runs frames through the scene's host and then reads the source, the count of live one-shots or
 * the events the recording backend kept. Wherever backend events are read, at least one frame has
 * been stepped after the last change. One-shots are tracked apart from the source's main clip, so
 * several tests look at both.
 */
namespace Headway.Platform.Tests;

public sealed class AudioSourceLifetimeTests
{
    [Fact]
    public void Deactivating_the_object_stops_the_source_and_it_stays_stopped()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("track", 30f));
        source.Play();
        scene.Host.Step(10);

        source.SceneObject.SetActive(false);
        scene.Host.Step();
        // Switching the object back on and running a frame gives the source a chance to start
        // again, so the asserts tell a lasting stop from a mere pause. Exactly one Stop event also
        // shows that the second activation sent nothing more of that kind.
        source.SceneObject.SetActive(true);
        scene.Host.Step();

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Single(scene.Backend.Events, e => e.Kind == AudioEventKind.Stop);
    }

    [Fact]
    public void Destroying_the_object_stops_the_clip_and_its_one_shots()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("loop", 5f));
        source.Loop = true;
        source.Play();
        source.PlayOneShot(AudioScene.Clip("knock", 5f));
        scene.Host.Step();

        // Destroy takes effect only at the end of the frame, so the first step removes the object
        // and the second runs a frame without it.
        PlatformObject.Destroy(source.SceneObject);
        scene.Host.Step();
        scene.Host.Step();

        Assert.Equal(0, scene.Audio.ActiveOneShotCount);
        // One Stop belongs to the looping clip and one to the knock. Both last 5 seconds and only
        // three frames ran, so neither can have ended by itself.
        Assert.Equal(2, scene.Backend.Events.Count(e => e.Kind == AudioEventKind.Stop));
    }

    [Fact]
    public void Play_on_awake_plays_at_the_first_enable_only()
    {
        using var scene = new AudioScene();
        var obj = new SceneObject("Ambience");
        // The object is switched off before the component is added because adding to an active
        // object wakes the component inside the call, before the clip could be assigned. No flag
        // is set here, so playing on awake is the default.
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = AudioScene.Clip("birds", 10f);

        obj.SetActive(true);
        // Read before any frame runs, since activation itself must already make the source report
        // that it plays.
        var playedAtFirstEnable = source.IsPlaying;
        obj.SetActive(false);
        obj.SetActive(true);

        Assert.True(playedAtFirstEnable);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_on_enable_plays_again_at_each_enable()
    {
        using var scene = new AudioScene();
        var obj = new SceneObject("SpinLoop");
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = AudioScene.Clip("loop", 10f);
        source.Loop = true;
        source.PlayOnEnable = true;

        var playing = new List<bool>();
        for (var i = 0; i < 2; i++)
        {
            obj.SetActive(true);
            scene.Host.Step();
            playing.Add(source.IsPlaying);
            obj.SetActive(false);
            // A frame is stepped after each switch so that the backend sees both halves of the
            // cycle. Two rounds give true, false, true, false and two Play events, where playing
            // on awake alone would have given just one.
            scene.Host.Step();
            playing.Add(source.IsPlaying);
        }

        Assert.Equal([true, false, true, false], playing);
        Assert.Equal(2, scene.Backend.Played.Count());
    }

    [Fact]
    public void A_copy_of_a_template_plays_on_awake_on_its_own()
    {
        using var scene = new AudioScene();
        var template = SceneObject.NewTemplate("PositionedSound");
        var templateSource = template.AddComponent<AudioSource>();
        templateSource.Clip = AudioScene.Clip("bell", 1f);
        // Play on a template must have no effect. The single recorded Play at the end carries the
        // clone's name, which rules the template out as its origin.
        templateSource.Play();

        var copy = PlatformObject.Instantiate(template).GetComponent<AudioSource>()!;
        scene.Host.Step();

        Assert.True(copy.IsPlaying);
        Assert.False(templateSource.IsPlaying);
        Assert.Equal("PositionedSound(Clone)", Assert.Single(scene.Backend.Played).SourceName);
    }

    [Fact]
    public void A_disabled_source_refuses_to_play_and_says_so()
    {
        using var scene = new AudioScene();
        using var log = new LogCapture();
        var source = scene.Source(AudioScene.Clip("beep", 1f));
        source.Enabled = false;

        source.Play();
        source.PlayOneShot(AudioScene.Clip("click", 1f));
        // Stepping before the asserts would expose a request that was merely queued; the backend
        // must have received nothing, neither for the clip nor for the one-shot.
        scene.Host.Step();

        Assert.False(source.IsPlaying);
        Assert.Empty(scene.Backend.Events);
        Assert.True(log.Contains(LogLevel.Warning, "Cannot play audio source Speaker"));
    }

    [Fact]
    public void One_shots_overlap_and_count_until_each_runs_out()
    {
        using var scene = new AudioScene();
        // With no main clip on the source, IsPlaying can only come from the one-shots.
        var source = scene.Source(null);
        source.PlayOneShot(AudioScene.Clip("short", 0.5f));
        source.PlayOneShot(AudioScene.Clip("long", 1f), 0.5f);

        // Both count at once, before a frame has run. At 0.75 s the 0.5 s clip is over and the 1 s
        // clip remains, giving 1; at 1.25 s both are over, giving 0.
        var countAtOnce = scene.Audio.ActiveOneShotCount;
        scene.Host.StepSeconds(0.75f);
        var countMidway = scene.Audio.ActiveOneShotCount;
        var playingMidway = source.IsPlaying;
        scene.Host.StepSeconds(0.5f);

        Assert.Equal(2, countAtOnce);
        Assert.Equal(1, countMidway);
        Assert.True(playingMidway);
        Assert.Equal(0, scene.Audio.ActiveOneShotCount);
        Assert.False(source.IsPlaying);
        Assert.All(scene.Backend.Played, e => Assert.True(e.IsOneShot));
        Assert.Equal(0.5f, scene.Backend.Played.Single(e => e.ClipName == "long").Volume);
    }

    [Fact]
    public void Stopping_a_source_cuts_its_one_shots_and_pausing_holds_them()
    {
        using var scene = new AudioScene();
        var source = scene.Source(null);
        source.PlayOneShot(AudioScene.Clip("phrase", 1f));
        scene.Host.Step();

        source.Pause();
        // Two seconds is twice the clip's length, so a one-shot that kept running while paused
        // would be gone and the held count would be 0 instead of 1.
        scene.Host.StepSeconds(2f);
        var heldCount = scene.Audio.ActiveOneShotCount;
        source.Stop();
        scene.Host.Step();

        Assert.Equal(1, heldCount);
        Assert.Equal(0, scene.Audio.ActiveOneShotCount);
        Assert.Equal([AudioEventKind.Play, AudioEventKind.Pause, AudioEventKind.Stop], scene.Backend.Events.Select(e => e.Kind));
    }

    [Fact]
    public void Playing_voices_move_to_a_backend_set_later_from_where_they_are()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("track", 10f));
        source.Play();
        // The first frame starts the clip at 0 and the other 60 advance it by a sixtieth of a
        // second each, which puts it at 1 s.
        scene.Host.Step(61);
        var device = new RecordingAudioBackend();

        scene.Audio.Backend = device;
        scene.Host.Step();

        Assert.Equal(AudioEventKind.Stop, scene.Backend.Events[^1].Kind);
        // The tolerance of 0.001 s is far below one frame (about 0.017 s), so the voice must reach
        // the new backend without losing or gaining a frame.
        Assert.Equal(1f, Assert.Single(device.Played).Time, 0.001f);
        Assert.Equal(1, device.UpdateCount);
    }
}
