namespace Headway.Platform;

/// <summary>
/// The one <see cref="HttpClient"/> every request shares, so sockets are reused. Tests swap in a fake handler.
/// </summary>
internal static class HttpTransport
{
    /// <summary>How many redirects a request follows; a longer chain ends on the redirect, which is no success.</summary>
    public const int MaxRedirects = 5;

    private static HttpClient client = CreateDefault();

    public static HttpClient Client => Volatile.Read(ref client);

    /// <summary>Sends every request through <paramref name="handler"/> until the returned scope is disposed.</summary>
    public static IDisposable Use(HttpMessageHandler handler)
    {
        var previous = Interlocked.Exchange(ref client, Wrap(handler, disposeHandler: false));
        return new Restore(previous);
    }

    private static HttpClient CreateDefault() => Wrap(
        new SocketsHttpHandler
        {
            // Re-resolve hosts now and then: the game may run for hours while a server moves.
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            AutomaticDecompression = System.Net.DecompressionMethods.All,
            MaxAutomaticRedirections = MaxRedirects,
        },
        disposeHandler: true);

    // Each request brings its own time-out, so the client's own one must never cut in first.
    private static HttpClient Wrap(HttpMessageHandler handler, bool disposeHandler) =>
        new(handler, disposeHandler) { Timeout = Timeout.InfiniteTimeSpan };

    private sealed class Restore(HttpClient previous) : IDisposable
    {
        public void Dispose() => Interlocked.Exchange(ref client, previous).Dispose();
    }
}
