/*
 * Covers the speed unit: a stored flag, a multiplier from metres per second, and a localized name,
 * which Stats.SetMetric switches together. The constructor loads a small table with the two unit
 * names and records the names announced by onChangeMetricName. Tests either switch through
 * SetMetric or plant one stored value to see which answer depends on it.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using static Headway.Game.Tests.LocTables;

public sealed class StatsSpeedUnitTests : IDisposable
{
    private readonly GameRun run = new();

    private readonly List<string> unitNames = [];

    public StatsSpeedUnitTests()
    {
        // Comes after the run is created, and gives the two keys that the unit names are looked up
        // by.
        Use(MainTable(Line("KPHLoc", en: "km/h"), Line("MPHLoc", en: "mph")));
        Stats.onChangeMetricName += unitNames.Add;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// At 20 m/s the factors give 20 × 3.6 = 72 and 20 × 2.23694 = 44.7388, compared to three
    /// decimals. The last assertion of the test keeps 3.6 in both rows, as that multiplier does not
    /// follow the unit.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 3.6f, 72f, "km/h")]
    [InlineData(false, 1.65f, 2.23694f, 44.7388f, "mph")]
    public void A_speed_in_metres_per_second_shows_in_the_chosen_unit(
        bool kph, float flag, float multiplier, float shownFor20Mps, string unit)
    {
        Stats.SetMetric(kph);

        Assert.Equal(flag, Stats.GetMetric());
        Assert.Equal(multiplier, Stats.GetSpeedMultiplier());
        Assert.Equal(shownFor20Mps, 20f * Stats.GetSpeedMultiplier(), 3);
        Assert.Equal([unit], unitNames);
        Assert.Equal(unit, Stats.GetLocalizedTextMetric());
        Assert.Equal(3.6f, Stats.GetKilometersToUniMetersMultiplier());
    }

    [Fact]
    public void The_multiplier_comes_from_the_store_once_and_follows_every_unit_switch()
    {
        // Stored before the first GetSpeedMultiplier call, so that call has to take its value from
        // the store.
        PlayerPrefsHelper.SetFloat("DefaultSpeedMetric", Stats.MphMultiplier);
        Assert.Equal(Stats.MphMultiplier, Stats.GetSpeedMultiplier());

        Stats.SetMetric(true);
        Assert.Equal(Stats.KphMultiplier, Stats.GetSpeedMultiplier());
        Assert.Equal(Stats.KphMultiplier, PlayerPrefsHelper.GetFloat("DefaultSpeedMetric", 0f));

        Stats.SetMetric(false);
        Assert.Equal(Stats.MphMultiplier, Stats.GetSpeedMultiplier());
    }

    [Fact]
    public void The_unit_name_follows_the_flag_alone()
    {
        // 1.2 is neither of the two flags SetMetric writes, and it reads as mph: the name is km/h
        // just for the flag 1.
        PlayerPrefsHelper.SetFloat("SpeedMetrica", 1.2f);

        Assert.Equal("mph", Stats.GetLocalizedTextMetric());
    }

    [Fact]
    public void A_Czech_player_sees_the_shipped_unit_names()
    {
        // Replaces the constructor's table with the shipped resources, so the names come from the
        // real localization data.
        using var czech = new GameRun(language: SystemLanguage.Czech, resourcesRoot: GameRun.ShippedResources);

        Assert.Equal("km/h", Stats.GetLocalizedTextMetric());
        Assert.True(Localizator.HasString("MPHLoc", SystemLanguage.Czech));
        Assert.Equal(SystemLanguage.Czech, Localizator.DefaultLanguage);
    }
}
