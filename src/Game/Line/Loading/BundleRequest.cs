using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// A line bundle asked for by address and version through the bundle cache: taken from the cache when it holds
/// that address at that version, downloaded, checked and cached otherwise. Polled once a frame like any request.
/// A bundle that does not open is an error of the request, and is never cached.
/// </summary>
public sealed class BundleRequest : IDisposable
{
    private HttpGetRequest? download;
    private LineAssetBundle? bundle;
    private string? error;
    private bool finished;
    private bool released;

    private BundleRequest(string url, string name, int version)
    {
        Url = url;
        Name = name;
        Version = version;
    }

    public string Url { get; }

    public string Name { get; }

    public int Version { get; }

    /// <summary>The bundle came from the cache: nothing was downloaded.</summary>
    public bool FromCache { get; private set; }

    public bool IsDone
    {
        get
        {
            Finish();
            return finished;
        }
    }

    public float DownloadProgress
    {
        get
        {
            ThrowIfReleased();
            return finished ? 1f : download?.Progress ?? 0f;
        }
    }

    /// <summary>The download was whole but the bundle in it did not open: the line itself is refused.</summary>
    public bool LineRefused { get; private set; }

    /// <summary>The HTTP or network failure, or why the bundle did not open; null otherwise.</summary>
    public string? Error
    {
        get
        {
            Finish();
            return error;
        }
    }

    /// <exception cref="ArgumentException">The name is not a plain line name.</exception>
    /// <remarks>A bundle larger than <paramref name="maxBytes"/>, counted after decompression, is the request's error.</remarks>
    public static BundleRequest GetAssetBundle(string url, string name, int version, TimeSpan timeout, long maxBytes)
    {
        var path = BundleCache.PathOf(name, url, version);
        var request = new BundleRequest(url, name, version);
        if (GameFiles.Exists(path))
        {
            var cached = LineAssetBundle.LoadFromFile(path, out var errors, name);
            if (cached is not null)
            {
                request.bundle = cached;
                request.FromCache = true;
                request.finished = true;
                return request;
            }

            Log.Warning($"Cached bundle {path} does not open ({errors[0]}); it is fetched again");
            BundleCache.Forget(name, url, version);
        }

        request.download = HttpGetRequest.Send(url, timeout, maxBytes);
        return request;
    }

    /// <summary>The bundle once done without error; none otherwise.</summary>
    public LineAssetBundle? GetBundle()
    {
        Finish();
        return bundle;
    }

    /// <summary>Stops the download; the request reads as done and failed.</summary>
    public void Abort()
    {
        ThrowIfReleased();
        if (!finished)
        {
            download?.Abort();
            error = HttpGetRequest.AbortedError;
            finished = true;
        }
    }

    /// <summary>Releases the request; touching it afterwards is a fault.</summary>
    public void Dispose()
    {
        released = true;
        download = null;
    }

    private void Finish()
    {
        ThrowIfReleased();
        if (finished || download is null || !download.IsDone)
        {
            return;
        }

        finished = true;
        // Only the whole bundle counts: a 204, a partial answer or a redirect left over is no bundle, and nothing is cached.
        if (download.ErrorUnlessOk is { } failed)
        {
            error = failed;
            return;
        }

        var opened = LineAssetBundle.LoadFromMemory(download.Data, Name, out var errors);
        if (opened is null)
        {
            error = $"The line bundle {Name} does not open: {errors[0]}";
            LineRefused = true;
            return;
        }

        try
        {
            BundleCache.Store(Name, Url, Version, download.Data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Line bundle {Name} could not be cached: {e.Message}");
        }

        bundle = opened;
    }

    private void ThrowIfReleased() => ObjectDisposedException.ThrowIf(released, this);
}
