/*
 * Exercises InternetChecker along two routes: an immediate check, which combines a static platform
 * flag with a replaceable interface probe, and a page request, which a LoopbackServer answers
 * while NetRun steps frames. Handlers append to the calls list, so an assertion on it shows both
 * which handler ran and how often. The flag and the probe are static, so the constructor installs
 * a probe that reports a network and Dispose turns the flag back on.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class InternetCheckerTests : IDisposable
{
    private readonly NetRun run = new();
    private readonly List<string> calls = [];
    /// <summary>
    /// The server's reply lambda reads this while the test body writes it; volatile makes the write
    /// visible if the two run on different threads.
    /// </summary>
    private volatile bool firstRequestStalls = true;

    public InternetCheckerTests() => DeviceNetwork.UseInterfaceCheck(() => true);

    public static TheoryData<Reply, bool> Pages => new()
    {
        { Reply.Ok("ok"), true },
        { Reply.Ok(""), false },
        { new Reply(502, "gateway"), false },
        { new Reply(400, "bad"), false },
        { new Reply(404, "missing"), false },
        { Reply.Stalled, false },
    };

    public void Dispose()
    {
        HttpGetRequest.IsNetworkReachable = true;
        run.Dispose();
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_internet_is_enabled_only_with_the_platform_flag_and_a_network_interface_up(bool flag, bool interfaceUp, bool enabled)
    {
        HttpGetRequest.IsNetworkReachable = flag;
        DeviceNetwork.UseInterfaceCheck(() => interfaceUp);

        Assert.Equal(enabled, InternetChecker.IsInternetEnabled);
    }

    /// <summary>
    /// The expected value is worked out from the machine running the test, so this holds with or
    /// without a real network there.
    /// </summary>
    [Fact]
    public void Loopback_alone_is_no_network()
    {
        Assert.Equal(
            System.Net.NetworkInformation.NetworkInterface.GetAllNetworkInterfaces().Any(n =>
                n.OperationalStatus == System.Net.NetworkInformation.OperationalStatus.Up
                && n.NetworkInterfaceType != System.Net.NetworkInformation.NetworkInterfaceType.Loopback),
            DeviceNetwork.AnyInterfaceUp());
    }

    [Fact]
    public void A_check_calls_only_the_handler_that_applies_and_the_other_waits_to_be_replaced()
    {
        // With the network up, OnSuccess is used and cleared while OnFail stays set. The later
        // request passes a new pair, so the output is "fail 2" and the leftover "fail" handler
        // never runs.
        InternetChecker.Check(() => calls.Add("success"), () => calls.Add("fail"));
        Assert.Equal(["success"], calls);
        Assert.Null(InternetChecker.Instance.OnSuccess);
        Assert.NotNull(InternetChecker.Instance.OnFail);

        HttpGetRequest.IsNetworkReachable = false;
        InternetChecker.Instance.InternetRequest(() => calls.Add("success 2"), () => calls.Add("fail 2"));

        Assert.Equal(["success", "fail 2"], calls);
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_page_check_counts_an_error_a_bad_status_or_an_empty_page_as_no_connection(Reply reply, bool available)
    {
        using var server = new LoopbackServer(reply);
        run.UseServer(server);
        var checker = InternetChecker.Instance;
        // Keeps the stalled row short: the checker has to give up by itself before StepUntil's
        // ten-second limit fails the test.
        checker.maxLoadTime = 1;
        checker.OnSuccess = () => calls.Add("success");
        checker.OnFail = () => calls.Add("fail");

        checker.CheckInternetConnection();
        run.StepUntil(() => calls.Count > 0, "the page check");

        Assert.Equal([available ? "success" : "fail"], calls);
        Assert.Equal(InternetChecker.CheckPagePath, Assert.Single(server.Requests));
    }

    [Fact]
    public void A_new_page_check_stops_the_one_running_and_only_the_new_one_reports()
    {
        using var server = new LoopbackServer(_ => firstRequestStalls ? Reply.Stalled : Reply.Ok("ok"));
        run.UseServer(server);
        var checker = InternetChecker.Instance;
        checker.OnSuccess = () => calls.Add("success");
        checker.OnFail = () => calls.Add("fail");

        checker.CheckInternetConnection();
        run.StepUntil(() => server.Requests.Count == 1, "the first request");
        // Flipped only after the server has recorded the first request, so that one stalls and the
        // second gets a page.
        firstRequestStalls = false;
        checker.CheckInternetConnection();
        run.StepUntil(() => calls.Count > 0, "the second check");
        // Extra frames give the stopped check a chance to report; a late "fail" would then break
        // the exact list below.
        run.Host.Step(5);

        Assert.Equal(["success"], calls);
    }
}
