/*
 * Checks how Play3D places a sound in space, how loud and on which side it is heard, which clip a
 * name selects and when the copy is removed. Each test registers clips with SoundRig before asking
 * it for a player, and adds a listener where distance or side matters. Expected volumes follow
 * from the rig's sound volume of 0.5 divided by the distance, with full volume inside one metre.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

public sealed class PositionedSoundTests : IDisposable
{
    private readonly SoundRig rig = new(soundVolume: 0.5f);

    // A missing template is reported on the debug channel, which writes only in a development build.
    private readonly bool developmentBuild = Log.IsDevelopmentBuild;

    /// <summary>
    /// The field initialiser has already saved the earlier value, which Dispose puts back.
    /// </summary>
    public PositionedSoundTests() => Log.IsDevelopmentBuild = true;

    public void Dispose()
    {
        Log.IsDevelopmentBuild = developmentBuild;
        rig.Dispose();
    }

    // The template's source keeps its full volume within 1 m and falls off as 1 / distance beyond.
    [Theory]
    [InlineData(10f, 0f, 0f, 0.05f, 1f)]
    [InlineData(-4f, 0f, 0f, 0.125f, -1f)]
    [InlineData(0f, 0f, 0.5f, 0.5f, 0f)]
    [InlineData(0f, 0f, 20f, 0.025f, 0f)]
    public void A_positioned_sound_is_heard_by_its_distance_and_side_at_the_sound_volume(
        float x, float y, float z, float volume, float pan)
    {
        rig.Listener();
        var clip = rig.AddSound("Sounds/horn", 2f);
        var player = rig.Player();

        // The volume and spartial arguments are set to values that would show: 0.1 at 10 metres
        // would give 0.01 instead of 0.05. The result must follow the sound volume and a full
        // spatial blend.
        var source = player.Play3D(clip, new Vector3(x, y, z), volume: 0.1f, spartial: 0f);
        rig.Host.Step();

        Assert.NotNull(source);
        Assert.Equal(new Vector3(x, y, z), source.Transform.Position);
        Assert.Equal(1f, source.SpatialBlend);
        // At 10 metres 0.5 / 10 = 0.05, at 4 metres 0.125 and at 20 metres 0.025. At half a metre
        // the volume stays 0.5 rather than doubling.
        Assert.Equal(volume, source.EffectiveVolume, 4);
        Assert.Equal(pan, source.EffectivePan, 4);
        // The recorded play must carry the same values, so the sound is placed from its start and
        // not only when the source is queried later.
        var play = Assert.Single(rig.Plays);
        Assert.Equal((volume, pan), (play.Volume, play.Pan), new PairComparer());
    }

    [Fact]
    public void A_positioned_sound_follows_a_moving_listener()
    {
        var listener = rig.Listener();
        var clip = rig.AddSound("Sounds/horn", 5f);
        var source = rig.Player().Play3D(clip, new Vector3(2f, 0f, 0f))!;
        rig.Host.Step();

        // The listener moves past the sound at x = 2. The distance is 2 again, giving 0.5 / 2 =
        // 0.25, but the sound is now on the left. No frame is stepped, so the values have to
        // reflect the new position at once.
        listener.Transform.Position = new Vector3(4f, 0f, 0f);

        Assert.Equal(0.25f, source.EffectiveVolume, 4);
        Assert.Equal(-1f, source.EffectivePan, 4);
    }

    [Fact]
    public void A_positioned_sound_is_removed_a_second_after_its_clip_ends()
    {
        var clip = rig.AddSound("Sounds/horn", 0.5f);
        var source = rig.Player().Play3D(clip, Vector3.Zero)!;
        var copy = source.SceneObject;

        // The clip ends at 0.5 seconds and removal is due at 1.5, so the copy is alive at 1.4 and
        // gone at 1.6.
        rig.Host.StepSeconds(1.4f);
        Assert.True(copy.IsAlive);

        rig.Host.StepSeconds(0.2f);
        Assert.False(copy.IsAlive);
    }

    [Fact]
    public void Without_a_template_nothing_is_made_and_the_debug_channel_says_so()
    {
        var clip = rig.AddSound("Sounds/horn");
        var player = rig.Player(withTemplate: false);

        Assert.Null(player.Play3D(clip, Vector3.Zero));
        Assert.True(rig.Run.Logged.Contains(LogLevel.Info, "CustomSource not assigned!"));
    }

    [Fact]
    public void By_name_the_exact_clip_wins_over_names_that_contain_it()
    {
        // The longer name is registered first, so taking the first clip that contains "bell" would
        // pick the wrong one.
        rig.AddSound("Sounds/bell_far");
        rig.AddSound("Sounds/bell");
        var player = rig.Player();

        var source = player.Play3D("bell", Vector3.Zero);

        Assert.Equal("bell", source!.Clip!.Name);
    }

    [Fact]
    public void By_part_of_a_name_one_of_the_clips_that_contain_it_plays_and_no_match_plays_nothing()
    {
        rig.AddSound("Sounds/bell_near");
        rig.AddSound("Sounds/bell_far");
        rig.AddSound("Sounds/horn");
        var player = rig.Player();

        // Forty draws make it practically certain that both matching clips turn up if the choice
        // is even, while "horn" must never appear.
        var picked = Enumerable.Range(0, 40).Select(_ => player.Play3D("bell", Vector3.Zero)!.Clip!.Name).ToHashSet();

        // A set has no fixed order, so the names are sorted before comparing.
        Assert.Equal(["bell_far", "bell_near"], picked.Order());
        Assert.Null(player.Play3D("whistle", Vector3.Zero));
        Assert.Null(player.GetRandomSound("whistle"));
        Assert.Null(player.GetRandomClip("whistle"));
    }

    private sealed class PairComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            Math.Abs(x.Item1 - y.Item1) < 1e-4f && Math.Abs(x.Item2 - y.Item2) < 1e-4f;

        /// <summary>
        /// Constant because pairs within the tolerance count as equal and must therefore share a
        /// hash code.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
