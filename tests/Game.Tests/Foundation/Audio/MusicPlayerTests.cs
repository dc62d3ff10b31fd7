/*
 * Checks how MusicPlayer picks tracks, fades them and reacts to settings and scene changes, and
 * how AudioFader runs by itself. Clips are registered as resources first, then Player() builds the
 * player with a track template, and stepping the host lets it start a track. Tests follow progress
 * through current_track, its source s and its fader.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class MusicPlayerTests : IDisposable
{
    private readonly GameRun run = new();

    public MusicPlayerTests()
    {
        // The fields are written directly because no player exists yet; the test that switches
        // music off during a track goes through the setters.
        UserSettings.musicEnabled = true;
        UserSettings.musicVolume = 0.5f;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_track_fades_in_and_starts_its_end_fade_a_fade_time_before_its_end_then_the_next_one_starts()
    {
        Clip("Music/Menu/a", 60f);
        var player = Player();
        run.Host.StepSeconds(2f);
        var first = player.current_track!;
        var full = first.s!.Volume;

        // Steps by playback position rather than by a fixed time. It stops less than about half a
        // second past 58, before the end fade is due at 58.5.
        while (first.s.Time < 58f)
        {
            run.Host.StepSeconds(0.5f);
        }

        var beforeEnd = first.fader;
        while (first.s.Time < 58.7f)
        {
            run.Host.StepSeconds(0.1f);
        }

        // Recorded now, because two seconds later the track has been removed. The clip lasts 60
        // seconds, so a fade starting at 58.5 takes 1.5.
        var ending = first.fader is { IsAlive: true, StopOnEnd: true, To: 0f };
        run.Host.StepSeconds(2f);

        Assert.Equal(0.5f, full, 3);
        Assert.False(beforeEnd is { IsAlive: true }, "the fade-in is over and the end fade not yet begun");
        Assert.True(ending, "the end fade runs from 58.5 s");
        Assert.False(first.IsAlive);
        // Only one clip is registered, so the next track has the same clip name; comparing the
        // objects is what shows the change.
        Assert.NotSame(first, player.current_track);
        Assert.NotNull(player.current_track);
    }

    [Fact]
    public void Empty_sub_lists_draw_from_all_clips_and_nothing_to_play_plays_nothing()
    {
        // The clip lies directly under Music, in neither the Menu nor the Game folder, so both
        // sub-lists are empty.
        Clip("Music/loose", 30f);
        var player = Player();
        run.Host.Step(2);

        Assert.Equal("loose", player.current_track!.Clip!.Name);
    }

    [Fact]
    public void With_no_music_at_all_nothing_plays_and_it_is_told_once()
    {
        var player = Player();
        run.Host.Step(2);
        // A second attempt to play, which must not log the message again.
        player.Play();

        Assert.Null(player.current_track);
        Assert.Single(run.Logged.Entries, e => e.Message.Contains("no clips under Music", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_player_removes_itself()
    {
        Clip("Music/Menu/a", 30f);
        var first = Player();
        var second = Player();
        run.Host.Step(2);

        Assert.Same(first, MusicPlayer.Instance);
        // The first player keeps the static Instance, and the later one gives way.
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void Switched_off_mid_track_it_stays_silent_and_on_again_it_goes_on_from_where_it_was_held()
    {
        Clip("Music/Menu/a", 60f);
        var player = Player();
        run.Host.StepSeconds(10f);
        var track = player.current_track!;

        UserSettings.SetMusicEnabled(false);
        run.Host.StepSeconds(5f);
        // Copies the values while music is still off; reading them after the switch would show the
        // resumed state.
        var held = (track.s!.Volume, track.Wait, track.wait_time);
        UserSettings.SetMusicEnabled(true);
        run.Host.Step();

        Assert.Equal(0f, held.Volume);
        Assert.True(held.Wait);
        // The switch comes at 10 seconds, yet the track is held near 11.5: it runs on for about
        // 1.5 seconds and then stands still for the rest of the five.
        Assert.InRange(held.wait_time, 11.4f, 11.7f);
        Assert.InRange(track.s.Time, 11.4f, 11.8f);
        // One frame after the switch the volume is back at its full 0.5, with no gradual rise.
        Assert.Equal(0.5f, track.s.Volume, 3);
    }

    [Fact]
    public void A_track_started_with_music_off_stays_silent()
    {
        UserSettings.musicEnabled = false;
        Clip("Music/Menu/a", 60f);
        var player = Player();
        run.Host.StepSeconds(5f);

        // The track is still created, but held in its waiting state at volume 0.
        Assert.True(player.current_track!.Wait);
        Assert.Equal(0f, player.current_track.s!.Volume);
    }

    [Fact]
    public void The_fader_runs_on_while_the_time_scale_is_zero()
    {
        var obj = new SceneObject("Faded");
        var source = obj.AddComponent<AudioSource>();
        var fader = obj.AddComponent<AudioFader>();
        (fader.From, fader.To, fader.FadeTime) = (1f, 0f, 1f);
        // The scaled clock stands still from here, so the fade can only advance on unscaled time.
        Time.TimeScale = 0f;
        run.Host.StepSeconds(0.5f);
        var halfway = source.Volume;
        run.Host.StepSeconds(1f);

        // Half of a one-second fade from 1 to 0 puts the volume near 0.5; the range leaves room
        // for frame steps.
        Assert.InRange(halfway, 0.35f, 0.65f);
        Assert.Equal(0f, source.Volume);
        Assert.False(fader.IsAlive);
    }

    [Fact]
    public void A_line_scene_switches_to_the_game_list_and_the_menu_back()
    {
        Clip("Music/Menu/m", 60f);
        Clip("Music/Game/g", 60f);
        var player = Player();
        run.Host.Step(2);
        // Read before the scene change, because current_track then points to another track.
        var menu = player.current_track!.Clip!.Name;

        run.Host.Run.Scenes.LoadScene("line", static _ => { });
        run.Host.StepSeconds(2f);

        Assert.Equal("m", menu);
        Assert.Equal(MusicMode.Game, player.mode);
        Assert.Equal("g", player.current_track!.Clip!.Name);
    }

    /// <summary>
    /// The clip is named after the last path segment, so "Music/Menu/a" becomes "a". At 100 samples
    /// a second on one channel, 60 seconds take 6000 samples.
    /// </summary>
    private void Clip(string path, float seconds) =>
        run.Host.Run.Resources.RegisterAsset(path, () => AudioClip.Create(path[(path.LastIndexOf('/') + 1)..], new float[(int)(seconds * 100)], 1, 100));

    private static MusicPlayer Player()
    {
        var obj = new SceneObject("MusicPlayer");
        // Held inactive until TrackPrefab is set, so the player has its template when it starts.
        obj.SetActive(false);
        var player = obj.AddComponent<MusicPlayer>();
        var track = SceneObject.NewTemplate("Track");
        track.AddComponent<AudioSource>().PlayOnAwake = false;
        track.AddComponent<CustomMusicSource>();
        player.TrackPrefab = track;
        obj.SetActive(true);
        return player;
    }
}
