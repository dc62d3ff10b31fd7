/*
 * Checks how DateTimeUTCRequestManager turns a world clock's JSON answer into a UTC time, and what
 * it falls back to. A LoopbackServer supplies the reply, NewManager creates the component, and
 * NetRun steps frames until the request has finished. The sent list is subscribed to the static
 * onSendDate event, so it records publications from whichever manager raises them. Dispose must
 * unsubscribe before the next test, or the event would keep feeding this instance's list.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class DateTimeUTCRequestManagerTests : IDisposable
{
    private readonly NetRun run = new();
    private readonly List<DateTime> sent = [];

    /// <summary>
    /// Subscribing and unsubscribing with sent.Add creates two delegates, but they compare equal by
    /// target and method, so the removal in Dispose finds this one.
    /// </summary>
    public DateTimeUTCRequestManagerTests() => DateTimeUTCRequestManager.onSendDate += sent.Add;

    /// <summary>
    /// A bad status or an empty body fails without an exception being reported, while a body that
    /// arrives but can't be turned into a single valid time does report one. A time without an
    /// offset belongs to the second kind, because it can't be placed in UTC.
    /// </summary>
    public static TheoryData<string, Reply, bool> Failures => new()
    {
        // what, reply, and whether the store logger reports an exception
        { "not found", new Reply(404, "{}"), false },
        { "empty body", Reply.Ok(""), false },
        { "not JSON", Reply.Ok("nope"), true },
        { "no offset", Reply.Ok("""{"currentDateTime":"2021-03-15T05:30"}"""), true },
        { "not a date", Reply.Ok("""{"currentDateTime":"soon"}"""), true },
        { "no time member", Reply.Ok("""{"id":"x"}"""), true },
        { "a repeated time member", Reply.Ok("""{"currentDateTime":"2021-03-15T05:30Z","currentDateTime":"2031-03-15T05:30Z"}"""), true },
        { "an escaped lone surrogate", Reply.Ok("""{"id":"\ud800","currentDateTime":"2021-03-15T05:30Z"}"""), true },
    };

    public void Dispose()
    {
        DateTimeUTCRequestManager.onSendDate -= sent.Add;
        run.Dispose();
    }

    /// <summary>
    /// Both request paths, selected by requestThroughAsync, must give the same result. The local
    /// time 05:30 at offset -04:00 becomes 05:30 + 4:00 = 09:30 UTC.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_answer_with_an_offset_becomes_utc_and_is_published_once(bool awaited)
    {
        using var server = new LoopbackServer(Reply.Ok("""{"id":"1","currentDateTime":"2021-03-15T05:30-04:00","utcOffset":"-04:00:00","isDayLightSavingsTime":true,"ordinalDate":74}"""));
        run.UseServer(server);
        var manager = NewManager(awaited);

        run.StepUntil(() => DateTimeUTCRequestManager.IsLoadedConfig, "the answer");
        // Runs on past the answer so that a second publication would show up in sent.
        run.Host.Step(3);

        var expected = new DateTime(2021, 3, 15, 9, 30, 0, DateTimeKind.Utc);
        Assert.Equal(expected, manager.currentDateTime);
        Assert.Equal(DateTimeKind.Utc, manager.currentDateTime.Kind);
        Assert.Equal(expected, DateTimeUTCRequestManager.CurrentDateTime);
        Assert.Equal([expected], sent);
        Assert.Equal("/api/json/est/now", Assert.Single(server.Requests));
        Assert.True(DateTimeUTCRequestManager.ConfigLoadTimeSinceStartup > 0f);
        Assert.True(run.LogHas(LogLevel.Info, "[Webrequest] successful="));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_answer_keeps_the_device_utc_time_and_publishes_nothing(string what, Reply reply, bool reportsException)
    {
        using var server = new LoopbackServer(reply);
        run.UseServer(server);
        var manager = NewManager(awaited: false);

        // Every finished request logs one "[Webrequest]" line; an exception in applying it follows at once.
        run.StepUntil(() => run.AllLogged.Contains("[Webrequest]", StringComparison.Ordinal), what);
        run.Host.Step(3);

        // The device moment is 12:00 at UTC+1, so the expected fallback is 11:00.
        Assert.Equal(NetRun.DeviceMoment.UtcDateTime, manager.currentDateTime);
        Assert.False(DateTimeUTCRequestManager.IsLoadedConfig);
        Assert.Empty(sent);
        Assert.Equal(reportsException, run.LogHas(LogLevel.Error, "StoreLog"));
    }

    [Fact]
    public void With_no_world_clock_set_the_device_utc_time_is_published_as_the_answer()
    {
        // Without a server address no answer can arrive, so one frame is enough and no StepUntil
        // is needed.
        GameSettings.Current = GameSettings.Unset;
        NewManager(awaited: false);

        run.Host.Step();

        Assert.True(DateTimeUTCRequestManager.IsLoadedConfig);
        Assert.Equal([NetRun.DeviceMoment.UtcDateTime], sent);
    }

    [Fact]
    public void A_second_manager_destroys_itself_and_the_first_keeps_its_time()
    {
        GameSettings.Current = GameSettings.Unset;
        var first = NewManager(awaited: false);
        run.Host.Step();
        var second = NewManager(awaited: false);

        run.Host.Step(2);

        Assert.True(second == null);
        Assert.True(first.IsAlive);
        Assert.Same(first, DateTimeUTCRequestManager.instance);
        // Counts publications from both managers, since the event is static; the duplicate must go
        // without publishing a time of its own.
        Assert.Single(sent);
    }

    [Fact]
    public void With_no_manager_the_current_time_is_the_device_utc_time_and_the_error_is_logged()
    {
        Assert.Equal(NetRun.DeviceMoment.UtcDateTime, DateTimeUTCRequestManager.CurrentDateTime);
        Assert.True(run.LogHas(LogLevel.Error, DateTimeUTCRequestManager.NoManagerError));
    }

    private static DateTimeUTCRequestManager NewManager(bool awaited)
    {
        var manager = new SceneObject("WorldClock").AddComponent<DateTimeUTCRequestManager>();
        // Set after AddComponent has returned, so the choice can only affect work the manager does
        // later, and it must be made before the host is stepped.
        manager.requestThroughAsync = awaited;
        return manager;
    }
}
