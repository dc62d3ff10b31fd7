/*
 * Checks the horn's life cycle on the player's train: a press starts the loop, letting go fades it
 * out, and a new press cancels the fade. The constructor prepares the sound settings, train, horn
 * and event counter, then runs one frame, so tests begin with a horn that is ready to use. Time is
 * advanced by stepping the host, and volume is read straight from the audio source.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

public sealed class HornTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    private readonly Horn horn;

    /// <summary>
    /// Number of horn events heard since construction; it tells presses apart from a loop that
    /// simply plays on.
    /// </summary>
    private int horns;

    public HornTests()
    {
        UserSettings.soundEnabled = true;
        UserSettings.soundVolume = 0.8f;
        SignalRig.Train(isPlayer: true);
        var obj = new SceneObject("Horn");
        horn = obj.AddComponent<Horn>();
        horn.hornSource = obj.AddComponent<AudioSource>();
        EventAgregator.AddListener(EventNames.Horn, () => horns++);
        run.Host.Step();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Pressing_plays_the_loop_at_the_sound_volume_and_raises_the_horn_event()
    {
        horn.PlayClip();
        run.Host.Step();

        Assert.True(horn.hornSource!.IsPlaying && horn.hornSource.Loop);
        Assert.Equal(0.8f, horn.hornSource.Volume);
        Assert.Equal(1, horns);
    }

    /// <summary>
    /// Half of 0.8 after 0.75 s means a linear fade of 1.5 s. At 1.75 s it is over, and the source
    /// keeps looping at volume 0.
    /// </summary>
    [Fact]
    public void Letting_go_fades_the_loop_to_silence_over_the_duration_and_it_plays_on_at_zero()
    {
        horn.PlayClip();
        run.Host.Step();
        horn.Release();
        run.Host.StepSeconds(0.75f);
        var halfway = horn.hornSource!.Volume;
        run.Host.StepSeconds(1f);

        Assert.InRange(halfway, 0.35f, 0.45f);
        Assert.Equal(0f, horn.hornSource.Volume);
        Assert.True(horn.hornSource.IsPlaying);
    }

    /// <summary>
    /// The last wait is long enough for the old fade to have finished, so a volume of 0.8 proves
    /// that it was cancelled.
    /// </summary>
    [Fact]
    public void A_press_during_the_fade_stops_it_and_plays_at_full_volume_again()
    {
        horn.PlayClip();
        horn.Release();
        run.Host.StepSeconds(0.75f);
        horn.PlayClip();
        run.Host.StepSeconds(1f);

        Assert.Equal(0.8f, horn.hornSource!.Volume);
        Assert.Equal(2, horns);
    }

    /// <summary>
    /// The blast is still at full volume after 0.9 s, lets go at about 1 s and needs 1.5 s to fade,
    /// so it is silent by the 2.9 s mark.
    /// </summary>
    [Fact]
    public void The_one_second_blast_lets_go_by_itself()
    {
        horn.VRHorn();
        run.Host.StepSeconds(0.9f);
        var held = horn.hornSource!.Volume;
        run.Host.StepSeconds(2f);

        Assert.Equal(0.8f, held);
        Assert.Equal(0f, horn.hornSource.Volume);
        Assert.Equal(1, horns);
    }

    [Fact]
    public void With_sound_off_the_horn_stays_silent()
    {
        UserSettings.soundEnabled = false;
        horn.PlayClip();
        run.Host.Step();

        Assert.False(horn.hornSource!.IsPlaying);
        Assert.Equal(0, horns);
    }
}
