/*
 * Checks the volume and pan a source ends up with, and which of their changes reach the audio
 * backend. The first tests read EffectiveVolume and EffectivePan straight from a source that has
 * no clip and never plays. The others play a clip through AudioScene's recording backend: Played
 * keeps the values a sound started with, and Events lists the changes sent in later frames. That
 * is why these tests step the host once after Play, before changing anything.
 */
using System.Numerics;

namespace Headway.Platform.Tests;

public sealed class AudioMixTests
{
    /// <summary>
    /// Volume is 1 / distance, held at 1 within the first metre. At 1000 m it is 0.002 = 1 / 500,
    /// so it stops falling at 500 m.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(10f, 0.1f)]
    [InlineData(1000f, 0.002f)]
    public void A_3D_source_falls_off_with_the_inverse_of_its_distance(float distanceM, float expected)
    {
        using var scene = new AudioScene();
        scene.Listener();
        var source = scene.Source(null, new Vector3(0f, 0f, distanceM), spatialBlend: 1f);

        Assert.Equal(expected, source.EffectiveVolume, 0.0001f);
    }

    /// <summary>
    /// At 10 m the 3D volume is 0.1 and the 2D volume 1; a blend of 0.5 gives 0.5 * 1 + 0.5 * 0.1 =
    /// 0.55.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 0.55f)]
    [InlineData(1f, 0.1f)]
    public void The_spatial_blend_mixes_2D_and_3D_volume(float blend, float expected)
    {
        using var scene = new AudioScene();
        scene.Listener();
        var source = scene.Source(null, new Vector3(0f, 0f, 10f), blend);

        Assert.Equal(expected, source.EffectiveVolume, 0.0001f);
    }

    /// <summary>
    /// Pan is the sideways share of the direction to the source: for (5, 0, 5) it is 5 / 7.071 =
    /// 0.7071. Straight ahead, or above and behind, that share is 0.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f, 1f)]
    [InlineData(-5f, 0f, 0f, -1f)]
    [InlineData(0f, 0f, 5f, 0f)]
    [InlineData(5f, 0f, 5f, 0.7071f)]
    [InlineData(0f, 3f, -5f, 0f)]
    public void Pan_follows_the_listeners_right(float x, float y, float z, float expected)
    {
        using var scene = new AudioScene();
        scene.Listener();
        var source = scene.Source(null, new Vector3(x, y, z), spatialBlend: 1f);

        Assert.Equal(expected, source.EffectivePan, 0.0001f);
    }

    [Fact]
    public void A_listener_turned_around_hears_the_right_on_its_left()
    {
        using var scene = new AudioScene();
        // Half a turn about Y points the listener's right along -X, so a source at +X is fully
        // left.
        scene.Listener(rotation: Rotations.Euler(new Vector3(0f, 180f, 0f)));
        var source = scene.Source(null, new Vector3(5f, 0f, 0f), spatialBlend: 1f);

        Assert.Equal(-1f, source.EffectivePan, 0.0001f);
    }

    [Fact]
    public void The_backend_hears_volume_mute_and_listener_volume_together()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("drive", 10f));
        source.Volume = 0.5f;
        source.Play();
        scene.Host.Step();

        scene.Audio.Volume = 0.5f;
        scene.Host.Step();
        source.Mute = true;
        scene.Host.Step();

        Assert.Equal(0.5f, Assert.Single(scene.Backend.Played).Volume);
        // The factors multiply: 0.5 * 0.5 = 0.25, then muting brings it to 0 without stopping
        // playback.
        Assert.Equal([0.25f, 0f], scene.Backend.Events.Where(e => e.Kind == AudioEventKind.Volume).Select(e => e.Volume));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Pitch_and_loop_changes_reach_the_backend_once_each()
    {
        using var scene = new AudioScene();
        var source = scene.Source(AudioScene.Clip("engine", 10f));
        source.Play();
        scene.Host.Step();

        source.Pitch = 1.43f;
        source.Loop = true;
        // Three frames, so that a value sent again without having changed would make Assert.Single
        // fail.
        scene.Host.Step(3);

        Assert.Equal(1.43f, Assert.Single(scene.Backend.Events, e => e.Kind == AudioEventKind.Pitch).Pitch);
        Assert.True(Assert.Single(scene.Backend.Events, e => e.Kind == AudioEventKind.Loop).Loop);
    }

    [Fact]
    public void A_moving_source_sends_its_new_pan_and_volume()
    {
        using var scene = new AudioScene();
        scene.Listener();
        var source = scene.Source(AudioScene.Clip("train", 10f), new Vector3(-2f, 0f, 0f), spatialBlend: 1f);
        source.Play();
        scene.Host.Step();

        source.Transform.Position = new Vector3(4f, 0f, 0f);
        scene.Host.Step();

        var played = Assert.Single(scene.Backend.Played);
        // The start values belong to the old place, 2 m to the left; the move to 4 m on the right
        // then sends 1 / 4 and a pan of 1.
        Assert.Equal((0.5f, -1f), (played.Volume, played.Pan));
        Assert.Equal(0.25f, scene.Backend.Events.Last(e => e.Kind == AudioEventKind.Volume).Volume);
        Assert.Equal(1f, scene.Backend.Events.Last(e => e.Kind == AudioEventKind.Pan).Pan);
    }

    [Fact]
    public void The_listener_enabled_last_is_heard_and_the_earlier_one_takes_over_again()
    {
        using var scene = new AudioScene();
        var cab = scene.Listener(new Vector3(0f, 0f, 0f));
        var outside = scene.Listener(new Vector3(0f, 0f, 9f));
        var source = scene.Source(null, new Vector3(0f, 0f, 10f), spatialBlend: 1f);

        // Read before the listener is disabled, because the value follows whichever listener is
        // active: 1 m from the outside one, 10 m from the cab.
        var fromOutside = source.EffectiveVolume;
        outside.Enabled = false;

        Assert.Same(cab, scene.Audio.ActiveListener);
        Assert.Equal(1f, fromOutside);
        Assert.Equal(0.1f, source.EffectiveVolume, 0.0001f);
    }

    [Fact]
    public void Without_a_listener_sounds_are_heard_from_the_origin()
    {
        using var scene = new AudioScene();
        var source = scene.Source(null, new Vector3(4f, 0f, 0f), spatialBlend: 1f);

        // Four metres along +X from the origin gives 1 / 4, fully right, as for an unrotated
        // listener there.
        Assert.Equal((0.25f, 1f), (source.EffectiveVolume, source.EffectivePan));
    }
}
