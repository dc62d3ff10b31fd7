/*
 * Checks SoundPlayer against a recording backend: which clips are heard and how loudly, and how
 * its static instance and clip map are filled and cleared. Clips must be registered on the rig
 * before the first player is made, because that player loads the map and later ones reuse it.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class SoundPlayerTests : IDisposable
{
    private readonly SoundRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0.5f, 0.8f, 0.4f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.25f, 0.5f, 0.125f)]
    [InlineData(0f, 1f, 0f)]
    public void A_clip_plays_once_at_the_sound_volume_times_the_volume_asked(float soundVolume, float volume, float heard)
    {
        // Replaces the rig's 0.5. The volume heard is the product of the two, for example 0.5 ×
        // 0.8 = 0.4, compared to within 0.0001.
        UserSettings.SetSoundVolume(soundVolume);
        var player = rig.Player();

        player.Play(SoundRig.Clip("horn", 0.2f), volume);
        rig.Host.Step();

        var play = Assert.Single(rig.Plays);
        Assert.True(play.IsOneShot);
        Assert.Equal(("horn", heard), (play.ClipName, play.Volume), new VolumeComparer());
    }

    [Fact]
    public void Several_clips_played_together_overlap()
    {
        var player = rig.Player();

        player.Play(SoundRig.Clip("a", 1f), 1f);
        player.Play(SoundRig.Clip("b", 1f), 1f);
        rig.Host.Step();

        // Each clip lasts a whole second, so both are still sounding after one step.
        Assert.Equal(2, rig.Host.Run.Audio.ActiveOneShotCount);
    }

    [Fact]
    public void With_sound_off_nothing_plays_and_no_positioned_sound_is_made()
    {
        var clip = rig.AddSound("Sounds/horn");
        var player = rig.Player();
        UserSettings.SetSoundEnabled(false);

        player.Play(clip, 1f);
        // The rig's player has a template for positioned sounds, so the null result comes from the
        // switch being off.
        var positioned = player.Play3D(clip, Vector3.One);
        rig.Host.Step();

        Assert.Null(positioned);
        Assert.Empty(rig.Plays);
    }

    [Fact]
    public void Named_effects_and_the_click_play_nothing_even_when_a_clip_has_that_name()
    {
        rig.AddSound("Sounds/cashier");
        var player = rig.Player();

        player.Play("cashier", 1f);
        player.PlayClick();
        // Several steps are run so that a sound begun a few frames late would be recorded too.
        rig.Host.Step(5);

        Assert.Empty(rig.Backend.Events);
    }

    [Fact]
    public void The_first_clip_found_under_a_name_is_kept_and_the_map_is_loaded_once()
    {
        var first = rig.AddSound("Sounds/Depot/horn", 1f);
        // Both paths end in "horn", which is the key in the map, so this clip competes with the
        // first and loses.
        rig.AddSound("Sounds/Line/horn", 2f);
        var player = rig.Player();
        // Registered after the first player has loaded the map. The second player becomes the
        // instance but does not load again, so "late" stays unknown.
        rig.AddSound("Sounds/late");
        var second = rig.Player();

        Assert.Same(first, SoundPlayer.sounds!["horn"]);
        Assert.False(SoundPlayer.sounds.ContainsKey("late"));
        Assert.Same(second, SoundPlayer.Instance);
        Assert.NotSame(player, SoundPlayer.Instance);
    }

    [Fact]
    public void The_players_own_source_is_made_2D()
    {
        var obj = new SceneObject("SoundPlayer");
        var source = obj.AddComponent<AudioSource>();
        // Starts fully positioned, so the 0 read below must have been set by the player.
        source.SpatialBlend = 1f;

        obj.AddComponent<SoundPlayer>();

        Assert.Equal(0f, source.SpatialBlend);
    }

    [Fact]
    public void A_new_run_starts_without_a_player_or_a_clip_map()
    {
        rig.Player();

        // Making the new run is enough to clear the static fields, even while the rig's run is
        // still alive.
        using var next = new GameRun();

        Assert.Null(SoundPlayer.Instance);
        Assert.Null(SoundPlayer.sounds);
    }
}
