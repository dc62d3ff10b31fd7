/*
 * Checks the exact debug line that AnalyticsGame writes for a call, that it stays silent outside
 * development builds, and that its operations store nothing in the preferences. The channel
 * depends on the static Log.IsDevelopmentBuild, so the constructor switches it on and Dispose puts
 * the earlier value back. One test finds the operations by reflection instead of naming them.
 */
using System.Reflection;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class AnalyticsGameTests : IDisposable
{
    /// <summary>
    /// Initialised before the constructor body runs, so it holds the value from before this test
    /// changed the flag.
    /// </summary>
    private readonly bool developmentBuild = Log.IsDevelopmentBuild;

    private readonly GameRun run;

    public AnalyticsGameTests()
    {
        Log.IsDevelopmentBuild = true;
        run = new GameRun();
    }

    public void Dispose()
    {
        run.Dispose();
        Log.IsDevelopmentBuild = developmentBuild;
    }

    /// <summary>
    /// Rows hold delegates, so building the table reports nothing; each call runs inside its test,
    /// once the channel is on. Some names carry an argument: SessionLevel(125, 2) gives
    /// successLevelTime_Num2=125. Others drop it: DailyBonus(5) reports an empty set.
    /// </summary>
    public static TheoryData<Action, string> Reports => new()
    {
        { () => AnalyticsGame.SetQuality("High"), "Analytics: SetQuality {QualityGame=High}" },
        { () => AnalyticsGame.SetPassDensity("Low"), "Analytics: SetPassDensity {PassDensity=Low}" },
        { () => AnalyticsGame.SessionLevel(125, 2), "Analytics: SessionLevel {successLevelTime_Num2=125}" },
        { () => AnalyticsGame.SessionLevelFail(-3, 0), "Analytics: SessionLevelFail {failLevelTime_Num0=-3}" },
        { () => AnalyticsGame.SessionPassangerLevelExit(60), "Analytics: SessionPassangerLevelExit {successTime=60}" },
        { () => AnalyticsGame.SessionPassangerLevelFail(12, "rails"), "Analytics: SessionPassangerLevelFail {failLevelTime=12, failReason=rails}" },
        { () => AnalyticsGame.StartLevel(4), "Analytics: StartLevel {startLevel=4}" },
        { () => AnalyticsGame.CountTripsPerGame(7, 1), "Analytics: CountTripsPerGame {tripsPerGame1=7}" },
        { () => AnalyticsGame.StationEnter("Můstek"), "Analytics: StationEnter {StationEnter=Můstek}" },
        { () => AnalyticsGame.StartPassangerLevel("free"), "Analytics: StartPassangerLevel {paidType=free}" },
        { AnalyticsGame.ProfileNameSet, "Analytics: ProfileNameSet {profile_enter_name=Player}" },
        { () => AnalyticsGame.OfferShow(3, 1), "Analytics: OfferShow {session=3, countInSession=1, config=0.0.1}" },
        { AnalyticsGame.OfferClose, "Analytics: OfferClose {buttonPress=buttonPress}" },
        { () => AnalyticsGame.DailyBonus(5), "Analytics: DailyBonus {}" },
        { AnalyticsGame.TicketSpeed, "Analytics: TicketSpeed {}" },
        { AnalyticsGame.LevelMachinist, "Analytics: LevelMachinist {}" },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void Each_event_reports_its_parameter_set_on_the_debug_channel(Action report, string line)
    {
        report();

        Assert.Contains((LogLevel.Info, line), run.Logged.Entries);
    }

    [Fact]
    public void Absent_strings_are_reported_as_empty()
    {
        AnalyticsGame.SessionPassangerLevelFail(1, null);

        Assert.Contains((LogLevel.Info, "Analytics: SessionPassangerLevelFail {failLevelTime=1, failReason=}"), run.Logged.Entries);
    }

    [Fact]
    public void Nothing_is_reported_outside_development_builds()
    {
        Log.IsDevelopmentBuild = false;

        AnalyticsGame.SetQuality("High");

        // The whole log must be empty, so a line of another kind would fail here too.
        Assert.Empty(run.Logged.Entries);
    }

    [Fact]
    public void Every_operation_leaves_the_game_state_alone_whatever_its_arguments()
    {
        // New public static methods are picked up automatically, property accessors included. Each
        // must write exactly one line per call, or the count at the end no longer matches.
        var operations = typeof(AnalyticsGame).GetMethods(BindingFlags.Public | BindingFlags.Static);
        Assert.NotEmpty(operations);

        foreach (var operation in operations)
        {
            // Every operation runs twice, first with 0 and null, then with int.MinValue and an
            // empty string.
            foreach (var fill in new Func<Type, object?>[] { EmptyValue, ExtremeValue })
            {
                // An exception inside an operation comes out of Invoke and fails the test.
                operation.Invoke(null, operation.GetParameters().Select(p => fill(p.ParameterType)).ToArray());
            }
        }

        Assert.Equal(0, run.Store.Count);
        // Two fills per operation, so 16 operations would need 32 lines.
        Assert.Equal(operations.Length * 2, run.Logged.Entries.Count(e => e.Message.StartsWith("Analytics: ", StringComparison.Ordinal)));
    }

    private static object? EmptyValue(Type type) => type == typeof(int) ? 0 : null;

    /// <summary>
    /// Anything that is not an int gets a string, so a parameter of a type such as bool or float
    /// would make Invoke throw and needs its own case here.
    /// </summary>
    private static object? ExtremeValue(Type type) => type == typeof(int) ? int.MinValue : "";
}
