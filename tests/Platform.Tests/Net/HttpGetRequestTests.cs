/*
 * Checks HttpGetRequest from Send to its final state against in-process handlers. Each test first
 * installs a handler with HttpTransport.Use, because Send uses the transport in place, and
 * disposes that installation at its end. Send returns a request that completes in the background;
 * Finished polls IsDone, after which the test reads the error, status, body and progress. The
 * abort and progress tests look at a request while it is still in flight.
 */
using System.Net;
using System.Text;

namespace Headway.Platform.Tests;

public sealed class HttpGetRequestTests
{
    private const string Url = "http://content.headway.test/lines/index.json";

    [Fact]
    public void A_success_gives_status_body_and_full_progress()
    {
        // The body starts with a byte-order mark, which Text has to drop while Data keeps every
        // byte received.
        var body = Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes("{\"line\":\"Hlavní nádraží\"}")).ToArray();
        using var transport = HttpTransport.Use(Respond(HttpStatusCode.OK, body));

        var request = Finished(HttpGetRequest.Send(Url));

        Assert.Null(request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("{\"line\":\"Hlavní nádraží\"}", request.Text);
        Assert.Equal(body, request.Data);
        Assert.Equal(1f, request.Progress);
    }

    [Theory]
    [InlineData(HttpStatusCode.NoContent, null)]
    [InlineData(HttpStatusCode.NotModified, null)]
    [InlineData(HttpStatusCode.BadRequest, "HTTP/1.1 400 Bad Request")]
    [InlineData(HttpStatusCode.NotFound, "HTTP/1.1 404 Not Found")]
    [InlineData(HttpStatusCode.ServiceUnavailable, "HTTP/1.1 503 Service Unavailable")]
    public void A_status_of_400_or_more_is_an_error_and_keeps_the_body(HttpStatusCode status, string? expectedError)
    {
        using var transport = HttpTransport.Use(Respond(status, Encoding.UTF8.GetBytes("details")));

        var request = Finished(HttpGetRequest.Send(Url));

        // Error stays null below 400, so 204 and 304 pass. From 400 on it is built like an HTTP
        // status line, and the body stays readable either way.
        Assert.Equal(expectedError, request.Error);
        Assert.Equal((long)status, request.StatusCode);
        Assert.Equal("details", request.Text);
    }

    [Theory]
    [InlineData("network")]
    [InlineData("unexpected")]
    public void A_failure_before_any_response_is_reported_with_no_status(string failure)
    {
        Exception thrown = failure == "network" ? new HttpRequestException("Connection refused") : new NotSupportedException("Odd transport");
        // The second exception is not one that HTTP code normally raises. Both have to end in a
        // finished request carrying the exception's message, not in a request that never
        // completes.
        using var transport = HttpTransport.Use(new FakeHttpHandler((_, _) => throw thrown));

        var request = Finished(HttpGetRequest.Send(Url));

        Assert.Equal(thrown.Message, request.Error);
        Assert.Equal(0, request.StatusCode);
        Assert.Empty(request.Data);
        Assert.Equal("", request.Text);
    }

    [Fact]
    public void A_server_that_never_answers_times_out()
    {
        var handler = FakeHttpHandler.Hanging();
        using var transport = HttpTransport.Use(handler);

        // The 50 ms are far below the 10 seconds that Finished waits, so the request's own
        // time-out ends it.
        var request = Finished(HttpGetRequest.Send(Url, TimeSpan.FromMilliseconds(50)));

        Assert.Equal(HttpGetRequest.TimeoutError, request.Error);
        Assert.Equal(0, request.StatusCode);
        // Shows that the transfer itself was cancelled and not merely left running.
        Assert.True(handler.Cancelled.Task.IsCompleted);
    }

    [Fact]
    public async Task Abort_ends_the_request_at_once_and_cancels_the_transfer()
    {
        var handler = FakeHttpHandler.Hanging();
        using var transport = HttpTransport.Use(handler);
        var request = HttpGetRequest.Send(Url);
        // Waits until the handler holds the request, so Abort hits a transfer in flight and not
        // one yet to start.
        Assert.True(SpinWait.SpinUntil(() => handler.Calls == 1, TimeSpan.FromSeconds(10)));

        request.Abort();

        // Checked without polling: Abort has to finish the request itself and not wait for the
        // handler to react.
        Assert.True(request.IsDone);
        Assert.Equal(HttpGetRequest.AbortedError, request.Error);
        await handler.Cancelled.Task.WaitAsync(TimeSpan.FromSeconds(10));
        // Checked again once the cancellation has reached the handler, since its late failure must
        // not replace the abort error.
        Assert.Equal(HttpGetRequest.AbortedError, request.Error);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void Progress_follows_the_download_only_when_the_length_is_known(bool lengthKnown, float progressAtHalf)
    {
        var stream = new GatedStream(new byte[1000]);
        using var transport = HttpTransport.Use(new FakeHttpHandler((_, _) =>
        {
            var content = new StreamContent(stream);
            content.Headers.ContentLength = lengthKnown ? 1000 : null;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content });
        }));

