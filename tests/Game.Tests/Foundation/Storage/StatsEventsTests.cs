/*
 * Checks which Stats setters notify listeners, how often, and that the new value can already be
 * read when they do. The constructor subscribes handlers that write one line per event into heard,
 * and the tests compare those lines. The events are static, so the GameRun must be created before
 * subscribing: a new run drops the listeners of the one before.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class StatsEventsTests : IDisposable
{
    private readonly GameRun run = new();

    /// <summary>
    /// Field initializers run before the constructor body, so both the run and this list exist when
    /// the handlers are attached.
    /// </summary>
    private readonly List<string> heard = [];

    public StatsEventsTests()
    {
        // Each handler records what the profile holds at the moment it is raised, which proves it came after the write.
        Stats.UpdateGoldHandler += value => heard.Add($"gold {value} stored {Stats.Gold}");
        Stats.UpdateSilverHandler += value => heard.Add($"silver {value} stored {Stats.Silver}");
        Stats.UpdateLevelHandler += () => heard.Add($"level exp {Stats.Exp} level {Stats.Level}");
        Stats.UpdateSalaryHandler += () => heard.Add($"salary {Stats.Salary}");
        Stats.UpdateNameHandler += () => heard.Add($"name {Stats.NamePlayer}");
        Stats.OnIntervalsChange += on => heard.Add($"intervals {on} stored {Stats.GetIntervals()}");
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Exp and Level share one event without arguments, so its line shows both values and the
    /// untouched one stays 0.
    /// </summary>
    public static TheoryData<string, Action, string> Setters => new()
    {
        { "Gold", () => Stats.Gold = 30, "gold 30 stored 30" },
        { "Silver", () => Stats.Silver = 12, "silver 12 stored 12" },
        { "Exp", () => Stats.Exp = 250, "level exp 250 level 0" },
        { "Level", () => Stats.Level = 4, "level exp 0 level 4" },
        { "Salary", () => Stats.Salary = 180, "salary 180" },
        { "NamePlayer", () => Stats.NamePlayer = "Jiří", "name Jiří" },
        { "SetInterfals", () => Stats.SetInterfals(true), "intervals True stored True" },
    };

    /// <summary>
    /// Each setter is called twice with the same value and must raise twice: an unchanged value is
    /// announced too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Setters))]
    public void Each_setter_raises_its_event_once_after_the_write(string setter, Action set, string expected)
    {
        set();
        set();

        Assert.True(heard.Count == 2, setter);
        Assert.All(heard, line => Assert.Equal(expected, line));
    }

    [Fact]
    public void Setters_that_screens_do_not_show_raise_nothing()
    {
        Stats.Trips = 3;
        Stats.Passangers = 40;
        Stats.WeatherType = 2;

        Assert.Empty(heard);
    }

    [Fact]
    public void Events_raise_safely_with_nobody_listening_and_a_new_run_drops_old_listeners()
    {
        // Drops the handlers from the constructor, so the three setters below run with no
        // subscriber, and an empty heard shows that the old ones are gone.
        using var next = new GameRun();

        Stats.Gold = 30;
        Stats.SetInterfals(false);
        Stats.SetMetric(true);

        Assert.Empty(heard);
    }
}
