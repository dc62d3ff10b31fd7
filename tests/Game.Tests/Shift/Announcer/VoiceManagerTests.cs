/*
 * Follows the platform microphone from the button press to the end of the playback, using VoiceRig
 * to press, wait and count signals. ClickRecord starts a take at once, PopUpEnd makes the next
 * press effective, and the take ends by that press or at the ten-second limit. Several tests run
 * with and without a microphone and expect the same signals from both. AtStation(true) comes
 * before the presses that should record, because a press away from a platform is ignored.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Shift;

public sealed class VoiceManagerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_short_take_plays_nothing_and_neither_does_the_next_short_one(bool withMicrophone)
    {
        using var rig = new VoiceRig(withMicrophone);
        rig.AtStation(true);

        rig.Record(1.5f);
        rig.Manager.ClickRecord();
        rig.Record(1f);
        rig.Manager.ClickRecord();
        // Outlasts the ten-second limit, so a take still running by mistake would end by itself
        // and show up as a playback.
        rig.Host.StepSeconds(12f);

        Assert.Equal((0, 0, 0, 0), (rig.Plays.Count, rig.Starts, rig.Ends, rig.Missions));
        // The manager is back in the state that accepts a new press.
        Assert.Equal(VoiceManager.StateRec.rec, rig.Manager.stateStatus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_four_second_take_plays_back_ends_four_seconds_later_and_counts_once(bool withMicrophone)
    {
        using var rig = new VoiceRig(withMicrophone);
        rig.AtStation(true);

        rig.Record(4f);
        rig.Manager.ClickRecord();
        rig.Host.Step();

        Assert.Equal((1, 1, 0, 1), (rig.Plays.Count, rig.Starts, rig.Ends, rig.Missions));
        Assert.Equal(0.8f, rig.Plays[0].Volume, 3);
        Assert.False(rig.Manager.recording);
        // With the frame stepped above this is 3.8 s, just short of the take's four; the 0.4 s
        // that follow reach 4.2 s.
        rig.Host.StepSeconds(3.7f);
        Assert.Equal(0, rig.Ends);
        rig.Host.StepSeconds(0.4f);
        Assert.Equal((1, 1, 1), (rig.Starts, rig.Ends, rig.Missions));
        // The finished take is let go, so the source no longer holds a clip.
        Assert.Null(rig.Manager.voice!.Clip);
        rig.Host.StepSeconds(8f);
        Assert.Equal((1, 1, 1), (rig.Starts, rig.Ends, rig.Missions));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_take_at_the_ten_second_limit_plays_back_without_counting(bool withMicrophone)
    {
        using var rig = new VoiceRig(withMicrophone);
        rig.AtStation(true);

        // Passes the limit without a second press, so the manager has to end the take by itself.
        rig.Record(10.2f);

        Assert.Equal((1, 1, 0), (rig.Plays.Count, rig.Starts, rig.Missions));
        Assert.Equal(VoiceManager.StateRec.rec, rig.Manager.stateStatus);
        Assert.False(Microphone.IsRecording(rig.Manager.selectedDevice));
        // The device must be released too, not merely reported as idle. Without a microphone this
        // is zero from the start.
        Assert.Equal(0, rig.Device.OpenCaptures);
    }

    [Fact]
    public void A_press_while_the_pop_up_still_appears_does_nothing()
    {
        using var rig = new VoiceRig();
        rig.AtStation(true);

        rig.Manager.ClickRecord();
        rig.Host.StepSeconds(3f);
        // PopUpEnd was not called, so the state is still wait and this press neither stops the
        // take nor plays it.
        rig.Manager.ClickRecord();

        Assert.Equal((VoiceManager.StateRec.wait, true), (rig.Manager.stateStatus, rig.Manager.recording));
        Assert.Empty(rig.Plays);
    }

    [Fact]
    public void Away_from_a_platform_a_press_records_nothing()
    {
        using var rig = new VoiceRig();

        rig.Manager.ClickRecord();

        Assert.Equal((VoiceManager.StateRec.rec, false), (rig.Manager.stateStatus, rig.Manager.recording));
        // The press is turned down before the device is even opened.
        Assert.Empty(rig.Device.Opened);
    }

    [Fact]
    public void Leaving_the_platform_hides_the_button_a_second_later_and_the_recording_runs_on()
    {
        using var rig = new VoiceRig();
        rig.AtStation(true);
        Assert.True(rig.Button.ActiveSelf);

        rig.Manager.ClickRecord();
        rig.AtStation(false);
        // Checks either side of the one-second delay: visible at 0.9 s, hidden at 1.1 s.
        rig.Host.StepSeconds(0.9f);
        Assert.True(rig.Button.ActiveSelf);
        rig.Host.StepSeconds(0.2f);
        Assert.False(rig.Button.ActiveSelf);
        Assert.True(rig.Manager.recording);

        // The take has run since the press: 0.9 + 0.2 + 9 is 10.1 s, past the limit, so it plays
        // back without counting as a mission.
        rig.Host.StepSeconds(9f);
        Assert.Equal((1, 1, 0), (rig.Plays.Count, rig.Starts, rig.Missions));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_recording_stops_the_playback_first(bool withMicrophone)
    {
        using var rig = new VoiceRig(withMicrophone);
        rig.AtStation(true);
        rig.Record(4f);
        rig.Manager.ClickRecord();
        rig.Host.StepSeconds(1f);

        rig.Manager.ClickRecord();

        // The end signal has to come within the press itself, as no frame runs in between.
        Assert.Equal((1, 1), (rig.Starts, rig.Ends));
        Assert.False(rig.Manager.voice!.IsPlaying);
        Assert.True(rig.Manager.recording);
        // The stopped playback had about three seconds left. Waiting four shows that its old end
        // does not raise a second signal.
        rig.Host.StepSeconds(4f);
        Assert.Equal(1, rig.Ends);
    }

    [Fact]
    public void With_sound_off_a_playback_runs_its_events_and_sounds_nothing()
    {
        using var rig = new VoiceRig(soundOn: false);
        rig.AtStation(true);

        rig.Record(4f);
        rig.Manager.ClickRecord();
        rig.Host.StepSeconds(4.2f);

        Assert.Equal((1, 1, 1), (rig.Starts, rig.Ends, rig.Missions));
        Assert.True(rig.Manager.voice!.Mute);
        // Signals are independent of sound: the playback still reaches the backend, but with zero
        // volume.
        Assert.All(rig.Audio.Events, e => Assert.Equal(0f, e.Volume));
    }

    [Fact]
    public void The_first_microphone_is_selected_and_recorded_from()
    {
        using var rig = new VoiceRig();
        rig.AtStation(true);

        rig.Manager.ClickRecord();

        Assert.Equal("Cab mic", rig.Manager.selectedDevice);
        Assert.Equal(["Cab mic"], rig.Device.Opened);
        // While recording, the source already holds the whole ten-second buffer at 10000 samples a
        // second, whatever the take's final length.
        Assert.Equal((10000, 10f), (rig.Manager.voice!.Clip!.Frequency, rig.Manager.voice.Clip.LengthSeconds));
    }
}
