/*
 * Plants numbers that parse correctly but make no sense for their setting, and reads them through
 * Stats. An out-of-range entry must give the accessor's default on each of two reads, log one
 * warning naming the key, and stay in the store unchanged. Levels inside the range must pass
 * without a warning.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>A stored number outside what the game ever writes reads as its default, with one warning, and is left as it is.</summary>
public sealed class StoredRangeTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// NaN needs its own rows because it fails every ordered comparison, so a check written as
    /// "reject if below or above" would let it through. Zero is refused for both speed settings,
    /// although it is a valid traffic level.
    /// </summary>
    public static TheoryData<string, string, Func<object>, object> OutOfRange => new()
    {
        { "TrafficBots", "-1", () => Stats.GetTraffic(), 0 },
        { "SpeedMetrica", "NaN", () => Stats.GetMetric(), 1f },
        { "SpeedMetrica", "Infinity", () => Stats.GetMetric(), 1f },
        { "SpeedMetrica", "0", () => Stats.GetMetric(), 1f },
        { "DefaultSpeedMetric", "NaN", () => Stats.GetSpeedMultiplier(), Stats.KphMultiplier },
        { "DefaultSpeedMetric", "0", () => Stats.GetSpeedMultiplier(), Stats.KphMultiplier },
        { "Gold", "-5", () => Stats.Gold, 15 },
        { "MainPassMood", "NaN", () => Stats.MainPassMood, 100f },
        { "MainPassMood", "1000", () => Stats.MainPassMood, 100f },
        { "maxSpeedTrainStandart", "NaN", () => Stats.GetSpeedTrain("Standart"), TrainTopSpeeds.Of("Standart").SpeedKph },
        { "maxSpeedTrainStandart", "-3", () => Stats.GetSpeedTrain("Standart"), TrainTopSpeeds.Of("Standart").SpeedKph },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void An_out_of_range_number_reads_as_its_default_with_one_warning(string key, string stored, Func<object> read, object expected)
    {
        // Written as text through the gateway, so the entry unscrambles and parses, and the range
        // check alone is left to refuse it.
        PlayerPrefsHelper.SetString(key, stored);
        var scrambled = run.Store.GetString(run.Scrambled(key));

        Assert.Equal(expected, read());
        Assert.Equal(expected, read());

        // The quotes around the key keep a longer key that contains it from being counted.
        Assert.Equal(1, run.Warnings($"\"{key}\""));
        Assert.Equal(scrambled, run.Store.GetString(run.Scrambled(key)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_traffic_level_in_range_reads_as_stored_without_a_word(int level)
    {
        Stats.SetTraffic(level);

        Assert.Equal(level, Stats.GetTraffic());
        Assert.Equal(0, run.Warnings("TrafficBots"));
    }
}
