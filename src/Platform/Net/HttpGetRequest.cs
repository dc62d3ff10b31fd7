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

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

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

    /// <summary>The response's status, or 0 while running and when no response came.</summary>
    public long StatusCode => Volatile.Read(ref result)?.StatusCode ?? 0;

    public byte[] Data => Volatile.Read(ref result)?.Data ?? [];

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => IsDone ? text ??= DecodeUtf8(Data) : "";

    public static HttpGetRequest Send(string url) => Send(url, DefaultTimeout);

    public static HttpGetRequest Send(string url, TimeSpan timeout)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (timeout <= TimeSpan.Zero || timeout == Timeout.InfiniteTimeSpan)
        {
            throw new ArgumentOutOfRangeException(nameof(timeout), timeout, "A request always needs a finite time-out.");
        }

        var request = new HttpGetRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            request.Publish(HttpGetResult.Failed($"Malformed URL: {url}"));
            return request;
        }

        _ = Task.Run(() => request.RunAsync(uri, timeout));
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

    private async Task RunAsync(Uri uri, TimeSpan timeout)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        deadline.CancelAfter(timeout);
        try
        {
            Publish(await DownloadAsync(uri, deadline.Token).ConfigureAwait(false));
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

    private async Task<HttpGetResult> DownloadAsync(Uri uri, CancellationToken cancel)
    {
        using var response = await HttpTransport.Client
            .GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        Interlocked.Exchange(ref expectedBytes, response.Content.Headers.ContentLength ?? -1);

        using var body = new MemoryStream();
        await using (var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false))
        {
            var buffer = new byte[16 * 1024];
            int read;
            while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
            {
                body.Write(buffer, 0, read);
                Interlocked.Add(ref receivedBytes, read);
            }
        }

        var status = (long)response.StatusCode;
        var error = status >= 400 ? StatusLine(response.Version, status, response.ReasonPhrase) : null;
        return new HttpGetResult(status, error, body.ToArray());
    }

    // The first result wins: an abort that lands first keeps the late download from showing up.
    private bool Publish(HttpGetResult finished) => Interlocked.CompareExchange(ref result, finished, null) == null;

    private static string StatusLine(Version version, long status, string? reason) =>
        string.IsNullOrEmpty(reason) ? $"HTTP/{version.Major}.{version.Minor} {status}" : $"HTTP/{version.Major}.{version.Minor} {status} {reason}";

    private static string DecodeUtf8(byte[] data)
    {
        var bom = Encoding.UTF8.Preamble;
        return data.AsSpan().StartsWith(bom) ? Encoding.UTF8.GetString(data.AsSpan(bom.Length)) : Encoding.UTF8.GetString(data);
    }
}