        var request = HttpGetRequest.Send(Url);
        Assert.True(stream.FirstHalfServed.Wait(TimeSpan.FromSeconds(10)));
        // With a known length this waits for 500 / 1000 = 0.5, which may be published on another
        // thread. With an unknown one the target is 0 and the wait ends at once.
        Assert.True(SpinWait.SpinUntil(() => request.Progress >= progressAtHalf, TimeSpan.FromSeconds(10)));

        Assert.False(request.IsDone);
        Assert.Equal(progressAtHalf, request.Progress);
        // The headers have arrived by now, yet the status reads 0 until the request is done.
        Assert.Equal(0, request.StatusCode);

        stream.Release();
        Finished(request);
        // Completion sets the progress to 1 even when the length was never known.
        Assert.Equal(1f, request.Progress);
        Assert.Equal(1000, request.Data.Length);
    }

    [Theory]
    [InlineData("lines/index.json")]
    [InlineData("ftp://content.headway.test/index.json")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void A_url_that_is_not_absolute_http_fails_without_sending(string url)
    {
        var handler = new FakeHttpHandler((_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)));
        using var transport = HttpTransport.Use(handler);

        var request = HttpGetRequest.Send(url);

        // Done straight after Send, without polling, because the URL is refused before any
        // transfer starts.
        Assert.True(request.IsDone);
        Assert.StartsWith("Malformed URL", request.Error);
        Assert.Equal(0, handler.Calls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_request_always_has_a_time_out(int milliseconds)
    {
        // The fault is thrown by Send itself and not reported through Error. The value -1 ms
        // equals Timeout.InfiniteTimeSpan, so an endless wait is refused too.
        Assert.Throws<ArgumentOutOfRangeException>(() => HttpGetRequest.Send(Url, TimeSpan.FromMilliseconds(milliseconds)));
    }

    [Theory]
    [InlineData(100, true, null)]
    [InlineData(100, false, null)]
    [InlineData(101, true, "Response too large: more than 100 bytes")]
    [InlineData(101, false, "Response too large: more than 100 bytes")]
    [InlineData(100_000, false, "Response too large: more than 100 bytes")]
    public void A_body_over_the_limit_fails_whether_or_not_its_length_is_announced(int size, bool announced, string? expectedError)
    {
        using var transport = HttpTransport.Use(new FakeHttpHandler((_, _) =>
        {
            var content = new StreamContent(new MemoryStream(new byte[size]));
            // The explicit null matters: StreamContent over a MemoryStream would otherwise work
            // out the length and announce it.
            content.Headers.ContentLength = announced ? size : null;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content });
        }));

        var request = Finished(HttpGetRequest.Send(Url, HttpGetRequest.DefaultTimeout, maxBytes: 100));

        Assert.Equal(expectedError, request.Error);
        Assert.Equal(expectedError, request.ErrorUnlessOk);
        // The limit is inclusive, so 100 bytes pass and 101 fail. A failed request hands out no
        // part of the body.
        Assert.Equal(expectedError is null ? size : 0, request.Data.Length);
    }

    [Fact]
    public void A_large_body_arrives_whole_and_in_order()
    {
        var body = new byte[300_001];
        // The fixed seed gives the same bytes on each run, and random content reveals swapped or
        // repeated chunks, which zeros would hide.
        new Random(7).NextBytes(body);
        using var transport = HttpTransport.Use(Respond(HttpStatusCode.OK, body));

        var request = Finished(HttpGetRequest.Send(Url));

        Assert.Null(request.Error);
        Assert.Equal(body, request.Data);
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, null, null)]
    [InlineData(HttpStatusCode.NoContent, null, "HTTP/1.1 204 No Content")]
    [InlineData(HttpStatusCode.PartialContent, null, "HTTP/1.1 206 Partial Content")]
    [InlineData(HttpStatusCode.NotModified, null, "HTTP/1.1 304 Not Modified")]
    [InlineData(HttpStatusCode.Found, "http://content.headway.test/again", "HTTP/1.1 302 Found (more than 5 redirects)")]
    [InlineData(HttpStatusCode.NotFound, null, "HTTP/1.1 404 Not Found")]
    public void Only_a_final_200_is_a_download_that_succeeded(HttpStatusCode status, string? location, string? expected)
    {
        // The handler gives the same answer to each call, so the 302 row redirects to itself
        // without end until the request stops after 5 redirects.
        using var transport = HttpTransport.Use(new FakeHttpHandler((_, _) =>
        {
            var response = new HttpResponseMessage(status) { Content = new ByteArrayContent("7"u8.ToArray()) };
            response.Headers.Location = location is null ? null : new Uri(location);
            return Task.FromResult(response);
        }));

        var request = Finished(HttpGetRequest.Send(Url));

        // This is stricter than Error, which stays null for 204 and 304; here anything but 200
        // yields a status line.
        Assert.Equal(expected, request.ErrorUnlessOk);
    }

    private static FakeHttpHandler Respond(HttpStatusCode status, byte[] body) =>
        new((_, _) => Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(body) }));

    // Polls the way a frame loop would, bounded so a hang fails the test instead of stalling the run.
    private static HttpGetRequest Finished(HttpGetRequest request)
    {
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(10)), "the request never finished");
        return request;
    }
}
