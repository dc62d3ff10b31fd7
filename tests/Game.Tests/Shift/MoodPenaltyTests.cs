/*
 * Checks what raises or lowers the mood and what becomes of the record. The constructor builds one
 * rig per test: a mood manager, a player's train and a station assigned to it by hand. Penalties
 * come in through their real callers, such as DoorsWait, TrainSpeedControlManager and
 * GameController, and then need about 1.1 seconds of stepping for the one-second ease to end.
 * Activate puts the mood into a running state first where a test needs it.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The mood's colours, penalties, switches and mean, on a player's train standing at a platform.</summary>
public sealed class MoodPenaltyTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly MoodManager mood;
    private readonly MainTrain player;

    public MoodPenaltyTests()
    {
        mood = new SceneObject("Mood").AddComponent<MoodManager>();
        player = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 0);
        player.currentStation = new SceneObject("Station").AddComponent<Station>();
        run.Host.StepSeconds(0.5f);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The mood starts at 0, so the change equals the value reached. The lower bounds belong to
    /// their bands: 60 is already good, 40 already middle, and 39.5 falls to bad.
    /// </summary>
    [Theory]
    [InlineData(60f, "good")]
    [InlineData(40f, "middle")]
    [InlineData(39.5f, "bad")]
    public void A_change_shows_the_colour_of_the_band_it_reaches(float reached, string band)
    {
        var shown = new List<Color>();
        mood.UpdateColorMoodHandler += (colour, _) => shown.Add(colour);

        mood.ChangeMood(reached);
        run.Host.StepSeconds(1.1f);

        var expected = band switch { "good" => mood.GoodMood, "middle" => mood.MiddleMood, _ => mood.BadMood };
        Assert.Equal(expected, mood.CurColor);
        Assert.NotEmpty(shown);
        // The colour is that of the target from the first report on; a rise to 60 must not pass
        // through the bad and middle colours.
        Assert.All(shown, colour => Assert.Equal(expected, colour));
    }

    [Fact]
    public void The_doors_minus_10_then_the_doors_signal_gives_minus_10_in_all()
    {
        var wait = new SceneObject("DoorsWait").AddComponent<DoorsWait>();
        run.Host.Step();
        Activate(100f);
        // No delay and a last check far in the past make the station check due at once.
        wait.delayStation = 0f;
        wait.lastCheckTime = -100f;

        wait.CheckStation();
        run.Host.StepSeconds(1.1f);

        // The check lowers the mood by 10 and also raises a signal that asks for 10 more. The
        // second request meets a running change and is dropped, so 100 ends at 90 and not at 80,
        // with one record.
        Assert.Equal(90f, mood.MoodPercent);
        Assert.Equal([90f], mood.NumbersMood);
    }

    [Fact]
    public void A_missed_station_costs_20_only_while_the_mood_runs()
    {
        var manager = new SceneObject("SpeedControl").AddComponent<TrainSpeedControlManager>();
        run.Host.Step();
        mood.MoodPercent = 70f;
        // The mood is still deactivated here, so the first call must leave 70 as it is. The
        // second, after Activate, gives 70 - 20 = 50.
        manager.TicketForOutStation(player);
        run.Host.StepSeconds(1.1f);
        var whileOff = mood.MoodPercent;

        Activate(70f);
        manager.TicketForOutStation(player);
        run.Host.StepSeconds(1.1f);

        Assert.Equal(70f, whileOff);
        Assert.Equal(50f, mood.MoodPercent);
    }

    [Theory]
    [InlineData(true, 40f)]
    [InlineData(false, 70f)]
    public void Entering_the_depot_with_passengers_costs_30_only_while_the_mood_runs(bool moodOn, float expected)
    {
        mood.MoodPercent = 70f;
        mood.MoodState = moodOn ? MoodManager.State.Activated : MoodManager.State.Deactivated;
        // At least one passenger is needed, since the depot check raises no signal for an empty
        // train. With the mood running, 70 - 30 = 40.
        PassangersCountController.CurrentPassangers = 1;

        GameController.Instance.CheckDepoWithPass();
        run.Host.StepSeconds(1.1f);

        Assert.Equal(expected, mood.MoodPercent);
    }

    [Fact]
    public void The_microphone_hears_of_the_platform_stay_from_the_mood()
    {
        var voice = new SceneObject("Voice").AddComponent<VoiceManager>();
        // The voice manager needs its start-up step before the call, or it would not yet be
        // listening when the mood passes on the stay.
        run.Host.Step();

        mood.ActionOnStation(TrainState.State.onStationStay);
        var atPlatform = voice.isStation;
        mood.ActionOnStation(TrainState.State.onStationExit);

        Assert.True(atPlatform);
        Assert.False(voice.isStation);
    }

    [Fact]
    public void Boarding_during_a_crash_change_finishes_the_crash_and_then_climbs_to_100()
    {
        mood.MoodPercent = 50f;
        mood.ChangeMood(-20f);
        run.Host.StepSeconds(0.3f);

        // Comes 0.3 seconds into the fall from 50 to 30. Only 1.1 seconds follow, too short for
        // the rest of the fall and a full climb, so the fall must end at once, record 30 and let
        // the climb to 100 begin.
        mood.SetMood(false);
        run.Host.StepSeconds(1.1f);

        Assert.Equal(MoodManager.State.Activated, mood.MoodState);
        Assert.Equal(100f, mood.MoodPercent);
        Assert.Equal([30f, 100f], mood.NumbersMood);
    }

    [Fact]
    public void The_train_emptying_during_a_rise_records_the_rise_and_switches_the_mood_off()
    {
        Activate(50f);
        mood.ChangeMood(30f);
        run.Host.StepSeconds(0.3f);

        // The rise is cut at 0.3 seconds, yet its target 50 + 30 = 80 is recorded in full before
        // the mood drops to 0. The 0 itself is not recorded, and busy must be cleared or later
        // changes would be dropped.
        mood.SetMood(true);
        run.Host.StepSeconds(1.1f);

        Assert.Equal(MoodManager.State.Deactivated, mood.MoodState);
        Assert.Equal(0f, mood.MoodPercent);
        Assert.Equal([80f], mood.NumbersMood);
        Assert.False(mood.busy);
    }

    [Fact]
    public void The_mean_of_the_recorded_values_goes_to_the_profile_and_empties_the_list()
    {
        // The mean is 230 / 3, about 76.67, which explains the tolerance of 0.01.
        mood.NumbersMood.AddRange([100f, 80f, 50f]);

        var mean = mood.SetFinalNumber();

        Assert.Equal(76.67f, mean, 0.01f);
        Assert.Equal(76.67f, Stats.MainPassMood, 0.01f);
        Assert.Empty(mood.NumbersMood);
    }

    /// <summary>
    /// An empty record must not lead to a division by zero. The returned 0 means no data and is not
    /// written, so the stored 55 survives.
    /// </summary>
    [Fact]
    public void With_no_recorded_value_the_mean_is_0_and_the_profile_keeps_its_value()
    {
        Stats.MainPassMood = 55f;

        Assert.Equal(0f, mood.SetFinalNumber());
        Assert.Equal(55f, Stats.MainPassMood);
    }

    /// <summary>
    /// Sets state and value directly, without an ease or a record, so NumbersMood later holds only
    /// what the test itself caused.
    /// </summary>
    private void Activate(float percent)
    {
        mood.MoodState = MoodManager.State.Activated;
        mood.MoodPercent = percent;
    }
}
