/*
 * Checks GetTime, which offers a date through GetRealTime's callbacks and a running clock through
 * DateTimeNow. The two are filled separately, so several tests wait for both before asserting. A
 * LoopbackServer plays the time service, NetRun fixes the device clock at 12:00 and captures the
 * log, and GameSettings decides which address is asked. Beyond the time itself, the tests hold the
 * log to a rule: server errors are shown, but the access values sent in the query are not.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class GetTimeTests : IDisposable
{
    /// <summary>
    /// Its 10:00 differs from the device's 12:00, so a result shows which clock it came from.
    /// Failure rows edit this text to make an answer that is wrong in one place only.
    /// </summary>
    private const string MarchAnswer =
        """{"dayofweek":1,"dayofweekName":"Monday","day":15,"month":3,"monthName":"March","year":2021,"hours":10,"minutes":0,"seconds":0,"millis":0,"fulldate":"Mon, 15 Mar 2021 10:00:00 +0000","timezone":"UTC","status":"ok"}""";

    private readonly NetRun run = new();

    /// <summary>
    /// The rows cover bad statuses, bodies that can't be parsed, well-formed JSON with unusable
    /// values such as 31 February, and silence. The stalled row depends on the short time-out that
    /// the test sets.
    /// </summary>
    public static TheoryData<string, Reply> Failures => new()
    {
        { "not found", new Reply(404, "no such script") },
        { "bad request", new Reply(400, "bad") },
        { "server error", new Reply(500, "oops") },
        { "bad gateway", new Reply(502, "gateway") },
        { "empty body", Reply.Ok("") },
        { "not JSON", Reply.Ok("<html>maintenance</html>") },
        { "JSON of another shape", Reply.Ok("[1,2,3]") },
        { "no such day", Reply.Ok("""{"day":31,"month":2,"year":2021}""") },
        { "a text where a number goes", Reply.Ok("""{"day":"15","month":3,"year":2021}""") },
        { "no answer before the time-out", Reply.Stalled },
        { "an escaped lone surrogate", Reply.Ok(MarchAnswer.Replace("\"UTC\"", "\"\\ud800\"", StringComparison.Ordinal)) },
        { "a repeated member", Reply.Ok(MarchAnswer.Replace("\"day\":15,", "\"day\":15,\"day\":16,", StringComparison.Ordinal)) },
    };

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_readable_answer_gives_its_date_at_midnight_and_a_clock_that_ticks_in_real_seconds()
    {
        using var server = new LoopbackServer(Reply.Ok(MarchAnswer));
        run.UseServer(server);
        var time = new SceneObject("Time").AddComponent<GetTime>();
        DateTime? answered = null;
        time.GetRealTime(date => answered = date, () => Assert.Fail("failed"));

        // The callback and serverTime need not be ready on the same frame, so both are awaited.
        run.StepUntil(() => answered != null && time.serverTime != null, "the answers");
        Assert.Equal(new DateTime(2021, 3, 15, 0, 0, 0), answered);
        Assert.Equal(new DateTime(2021, 3, 15, 10, 0, 0), time.DateTimeNow);

        // After 5.5 s the clock reads 10:00:05, not a fraction more: it moves in whole seconds.
        run.Host.StepSeconds(5.5f);
        Assert.Equal(new DateTime(2021, 3, 15, 10, 0, 5), time.DateTimeNow);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_or_unreadable_answer_calls_the_failure_callback_once_and_the_clock_is_the_device_clock(string what, Reply reply)
    {
        using var server = new LoopbackServer(reply);
        // Half a second lets the stalled reply time out well inside StepUntil's ten seconds.
        run.UseServer(server, timeoutSeconds: 0.5);
        var time = new SceneObject("Time").AddComponent<GetTime>();
        var fails = 0;
        time.GetRealTime(_ => Assert.Fail("a date was answered for " + what), () => fails++);

        run.StepUntil(() => fails > 0 && time.DateTimeNow != default, "both failures");
        // Further frames would expose a second call of the failure callback, which the count of
        // exactly 1 rules out.
        run.Host.Step(3);

        Assert.Equal(1, fails);
        Assert.Null(time.serverTime);
        Assert.Equal(NetRun.DeviceMoment.DateTime, time.DateTimeNow);
    }

    /// <summary>
    /// The body is logged for client and server errors alike, so a maintainer sees the service's
    /// own explanation and not just a number.
    /// </summary>
    [Theory]
    [InlineData(400)]
    [InlineData(404)]
    [InlineData(503)]
    public void Every_status_of_400_or_more_logs_the_servers_body(int status)
    {
        using var server = new LoopbackServer(new Reply(status, "down for repairs"));
        run.UseServer(server);
        var time = new SceneObject("Time").AddComponent<GetTime>();
        var failed = false;
        time.GetRealTime(_ => { }, () => failed = true);

        run.StepUntil(() => failed, "the failure callback");

        Assert.True(run.LogHas(LogLevel.Error, "[Webrequest] error down for repairs"));
    }

    [Fact]
    public void With_no_time_service_the_device_date_is_the_answer_and_nothing_is_sent()
    {
        using var server = new LoopbackServer(Reply.Ok(MarchAnswer));
        // With no endpoint the device supplies both results: the callback gets 15 March at
        // midnight, while DateTimeNow keeps the 12:00 time of day.
        GameSettings.Current = GameSettings.Unset;
        var time = new SceneObject("Time").AddComponent<GetTime>();
        DateTime? answered = null;

        time.GetRealTime(date => answered = date, () => Assert.Fail("failed"));
        run.Host.Step(3);

        Assert.Equal(new DateTime(2021, 3, 15), answered);
        Assert.Equal(NetRun.DeviceMoment.DateTime, time.DateTimeNow);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void The_request_carries_both_access_values_and_no_log_line_shows_them()
    {
        // The error body echoes an access value on purpose. Since bodies of failed replies are
        // logged, leaving the query out of the log isn't enough; the value must also be removed
        // from the body.
        using var server = new LoopbackServer(new Reply(500, "error at " + TestSecrets.LibraryId));
        run.UseServer(server);
        var time = new SceneObject("Time").AddComponent<GetTime>();
        var failed = false;
        time.GetRealTime(_ => { }, () => failed = true);
        run.StepUntil(() => failed, "the failure callback");

        // Looks for the path among the requests rather than demanding a single one, because the
        // callback and the clock may each ask.
        Assert.Contains("/macros/echo?user_content_key=" + TestSecrets.DeploymentKey + "&lib=" + TestSecrets.LibraryId, server.Requests);
        Assert.DoesNotContain(TestSecrets.DeploymentKey, run.AllLogged, StringComparison.Ordinal);
        Assert.DoesNotContain(TestSecrets.LibraryId, run.AllLogged, StringComparison.Ordinal);
    }

    [Fact]
    public void A_refused_connection_logs_the_address_without_its_query()
    {
        string address;
        // Borrows an address from a server that is disposed at the end of this block, so later
        // connections to it find no listener.
        using (var closed = new LoopbackServer(Reply.Ok("")))
        {
            address = closed.Address;
        }

        GameSettings.Current = new GameSettings
        {
            TimeServices = new TimeServiceSettings { ScriptEndpoint = address, ScriptDeploymentKey = TestSecrets.DeploymentKey, ScriptLibraryId = TestSecrets.LibraryId },
        };
        var time = new SceneObject("Time").AddComponent<GetTime>();
        var failed = false;
        time.SetStart();
        time.GetRealTime(_ => { }, () => failed = true);

        // Waits for two separate signs of failure, the callback and the ErrorGetTime entry, since
        // either may come first.
        run.StepUntil(() => failed && run.LogHas(LogLevel.Error, "ErrorGetTime"), "both failures");

        // The logged address stops at the path, directly followed by "; error=", which proves that
        // the query was cut off.
        Assert.True(run.LogHas(LogLevel.Error, "[Webrequest] error on url=" + address + "/macros/echo; error="));
        Assert.DoesNotContain(TestSecrets.DeploymentKey, run.AllLogged, StringComparison.Ordinal);
    }
}
