/*
 * Plays the radio chatter in a headless run and checks which phrases are heard, when and in what
 * order. Each test builds a seeded RadioRig, raises EventNames.Radio to toggle the radio, advances
 * the clock in fixed frames and reads back the recorded phrases. AssertOneAtATime then checks
 * their timing, while Exchanges holds the joined clip names against one regular expression that
 * defines a valid conversation.
 */
using System.Text.RegularExpressions;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed partial class DispetcherManagerTests
{
    public static TheoryData<int> Seeds => [1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Switched_on_the_radio_trades_whole_exchanges_of_both_shapes_one_phrase_at_a_time(int seed)
    {
        using var rig = new RadioRig(seed);

        EventAgregator.Invoke(EventNames.Radio);
        rig.Host.StepSeconds(240f);

        var phrases = rig.Phrases();
        AssertOneAtATime(phrases);
        var shapes = Exchanges(phrases);
        Assert.Contains(1, shapes);
        Assert.Contains(2, shapes);
    }

    [Fact]
    public void Switching_on_plays_nothing_at_once_and_the_first_phrase_comes_within_seven_seconds()
    {
        using var rig = new RadioRig(7);

        var on = rig.Host.Run.Clock.RealTimeSinceStartup;
        EventAgregator.Invoke(EventNames.Radio);
        rig.Host.Step();

        Assert.True(rig.Radio.working);
        Assert.Empty(rig.Audio.Played);
        // Together with the frame above this makes 7.1 s, the upper bound below; the lower bound
        // is one 0.05 s frame.
        rig.Host.StepSeconds(7.05f);
        Assert.InRange(rig.Audio.Played.First().RealTime - on, 0.05f, 7.1f);
    }

    [Fact]
    public void Switching_off_mid_phrase_silences_it_at_once_and_nothing_more_is_said()
    {
        using var rig = new RadioRig(3);
        EventAgregator.Invoke(EventNames.Radio);
        StepUntilPhrase(rig);

        EventAgregator.Invoke(EventNames.Radio);

        Assert.False(rig.Radio.working);
        Assert.False(rig.Radio.source!.IsPlaying);
        rig.Host.StepSeconds(60f);
        Assert.Single(rig.Audio.Played);
    }

    [Fact]
    public void Radio_twice_in_a_row_leaves_it_off_and_silent()
    {
        using var rig = new RadioRig(4);

        EventAgregator.Invoke(EventNames.Radio);
        EventAgregator.Invoke(EventNames.Radio);
        rig.Host.StepSeconds(60f);

        Assert.False(rig.Radio.working);
        Assert.Empty(rig.Audio.Played);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void On_off_and_on_again_within_one_phrase_runs_a_single_chatter(int seed)
    {
        using var rig = new RadioRig(seed);
        EventAgregator.Invoke(EventNames.Radio);
        StepUntilPhrase(rig);
        // Shorter than the shortest clip of the rig (0.6 s), so the phrase is still sounding when
        // the radio goes off.
        rig.Host.StepSeconds(0.2f);

        EventAgregator.Invoke(EventNames.Radio);
        rig.Host.Step();
        EventAgregator.Invoke(EventNames.Radio);
        rig.Host.StepSeconds(60f);

        // The first phrase was cut by the switch-off and belongs to no whole exchange, so it is
        // dropped. A second chatter left running would show up as overlapping or misordered
        // phrases.
        var phrases = rig.Phrases().Skip(1).ToList();
        AssertOneAtATime(phrases);
        Exchanges(phrases);
    }

    [Fact]
    public void A_volume_change_reaches_the_radio_at_once()
    {
        using var rig = new RadioRig(1);

        UserSettings.SetSoundVolume(0.25f);

        // No frame is stepped after the setting changes, so the new volume has to arrive within
        // the setter call.
        Assert.Equal(0.25f, rig.Radio.source!.Volume, 3);
    }

    [Fact]
    public void With_the_sound_off_the_chatter_runs_muted_and_is_heard_once_sound_is_on()
    {
        using var rig = new RadioRig(5, soundOn: false);
        EventAgregator.Invoke(EventNames.Radio);
        StepUntilPhrase(rig);

        Assert.True(rig.Radio.source!.Mute);
        Assert.Equal(0f, rig.Radio.source.EffectiveVolume);
        UserSettings.SetSoundEnabled(true);
        Assert.False(rig.Radio.source.Mute);
    }

    private static void StepUntilPhrase(RadioRig rig)
    {
        // Gives up after 400 frames of 0.05 s, which is 20 s; the assertion below then fails
        // instead of the loop hanging.
        for (var i = 0; i < 400 && !rig.Audio.Played.Any(); i++)
        {
            rig.Host.Step();
        }

        Assert.Single(rig.Audio.Played);
    }

    private static void AssertOneAtATime(List<(string Clip, float From, float To)> phrases)
    {
        for (var i = 1; i < phrases.Count; i++)
        {
            // The 1 ms allowance absorbs float rounding. A phrase without a stop event ends at
            // infinity, so anything played after it fails here.
            Assert.True(phrases[i].From >= phrases[i - 1].To - 0.001f, $"{phrases[i].Clip} at {phrases[i].From} over {phrases[i - 1].Clip} until {phrases[i - 1].To}");
        }
    }

    /// <summary>
    /// The shape of each exchange heard (1: the dispatcher calls and asks, the driver answers; 2: a driver
    /// reports and the dispatcher acknowledges); fails on any phrase out of shape. A last exchange may be cut.
    /// </summary>
    private static List<int> Exchanges(List<(string Clip, float From, float To)> phrases)
    {
        var heard = string.Join(" ", phrases.Select(static p => p.Clip));
        var shapes = new List<int>();
        var at = 0;
        foreach (Match exchange in Exchange().Matches(heard))
        {
            // Matches skips text that does not fit, so each match must begin exactly where the
            // last one ended. "mach0.report1 mach0.route mach0.name2 disp.ack" is 46 characters
            // long, and one more for the space puts the next start at 47.
            Assert.Equal(at, exchange.Index);
            at = exchange.Index + exchange.Length + 1;
            shapes.Add(exchange.Groups["name"].Success ? 1 : 2);
        }

        // The longest exchange cut before its last phrase has 53 characters, so a tail under 60
        // passes as unfinished. After a complete last match, at is one past the end, hence the Min
        // in the slice.
        Assert.True(at >= heard.Length || heard.Length - at < 60, $"out of shape: {heard[Math.Min(at, heard.Length)..]}");
        return shapes;
    }

    /// <summary>
    /// The back-references keep one driver, one name and matching question and answer numbers
    /// through the first shape; the second ties only the driver.
    /// </summary>
    [GeneratedRegex(@"disp\.route disp\.name(?<name>\d) disp\.q(?<q>\d) mach(?<d>\d)\.route mach\k<d>\.name\k<name> mach\k<d>\.a\k<q>|mach(?<r>\d)\.report\d mach\k<r>\.route mach\k<r>\.name\d disp\.ack")]
    private static partial Regex Exchange();
}
