/*
 * Checks what the announcer says in each state, when it says it, and how the train's state moves
 * it from one to another. Expected speech is written as "seconds clip" steps joined by " | ", with
 * the seconds counted from the request rather than from the previous clip. Expand adds voice and
 * language to each step, and AssertHeard compares names exactly and times within a frame. The rig
 * always starts at station B, with A behind and C ahead when travelling forward.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

public sealed class AutoInformatorTests
{
    /// <summary>(state, Russian texts, transfer at B) → what is heard at B, forward towards C, in the female voice.</summary>
    public static TheoryData<AutoInformator.StatusInfo, bool, bool, string> Sequences => new()
    {
        { AutoInformator.StatusInfo.BeforeStation, false, false, "0 next | 1.85 B | 4 right" },
        { AutoInformator.StatusInfo.BeforeExitStation, false, false, "0 next | 1.85 C | 4 left" },
        { AutoInformator.StatusInfo.OnStation, false, false, "0 B | 3 warning" },
        { AutoInformator.StatusInfo.OnStation, false, true, "0 B | 3 warning" },
        { AutoInformator.StatusInfo.OnStation, true, false, "0 station | 1.2 B | 4 warning" },
        { AutoInformator.StatusInfo.OnStation, true, true, "0 station | 1.2 B | 3.4 transfer | 4.8 Z | 6.3 L" },
        { AutoInformator.StatusInfo.AfterStation, false, false, "0 doors | 3 next | 4.8 C | 7.5 left" },
        { AutoInformator.StatusInfo.AfterStation, true, true, "0 doors | 3 next | 4.8 C | 7.5 left" },
        { AutoInformator.StatusInfo.LastStation, false, false, "0 B | 1.2 B | 4 last | 9.5 warning" },
        { AutoInformator.StatusInfo.LastStation, true, true, "0 station | 1.2 B | 4 last | 9.5 warning" },
        { AutoInformator.StatusInfo.ToDepo, false, false, "0 last" },
        { AutoInformator.StatusInfo.ToDepo, true, false, "0 last" },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void A_request_speaks_the_sequence_of_the_state(AutoInformator.StatusInfo state, bool russian, bool transfer, string expected)
    {
        // Language picks more than the clip: on a station only Russian leads in with "station",
        // and only there does a transfer at B replace the closing warning with "transfer", "Z" and
        // "L". In English the transfer changes nothing.
        using var rig = new AnnouncerRig(russian ? SystemLanguage.Russian : SystemLanguage.English);
        if (transfer)
        {
            rig.WithTransfer();
        }

        rig.Informator.State = state;
        var language = russian ? "ru" : "en";

        // The default 12 s covers the latest start in the table, at 9.5 s.
        var heard = rig.Request();

        AssertHeard(Expand(expected, "female", language), heard);
        // Of the states tried, only the last station's announcement raises the depot flag, which
        // later lets the state move on to ToDepo.
        Assert.Equal(state is AutoInformator.StatusInfo.LastStation, rig.Informator.ToDepo);
        Assert.DoesNotContain(rig.Run.Logged.Entries, static e => e.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData(false, "0 next | 1.85 A | 4 left")]
    [InlineData(true, "0 next | 1.85 C | 4 left")]
    public void Leaving_a_station_names_the_neighbour_in_the_direction_of_travel(bool forward, string expected)
    {
        // The state speaks of the station after B, so forward travel names C and backward travel
        // A. Both have their platform on the left, so the closing phrase is the same.
        using var rig = new AnnouncerRig(forward: forward);
        rig.Informator.State = AutoInformator.StatusInfo.BeforeExitStation;

        AssertHeard(Expand(expected, "female", "en"), rig.Request());
    }

    [Fact]
    public void A_request_while_a_phrase_sounds_does_nothing_and_the_sequence_runs_on_as_asked_first()
    {
        using var rig = new AnnouncerRig();
        rig.Informator.State = AutoInformator.StatusInfo.AfterStation;
        EventAgregator.Invoke(EventNames.ClickInformator);
        // Doors lasts 0.5 s, so at 0.3 s it is still sounding when the second request comes.
        rig.Host.StepSeconds(0.3f);

        var heard = rig.Request(12f - 0.3f);

        // The first sequence's times less the 0.3 s already run: 3, 4.8 and 7.5 become 2.7, 4.5
        // and 7.2. A restart would show "doors" again at 0.
        AssertHeard("2.7 next.female.en | 4.5 C.female.en | 7.2 left.female.en", heard);
    }

    [Theory]
    [InlineData("female", "female")]
    [InlineData("male", "male")]
    [InlineData("Female", "male")]
    [InlineData("", "male")]
    [InlineData("robot", "male")]
    public void Only_the_stored_voice_female_is_heard_as_the_female_voice(string stored, string heard)
    {
        using var rig = new AnnouncerRig(voice: stored);
        // This state says a single phrase, so one clip tells the voice. The match is exact:
        // "Female" with a capital already falls back to male.
        rig.Informator.State = AutoInformator.StatusInfo.ToDepo;

        Assert.Equal([$"last.{heard}.en"], rig.Request(1f).Select(static h => h.Clip));
    }

    /// <summary>(announcement state, its depot flag, the train's new state) → the announcement state after.</summary>
    [Theory]
    [InlineData(AutoInformator.StatusInfo.AfterStation, false, TrainState.State.inTunnel, AutoInformator.StatusInfo.BeforeStation)]
    [InlineData(AutoInformator.StatusInfo.ToDepo, true, TrainState.State.inTunnel, AutoInformator.StatusInfo.ToDepo)]
    [InlineData(AutoInformator.StatusInfo.BeforeStation, false, TrainState.State.onStationEnter, AutoInformator.StatusInfo.OnStation)]
    [InlineData(AutoInformator.StatusInfo.LastStation, false, TrainState.State.onStationEnter, AutoInformator.StatusInfo.LastStation)]
    [InlineData(AutoInformator.StatusInfo.BeforeStation, true, TrainState.State.onStationEnter, AutoInformator.StatusInfo.BeforeStation)]
    [InlineData(AutoInformator.StatusInfo.OnStation, false, TrainState.State.onStationStay, AutoInformator.StatusInfo.AfterStation)]
    [InlineData(AutoInformator.StatusInfo.LastStation, false, TrainState.State.onStationStay, AutoInformator.StatusInfo.LastStation)]
    [InlineData(AutoInformator.StatusInfo.LastStation, true, TrainState.State.onStationStay, AutoInformator.StatusInfo.ToDepo)]
    [InlineData(AutoInformator.StatusInfo.AfterStation, false, TrainState.State.onStationExit, AutoInformator.StatusInfo.BeforeExitStation)]
    [InlineData(AutoInformator.StatusInfo.ToDepo, true, TrainState.State.onStationExit, AutoInformator.StatusInfo.ToDepo)]
    [InlineData(AutoInformator.StatusInfo.AfterStation, false, TrainState.State.onDepoEnter, AutoInformator.StatusInfo.AfterStation)]
    [InlineData(AutoInformator.StatusInfo.LastStation, false, TrainState.State.empty, AutoInformator.StatusInfo.BeforeStation)]
    [InlineData(AutoInformator.StatusInfo.ToDepo, true, TrainState.State.empty, AutoInformator.StatusInfo.ToDepo)]
    public void The_train_state_moves_the_announcement_state(AutoInformator.StatusInfo from, bool toDepo, TrainState.State state, AutoInformator.StatusInfo to)
    {
        using var rig = new AnnouncerRig();
        rig.Informator.State = from;
        // The flag decides several moves: at a stop LastStation stays without it and becomes
        // ToDepo with it, and an emptied train returns to BeforeStation only without it.
        rig.Informator.ToDepo = toDepo;

        // No frame is stepped afterwards, so the announcement state has to change within this
        // call.
        rig.Train.trainState!.SetState(state);

        Assert.Equal(to, rig.Informator.State);
        Assert.Empty(rig.Audio.Played);
    }

    [Fact]
    public void With_the_sound_off_the_sequence_runs_unheard_and_switching_it_on_lets_the_rest_be_heard()
    {
        using var rig = new AnnouncerRig(soundOn: false);
        rig.Informator.State = AutoInformator.StatusInfo.BeforeStation;
        EventAgregator.Invoke(EventNames.ClickInformator);
        rig.Host.StepSeconds(0.2f);

        // Muting silences the source but does not stop it: the clip plays on and the sequence
        // keeps its timing.
        Assert.True(rig.Informator.source!.IsPlaying);
        Assert.True(rig.Informator.source.Mute);
        Assert.Equal(0f, rig.Informator.source.EffectiveVolume);
        UserSettings.SetSoundEnabled(true);
        Assert.False(rig.Informator.source.Mute);
        // Reaches 4.2 s in all, just past the last phrase at 4 s. The backend also records the
        // muted "next", so all three clips are listed.
        rig.Host.StepSeconds(4f);
        Assert.Equal(["next.female.en", "B.female.en", "right.female.en"], rig.Audio.Played.Select(static e => e.ClipName));
        Assert.Equal(0.7f, rig.Informator.source.Volume, 3);
    }

    [Fact]
    public void A_walking_passenger_aboard_hears_the_sequence_of_each_new_state_and_the_pop_up_of_the_station()
    {
        using var rig = new AnnouncerRig();
        rig.Informator.AutoPlay = true;
        // Any passenger reference puts the player aboard; the train itself serves here. With
        // AutoPlay on, the state change alone starts the speech, without the button.
        rig.Train.PlayerPassanger = rig.Train;
        var popUps = new List<object>();
        EventAgregator.AddListener(EventNames.PopUpEnterStation, popUps.Add);

        rig.Train.trainState!.SetState(TrainState.State.onStationEnter);
        // Long enough for the station's name at 0 s but not for the warning at 3 s, so exactly one
        // clip is expected.
        rig.Host.StepSeconds(0.1f);

        Assert.Equal(["B.female.en"], rig.Audio.Played.Select(static e => e.ClipName));
        Assert.Equal([(object)rig.Train.currentStation!.IndexStation], popUps);
    }

    /// <summary>The clips in order, each started within a frame of its time.</summary>
    private static void AssertHeard(string expected, List<(float At, string Clip)> heard)
    {
        var steps = expected.Split(" | ").Select(static s => s.Split(' ')).ToList();
        // Names are compared first, so a missing or extra clip fails here, before the loop indexes
        // the heard list.
        Assert.Equal(steps.Select(static s => s[1]), heard.Select(static h => h.Clip));
        for (var i = 0; i < steps.Count; i++)
        {
            // A play may be recorded up to one 0.05 s frame late, and 0.01 s either way absorbs
            // rounding: 1.85 accepts 1.84 to 1.91. The invariant culture keeps the decimal point
            // readable on any machine.
            Assert.InRange(heard[i].At, float.Parse(steps[i][0], System.Globalization.CultureInfo.InvariantCulture) - 0.01f, float.Parse(steps[i][0], System.Globalization.CultureInfo.InvariantCulture) + 0.06f);
        }
    }

    /// <summary>
    /// The clip name ends each step, so adding the suffix to the whole step is enough: "1.85 B"
    /// becomes "1.85 B.female.en".
    /// </summary>
    private static string Expand(string expected, string voice, string language) =>
        string.Join(" | ", expected.Split(" | ").Select(step => $"{step}.{voice}.{language}"));
}
