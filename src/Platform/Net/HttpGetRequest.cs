using System.Text;

namespace Headway.Platform;

/// <summary>
/// An HTTP GET polled once a frame. The request runs on a worker task and publishes its result in one
/// write, so the main loop reads a finished result or none; nothing ever calls back on another thread.
/// </summary>
public sealed class HttpGetRequest : IAsyncOperation
{
    public const string TimeoutError = "Request timeout";
    public const string AbortedError = "Request aborted";

    public const string TooLargeError = "Response too large";

    /// <summary>
    /// The most a request takes unless it asks for another limit: far above any text answer the game reads,
    /// low enough that a hostile server cannot fill the memory. Counted after decompression.
    /// </summary>
    public const long DefaultMaxBytes = 1024 * 1024;

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    // The reason phrase is the server's own text and ends up on screen: a short one says all there is to say.
    private const int MaxReasonLength = 60;

    private readonly CancellationTokenSource abort = new();
    private HttpGetResult? result;
    private long receivedBytes;
    private long expectedBytes = -1;
    private string? text;

    private HttpGetRequest(string url) => Url = url;

    /// <summary>
    /// The device's reachability flag. The desktop has no cheap honest answer, so it assumes a network;
    /// tests set it to drive the game's offline paths. Requests themselves never look at it.
    /// </summary>
    public static bool IsNetworkReachable { get; set; } = true;

    public string Url { get; }

    public bool IsDone => Volatile.Read(ref result) != null;

    /// <summary>Download progress; stays 0 until done when the server sends no content length.</summary>
    public float Progress
    {
        get
        {
            if (IsDone)
            {
                return 1f;
            }

            var expected = Interlocked.Read(ref expectedBytes);
            return expected > 0 ? Math.Clamp((float)Interlocked.Read(ref receivedBytes) / expected, 0f, 1f) : 0f;
        }
    }

    /// <summary>Null on success; the failure otherwise, an HTTP status of 400 or more included.</summary>
    public string? Error => Volatile.Read(ref result)?.Error;

    /// <summary>
    /// For a download that must be exactly what was asked for: null only when done with a final 200; else the
    /// failure, or the status line of any other final answer (a 204, a redirect left over). Null while running.
    /// </summary>
    public string? ErrorUnlessOk => Volatile.Read(ref result) is { } done ? done.Error ?? (done.StatusCode == 200 ? null : done.StatusLine) : null;

    /// <summary>The response's status, or 0 while running and when no response came.</summary>
    public long StatusCode => Volatile.Read(ref result)?.StatusCode ?? 0;

    public byte[] Data => Volatile.Read(ref result)?.Data ?? [];

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => IsDone ? text ??= DecodeUtf8(Data) : "";

    public static HttpGetRequest Send(string url) => Send(url, DefaultTimeout);

    /// <param name="url">An absolute http or https address.</param>
    /// <param name="timeout">How long the whole request may take; always finite.</param>
    /// <param name="maxBytes">The largest body taken, counted after decompression; a larger one fails with <see cref="TooLargeError"/>.</param>
    public static HttpGetRequest Send(string url, TimeSpan timeout, long maxBytes = DefaultMaxBytes)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (timeout <= TimeSpan.Zero || timeout == Timeout.InfiniteTimeSpan)
        {
            throw new ArgumentOutOfRangeException(nameof(timeout), timeout, "A request always needs a finite time-out.");
        }

        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);

        var request = new HttpGetRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            request.Publish(HttpGetResult.Failed($"Malformed URL: {url}"));
            return request;
        }

        _ = Task.Run(() => request.RunAsync(uri, timeout, maxBytes));
        return request;
    }

    /// <summary>Stops the request; it reads as done and failed at once.</summary>
    public void Abort()
    {
        if (Publish(HttpGetResult.Failed(AbortedError)))
        {
            abort.Cancel();
        }
    }

    private async Task RunAsync(Uri uri, TimeSpan timeout, long maxBytes)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        deadline.CancelAfter(timeout);
        try
        {
            Publish(await DownloadAsync(uri, maxBytes, deadline.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException)
        {
            Publish(HttpGetResult.Failed(abort.IsCancellationRequested ? AbortedError : TimeoutError));
        }
        catch (Exception e)
        {
            // Whatever went wrong, the request must end: a poller waiting on it would wait forever.
            Publish(HttpGetResult.Failed(e.Message));
        }
    }

    private async Task<HttpGetResult> DownloadAsync(Uri uri, long maxBytes, CancellationToken cancel)
    {
        using var response = await HttpTransport.Client
            .GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        var status = (long)response.StatusCode;
        var statusLine = StatusLine(response);
        var announced = response.Content.Headers.ContentLength ?? -1;
        if (announced > maxBytes)
        {
            return HttpGetResult.Failed(TooLarge(maxBytes), status, statusLine);
        }

        Interlocked.Exchange(ref expectedBytes, announced);
        var body = new BodyBuffer();
        await using (var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false))
        {
            int read;
            while ((read = await stream.ReadAsync(body.FreeSpace(), cancel).ConfigureAwait(false)) > 0)
            {
                // The stream is already inflated, so a small compressed answer cannot grow past the limit.
                if (body.Length + read > maxBytes)
                {
                    return HttpGetResult.Failed(TooLarge(maxBytes), status, statusLine);
                }

                body.Filled(read);
                Interlocked.Add(ref receivedBytes, read);
            }
        }

        var error = status >= 400 ? statusLine : null;
        return new HttpGetResult(status, error, body.ToArray(), statusLine);
    }

    // The first result wins: an abort that lands first keeps the late download from showing up.
    private bool Publish(HttpGetResult finished) => Interlocked.CompareExchange(ref result, finished, null) == null;

    private static string TooLarge(long maxBytes) =>
        maxBytes >= 1024 * 1024 && maxBytes % (1024 * 1024) == 0
            ? $"{TooLargeError}: more than {maxBytes / (1024 * 1024)} MB"
            : $"{TooLargeError}: more than {maxBytes} bytes";

    // A redirect still standing at the end means the chain was longer than the client follows.
    private static string StatusLine(HttpResponseMessage response)
    {
        var version = response.Version;
        var status = (int)response.StatusCode;
        var line = string.IsNullOrEmpty(response.ReasonPhrase)
            ? $"HTTP/{version.Major}.{version.Minor} {status}"
            : $"HTTP/{version.Major}.{version.Minor} {status} {LogText.Shown(response.ReasonPhrase, MaxReasonLength)}";
        return status is >= 300 and < 400 && response.Headers.Location is not null
            ? $"{line} (more than {HttpTransport.MaxRedirects} redirects)"
            : line;
    }

    private static string DecodeUtf8(byte[] data)
    {
        var bom = Encoding.UTF8.Preamble;
        return data.AsSpan().StartsWith(bom) ? Encoding.UTF8.GetString(data.AsSpan(bom.Length)) : Encoding.UTF8.GetString(data);
    }
}
