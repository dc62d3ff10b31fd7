/*
 * Presses the brake of a player's train at 20 m/s and listens to its sound source as time passes.
 * The constructor sets the volume to a half and spawns the player before it looks up the brake on
 * the driving screen. Each test then starts the train, calls PlayClip and steps the clock, because
 * level, fade and stop all change over time and not at the call itself.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>The brake's hiss: its level follows the speed and the sound volume, and it is never heard with sound off.</summary>
public sealed class BrakeSoundTests : IDisposable
{
    private readonly DrivingRig rig = new();

    private readonly BrakeTrain brake;

    public BrakeSoundTests()
    {
        UserSettings.ReadPrefs();
        UserSettings.SetSoundVolume(0.5f);
        rig.SpawnPlayer();
        rig.Host.Step();
        brake = rig.Driver.Find<BrakeTrain>("DrivingHud/Brake");
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_hiss_follows_twice_the_share_of_top_speed_times_the_sound_volume()
    {
        rig.StartAt(20f);

        brake.PlayClip();
        rig.Host.StepSeconds(0.3f);

        // The level is taken at the start of each step, before that step's pull.
        var expected = rig.Engine.speed / rig.Engine.maxSpeed * 2f * 0.5f;
        Assert.True(brake.BrakeSound!.IsPlaying);
        Assert.True(brake.BrakeSound.Loop);
        // At a volume of 0.5 the factors 2 and 0.5 cancel, so the expected level is just the share
        // of top speed. The speed read here is already lower than the one the level was taken
        // from, hence the margin upwards only.
        Assert.InRange(brake.BrakeSound.Volume, expected, expected + 0.02f);
    }

    [Fact]
    public void The_hiss_is_silent_for_a_tenth_of_a_second_then_rises()
    {
        rig.StartAt(20f);

        brake.PlayClip();
        rig.Host.StepSeconds(0.05f);
        var first = brake.BrakeSound!.Volume;
        // The total is now 0.15 s, just past the silent tenth.
        rig.Host.StepSeconds(0.1f);

        Assert.Equal(0f, first);
        Assert.True(brake.BrakeSound.Volume > 0f);
    }

    [Fact]
    public void Let_go_the_hiss_fades_out_and_stops_a_second_later()
    {
        rig.StartAt(20f);
        brake.PlayClip();
        rig.Host.StepSeconds(0.3f);

        brake.Release();
        rig.Host.StepSeconds(0.5f);
        Assert.True(brake.BrakeSound!.IsPlaying);
        Assert.True(brake.BrakeSound.Volume < 0.5f);
        // This makes 1.1 s since the release, past the end of the fade.
        rig.Host.StepSeconds(0.6f);

        Assert.False(brake.BrakeSound.IsPlaying);
    }

    [Fact]
    public void With_sound_switched_off_the_brake_works_in_silence()
    {
        UserSettings.SetSoundEnabled(false);
        rig.StartAt(20f);

        brake.PlayClip();
        var heard = false;
        for (var i = 0; i < 30; i++)
        {
            // The source is checked after every physics step, so even a short burst of sound would
            // be caught.
            rig.Host.StepPhysics();
            heard |= brake.BrakeSound!.IsPlaying;
        }

        // The brake must be seen to work, or the silence would prove nothing.
        Assert.True(brake.working);
        Assert.True(rig.Engine.speed < 20f);
        Assert.False(heard);
    }

    [Fact]
    public void Switching_sound_off_while_braking_silences_the_hiss()
    {
        rig.StartAt(20f);
        brake.PlayClip();
        rig.Host.StepSeconds(0.3f);
        Assert.True(brake.BrakeSound!.IsPlaying);

        UserSettings.SetSoundEnabled(false);
        // One physics step is enough for a hiss already playing to obey the setting.
        rig.Host.StepPhysics();

        Assert.False(brake.BrakeSound.IsPlaying);
    }
}
