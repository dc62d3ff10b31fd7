/*
 * Checks that SoundMute keeps an AudioSource in line with the sound settings and the game's state.
 * Each change to GameActivity or UserSettings is followed by a host step before the source is
 * read, because the component applies it while the host runs.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class SoundMuteTests : IDisposable
{
    private readonly SoundRig rig = new(soundVolume: 0.6f);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(false, 0.6f)]
    [InlineData(true, 0.3f)]
    public void The_source_takes_the_sound_volume_unless_manual_and_is_muted_while_the_game_is_stopped(bool manual, float volume)
    {
        // The source starts at 0.3 and the rig's sound volume is 0.6, so the volume after a step
        // tells which of the two won.
        var source = Muted(manual);
        rig.Host.Step();
        Assert.Equal((volume, false), (source.Volume, source.Mute));

        GameActivity.Set(GameActivity.State.Stopped);
        rig.Host.Step();
        // Stopping the game changes only the mute flag; the volume is kept for when it resumes.
        Assert.Equal((volume, true), (source.Volume, source.Mute));

        GameActivity.Set(GameActivity.State.Active);
        rig.Host.Step();
        Assert.False(source.Mute);
    }

    [Fact]
    public void The_source_is_muted_while_sound_is_off()
    {
        var source = Muted(manual: false);

        UserSettings.SetSoundEnabled(false);
        rig.Host.Step();
        Assert.True(source.Mute);

        UserSettings.SetSoundEnabled(true);
        rig.Host.Step();
        Assert.False(source.Mute);
    }

    private AudioSource Muted(bool manual)
    {
        var obj = new SceneObject("Ambience");
        var source = obj.AddComponent<AudioSource>();
        source.Volume = 0.3f;
        obj.AddComponent<SoundMute>().manualVolume = manual;
        return source;
    }
}
