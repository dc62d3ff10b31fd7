/*
 * Exercises the rules in Stats that go beyond a plain read and write: train speed and wear,
 * purchases, control scheme, weekly graphs and rewards. A test calls the Stats methods in sequence
 * and checks the result through Stats, through PlayerPrefsHelper or directly in run.Store. Where a
 * rule depends on a setting, the test plants that setting through the gateway first. State builds
 * up within one test, so the order of its calls is part of what is checked.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

public sealed class StatsTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_two_plain_keys_stay_plain_and_only_the_countdown_saves()
    {
        Stats.CharacterMode = 1;
        Assert.Equal(1, run.Store.GetInt("CharacterMode"));
        // CharacterMode is written without a save, while the countdown below saves at once and
        // brings the count to 1.
        Assert.Equal(0, run.Store.SaveCount);

        Stats.TotalSecondsGamePlay = 90;
        Assert.Equal(90, run.Store.GetInt("TotalSecondsGamePlay"));
        Assert.Equal(1, run.Store.SaveCount);
        Assert.Equal(2, run.Store.Count);
    }

    [Fact]
    public void Every_other_key_goes_through_the_gateway()
    {
        Stats.Gold = 40;
        Stats.BuyTrain("81-720");

        Assert.False(run.Store.HasKey("Gold"));
        Assert.Equal("40", run.StoredText("Gold"));
        Assert.Equal("1", run.StoredText("TrainNameBuyed_81-720"));
    }

    /// <summary>
    /// Three steps of wear take 100 to 88. From 17 a step would give 13, so the floor of 15
    /// applies, and a further step leaves it there.
    /// </summary>
    [Fact]
    public void A_new_top_speed_is_stored_on_first_ask_and_wear_takes_4_kph_down_to_15()
    {
        Assert.Equal(100f, Stats.GetSpeedTrain("81-720"));
        Assert.True(PlayerPrefsHelper.HasKey("maxSpeedTrain81-720"));

        Stats.SetSpeedTrain("81-720");
        Stats.SetSpeedTrain("81-720");
        Stats.SetSpeedTrain("81-720");
        Assert.Equal(88f, Stats.GetSpeedTrain("81-720"));

        PlayerPrefsHelper.SetFloat("maxSpeedTrain81-720", 17f);
        Stats.SetSpeedTrain("81-720");
        Assert.Equal(15f, Stats.GetSpeedTrain("81-720"));
        Stats.SetSpeedTrain("81-720");
        Assert.Equal(15f, Stats.GetSpeedTrain("81-720"));
    }

    /// <summary>
    /// Names match by exact case: "M200" gets 120, while "m200" is treated like the unknown "Ezh3"
    /// with 80 and a fill of 0.4. Halloween and 81-740 also run at 80 but are known models, which
    /// shows in their own fills.
    /// </summary>
    [Theory]
    [InlineData("TatraT3", 65f, 0.2f)]
    [InlineData("81-717.5M", 85f, 0.35f)]
    [InlineData("M200", 120f, 1f)]
    [InlineData("Halloween", 80f, 0.3f)]
    [InlineData("81-740", 80f, 0.55f)]
    [InlineData("m200", 80f, 0.4f)]
    [InlineData("Ezh3", 80f, 0.4f)]
    public void Each_model_has_its_top_speed_and_bar_fill_and_an_unknown_one_gets_80(string model, float kph, float fill)
    {
        Stats.ResetMaxSpeedFill(model);

        Assert.Equal(kph, Stats.GetSpeedTrain(model));
        // The default of -1 lies outside the fills listed above, so a fill that was not stored
        // fails the check.
        Assert.Equal(fill, PlayerPrefsHelper.GetFloat("maxSpeedFill" + model, -1f));
    }

    /// <summary>
    /// The limit is tested on the old value, before adding: 38 is below 40, so 5 more gives 43. At
    /// 43 the next 5 is ignored.
    /// </summary>
    [Fact]
    public void Wear_adds_only_while_below_40()
    {
        Stats.SetDamageTrain("2K19", 38f);
        Stats.SetDamageTrain("2K19", 5f);
        Assert.Equal(43f, Stats.GetDamageTrain("2K19"));

        Stats.SetDamageTrain("2K19", 5f);
        Assert.Equal(43f, Stats.GetDamageTrain("2K19"));

        Stats.ResetDamageTrain("2K19");
        Assert.Equal(0f, Stats.GetDamageTrain("2K19"));
    }

    [Fact]
    public void A_repair_clears_the_damaged_mark()
    {
        Stats.SetDamaged("KZ25", true);
        Assert.True(Stats.GetDamaged("KZ25"));

        Stats.SetRepair("KZ25", 1);

        Assert.False(Stats.GetDamaged("KZ25"));
        Assert.True(Stats.RepairProccess("KZ25"));
    }

    /// <summary>
    /// Owning and unlocking are separate questions, and the purchase has to answer both for index 3
    /// without touching its neighbour 4.
    /// </summary>
    [Fact]
    public void Buying_a_train_by_index_also_unlocks_it()
    {
        Stats.BuyTrain(3);

        Assert.True(Stats.IsTrainBuyed(3));
        Assert.True(Stats.IsTrainAvailable(3));
        Assert.False(Stats.IsTrainBuyed(4));
    }

    /// <summary>
    /// The setter takes the number of the enum value but stores its name, so renaming a member
    /// would orphan stored choices. Autopilot keeps its own name in the store and reads back as 0,
    /// the same as StandartSlider.
    /// </summary>
    [Theory]
    [InlineData(ControlManager.ControlsType.StandartSlider, "StandartSlider", 0)]
    [InlineData(ControlManager.ControlsType.FixedSlider, "FixedSlider", 1)]
    [InlineData(ControlManager.ControlsType.SwitchSlider, "SwitchSlider", 2)]
    [InlineData(ControlManager.ControlsType.Autopilot, "Autopilot", 0)]
    public void The_control_scheme_is_stored_by_name_and_the_autopilot_reads_as_the_first_lever(
        ControlManager.ControlsType type, string stored, int read)
    {
        Stats.SetTypeSpeed((int)type);

        Assert.Equal(stored, run.StoredText("TypeSpeed"));
        Assert.Equal(read, Stats.GetTypeSpeed());
    }

    [Fact]
    public void The_graph_scale_is_100_for_mood_and_the_weeks_largest_value_otherwise()
    {
        float[] trips = [3, 9, 0, 0, 0, 0, 0];
        for (var day = 0; day < trips.Length; day++)
        {
            Stats.ResetDayGraph("DayTrips", day, trips[day]);
        }

        // A negative value must not lower the scale: the other days of DayTickets are unset and
        // count as 0, so the week's largest is 0. The mood of 250 has no effect either, since that
        // scale is fixed at 100.
        Stats.ResetDayGraph("DayTickets", 4, -2f);
        Stats.ResetDayGraph("DayMood", 1, 250f);

        Assert.Equal(9f, Stats.MaxWeek(1));
        Assert.Equal(0f, Stats.MaxWeek(2));
        Assert.Equal(100f, Stats.MaxWeek(0));
        // An index besides those of mood, trips and tickets answers 0.
        Assert.Equal(0f, Stats.MaxWeek(3));
    }

    /// <summary>
    /// The same two calls give 1 + 1 = 2 for DayTrips but leave DayMood at 70, so the graph's name
    /// decides between adding and replacing.
    /// </summary>
    [Fact]
    public void Trips_add_up_over_a_day_while_the_mood_is_overwritten()
    {
        Stats.SetDayGraph("DayTrips", 2, 1f);
        Stats.SetDayGraph("DayTrips", 2, 1f);
        Stats.SetDayGraph("DayMood", 2, 70f);
        Stats.SetDayGraph("DayMood", 2, 70f);

        Assert.Equal(2f, Stats.GetDayGraph("DayTrips", 2));
        Assert.Equal(70f, Stats.GetDayGraph("DayMood", 2));
    }

    /// <summary>
    /// Values 0 to 3 pay 5 × (value + 1), and values on either side of that range, 4 and -1, fall
    /// back to 5.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    [InlineData(3, 20)]
    [InlineData(4, 5)]
    [InlineData(-1, 5)]
    public void Silver_per_stop_follows_the_player_train_value(int playerTrain, int silver)
    {
        PlayerPrefsHelper.SetInt("playerTrain", playerTrain);

        Assert.Equal(silver, Stats.GetBalanceSilver());
    }

    /// <summary>
    /// An unset density gives 2 in StatsDefaultsTests, and a stored 2 gives the single point.
    /// </summary>
    [Fact]
    public void Experience_is_doubled_only_at_the_lowest_passenger_density()
    {
        PlayerPrefsHelper.SetInt("PassDensity", 2);

        Assert.Equal(1, Stats.GetBalanceExp());
    }

    [Fact]
    public void Rewarded_views_count_up_per_train()
    {
        Stats.SetOneRewardTrain("5");
        Stats.SetOneRewardTrain("5");

        Assert.Equal(2, Stats.WatchedRewardsTrain("5"));
        Assert.Equal(0, Stats.WatchedRewardsTrain("6"));
    }

    [Fact]
    public void Choosing_a_line_logs_the_bundle_name()
    {
        Stats.LevelAsset = "game1";

        Assert.Equal("game1", Stats.LevelAsset);
        // The log text is matched in Russian with the asset name at its end, so rewording the
        // message breaks this test.
        Assert.True(run.Logged.Contains(LogLevel.Info, "Запись в бандл имени_game1"));
    }
}
