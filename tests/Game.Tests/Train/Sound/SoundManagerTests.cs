/*
 * Checks which spoken hint the player hears, when, and how often, depending on the train's state,
 * speed limit and start prompt settings. The constructor creates the player's train before the
 * hint manager, loads the clips and runs one frame. Tests then advance frame by frame, 60 to the
 * second, and treat a change of lastSpeechTime as a hint given. Reading that time instead of the
 * audio source also works with sound off.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

public sealed class SoundManagerTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    private readonly SoundManager hints;

    private readonly MainTrain player;

    public SoundManagerTests()
    {
        UserSettings.soundEnabled = true;
        UserSettings.soundVolume = 0.9f;
        player = SignalRig.Train(isPlayer: true);
        hints = new SceneObject("Hints").AddComponent<SoundManager>();
        hints.LoadClips();
        run.Host.Step();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Thirty seconds leave room for further prompts after the second, so a count of 2 shows that
    /// the limit holds. The volume must be the fixed hint volume and not the 0.9 from the settings.
    /// </summary>
    [Fact]
    public void The_start_prompt_plays_just_after_five_and_ten_seconds_at_a_fixed_volume_and_never_again()
    {
        var starts = new List<float>();
        for (var i = 0; i < 60 * 30; i++)
        {
            var before = hints.lastSpeechTime;
            run.Host.Step();
            if (hints.lastSpeechTime != before)
            {
                Assert.True(hints.source!.IsPlaying && hints.source.Clip == hints.startIdle);
                starts.Add(hints.lastSpeechTime);
            }
        }

        Assert.Equal(2, hints.startIdleCurCount);
        Assert.Equal(2, starts.Count);
        Assert.InRange(starts[0], 5f, 5.1f);
        Assert.InRange(starts[1], 10f, 10.2f);
        Assert.Equal(SoundManager.HintVolume, hints.source!.Volume);
        Assert.NotNull(hints.startIdle);
    }

    /// <summary>
    /// Turning the sound off silences playback only: the five-second prompt still uses up one of
    /// its turns.
    /// </summary>
    [Fact]
    public void With_sound_off_no_hint_is_heard_but_the_times_and_counts_move_on()
    {
        UserSettings.soundEnabled = false;
        run.Host.StepSeconds(5.2f);

        Assert.Equal(1, hints.startIdleCurCount);
        Assert.InRange(hints.lastSpeechTime, 5f, 5.2f);
        Assert.False(hints.source!.IsPlaying);
    }

    [Fact]
    public void Over_the_limit_at_a_platform_the_stop_warning_repeats_every_five_seconds()
    {
        // Switches the start prompt off, so a hint in this test can only be the warning.
        hints.checkStart = false;
        player.trainState!.SetState(TrainState.State.onStationStay);
        player.trainSpeedLimits!.isOverSpeed = true;
        var warnings = 0;
        // 16 s hold three intervals of five seconds, with warnings near 5, 10 and 15 s.
        for (var i = 0; i < 60 * 16; i++)
        {
            var before = hints.lastSpeechTime;
            run.Host.Step();
            if (hints.lastSpeechTime != before)
            {
                warnings++;
                Assert.Same(hints.overSpeedAndStop, hints.source!.Clip);
            }
        }

        Assert.Equal(3, warnings);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void Standing_between_platforms_hears_the_speed_up_prompt_only_without_the_start_prompt(bool checkStart, int prompts)
    {
        hints.checkStart = checkStart;
        // Uses up the start prompt's turns, so it cannot play in either row. What differs is
        // checkStart itself, which holds back the speed-up prompt while it is on.
        hints.startIdleCurCount = hints.startIdleMaxCount;
        player.trainState!.SetState(TrainState.State.inTunnel);
        var heard = 0;
        for (var i = 0; i < 60 * 16; i++)
        {
            var before = hints.lastSpeechTime;
            run.Host.Step();
            // Counts a change of time only when the clip is the speed-up prompt, so another hint
            // would not be mistaken for it.
            heard += hints.lastSpeechTime != before && hints.source!.Clip == hints.speedUp ? 1 : 0;
        }

        Assert.Equal(prompts, heard);
    }

    [Fact]
    public void Over_the_limit_between_platforms_the_slow_down_warning_waits_fifteen_seconds()
    {
        hints.startIdleCurCount = hints.startIdleMaxCount;
        new SceneObject("Limits").AddComponent<TrainSpeedControlManager>();
        player.trainState!.SetState(TrainState.State.inTunnel);
        player.trainSpeedLimits!.isOverSpeed = true;
        // Together with the constructor's frame this stays just under 15 s, so nothing may have
        // been said yet; the next 0.3 s cross the mark.
        run.Host.StepSeconds(14.9f);
        var early = hints.lastSpeechTime;
        run.Host.StepSeconds(0.3f);

        Assert.Equal(0f, early);
        Assert.Same(hints.slowDown, hints.source!.Clip);
        Assert.True(TrainSpeedControlManager.Instance!.isOverSpeeding);
    }

    /// <summary>
    /// Built from the manager's own list, so a clip added there is checked without touching this
    /// test.
    /// </summary>
    public static TheoryData<string> Clips => [.. SoundManager.AllClips];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_hint_ships_as_a_short_mono_clip(string path)
    {
        var clip = Resources.Load<AudioClip>(path);

        Assert.NotNull(clip);
        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.LengthSeconds, 0.5f, 4f);
    }
}
