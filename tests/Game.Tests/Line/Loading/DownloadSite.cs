/*
 * Serves a version file and a packed game1 from a temporary folder over HTTP, for tests that
 * download a line. The same content is written under Android and iOS, so a test works whichever
 * folder the game asks for. The constructor creates the folders, fills them and only then starts
 * the server. Tests change the files while it runs and read the recorded paths to count requests.
 */
using Headway.ContentServer;
using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>
/// A temporary folder laid out as the content server's paths for bundle version "1", served by the content
/// server tool on 127.0.0.1. It holds the version file and the line game1, and the test changes either.
/// </summary>
internal sealed class DownloadSite : IDisposable
{
    /// <summary>
    /// Built on first use and then shared by all sites in the test process, so callers must not
    /// change the array; take a copy or a range, as a range of an array is a copy.
    /// </summary>
    private static readonly Lazy<byte[]> Game1 = new(() =>
    {
        using var bytes = new MemoryStream();
        LineBundle.Write(bytes, Game1Line.Manifest, Game1Line.Build().Line);
        return bytes.ToArray();
    });

    private readonly StaticFileServer server;

    public DownloadSite(string version = "1")
    {
        foreach (var platform in new[] { "Android", "iOS" })
        {
            Directory.CreateDirectory(Path.Combine(Root, "Karvelin", "files", platform, "1", "Version"));
        }

        SetVersion(version);
        SetBundle(Game1Bundle);
        server = new StaticFileServer(Root);
        // Attached before the start, so that the first request is recorded too.
        server.Served += (_, path, _) => Requests.Enqueue(path);
        server.Start();
    }

    public static byte[] Game1Bundle => Game1.Value;

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "headway-site-" + Guid.NewGuid().ToString("N"));

    public string Address => server.Address;

    public System.Collections.Concurrent.ConcurrentQueue<string> Requests { get; } = new();

    public int BundleRequests => Requests.Count(p => p.EndsWith("/game1", StringComparison.Ordinal));

    public int VersionRequests => Requests.Count(p => p.EndsWith("/CurrentVersion.txt", StringComparison.Ordinal));

    public void SetVersion(string body) => Write("Version/CurrentVersion.txt", System.Text.Encoding.UTF8.GetBytes(body));

    /// <summary>
    /// Null removes the bundle from both platform folders, and the server then has no file for that
    /// path.
    /// </summary>
    public void SetBundle(byte[]? bundle)
    {
        foreach (var platform in new[] { "Android", "iOS" })
        {
            var path = Path.Combine(Root, "Karvelin", "files", platform, "1", "game1");
            if (bundle is null)
            {
                File.Delete(path);
            }
            else
            {
                File.WriteAllBytes(path, bundle);
            }
        }
    }

    public void Dispose()
    {
        // The server stops first, so that it no longer serves from the folder being deleted.
        server.Dispose();
        Directory.Delete(Root, recursive: true);
    }

    private void Write(string relative, byte[] content)
    {
        foreach (var platform in new[] { "Android", "iOS" })
        {
            File.WriteAllBytes(Path.Combine(Root, "Karvelin", "files", platform, "1", relative), content);
        }
    }
}
