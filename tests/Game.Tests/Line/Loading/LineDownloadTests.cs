/*
 * Walks through the download of game1 from a content server, both when it works and when it fails.
 * One theory runs all cases in the same order: `Arrange` prepares the server, the stored version
 * and the cache, the line is opened, and shared checks look at the final scene, the stored version
 * and the error. `Expect` then checks what is particular to a case, mostly request counts and
 * cached files. A planted file of another line, game7, shows whether the cache was emptied.
 */
using System.Net;
using System.Net.Sockets;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>
/// Lines other than game0 come from the content server by version, through the versioned cache in the
/// persistent data folder; every failure shows its error and returns to the menu.
/// </summary>
public sealed class LineDownloadTests
{
    public enum Case
    {
        FirstDownload,
        CachedReuse,
        HigherVersionClearsCache,
        LowerVersionKeepsCache,
        BundleNotFound,
        StalledVersion,
        StalledBundle,
        VersionNotANumber,
        TruncatedBundle,
        NoServer,
    }

    private const string Key = LoaderBundle.LastVersionKey + "1";

    /// <summary>
    /// The columns are the case, the scene it ends in, the version stored afterwards (null when
    /// none may be stored) and a part of the error. An empty error means that the line must open.
    /// </summary>
    [Theory]
    [InlineData(Case.FirstDownload, "game1", 1, "")]
    [InlineData(Case.CachedReuse, "game1", 1, "")]
    [InlineData(Case.HigherVersionClearsCache, "game1", 5, "")]
    [InlineData(Case.LowerVersionKeepsCache, "game1", 3, "")]
    [InlineData(Case.BundleNotFound, GameScenes.Menu, 1, "404")]
    [InlineData(Case.StalledVersion, GameScenes.Menu, null, HttpGetRequest.TimeoutError)]
    [InlineData(Case.StalledBundle, GameScenes.Menu, 1, HttpGetRequest.TimeoutError)]
    [InlineData(Case.VersionNotANumber, GameScenes.Menu, null, "is not a whole number: \"v2\"")]
    [InlineData(Case.TruncatedBundle, GameScenes.Menu, 1, "The line bundle game1 does not open")]
    [InlineData(Case.NoServer, GameScenes.Menu, null, "The content server cannot be reached.")]
    public void A_downloaded_line_opens_or_its_error_shows_and_the_menu_returns(Case @case, string endsIn, int? stored, string error)
    {
        using var site = new DownloadSite();
        // Stalls on every request, except that the stalled bundle case gets its version, so that
        // the wait happens on the bundle and version 1 is already stored.
        using var stall = new LoopbackServer(path => path.EndsWith("/CurrentVersion.txt", StringComparison.Ordinal) && @case == Case.StalledBundle ? Reply.Ok("1") : Reply.Stalled);
        var stalled = @case is Case.StalledVersion or Case.StalledBundle;
        var address = @case == Case.NoServer ? ClosedAddress() : stalled ? stall.Address : site.Address;
        // Half a second keeps the stalled cases short, as they have to wait for the timeout to
        // pass.
        using var run = new StartupRun(settings: StartupRun.Settings(address, timeoutSeconds: 0.5));
        run.StartToMenu();
        var other = Path.Combine(BundleCache.Root, "game7", "v1-0000.zip");
        Arrange(@case, site, run, other);

        Open(run, "game1");
        var screen = PlatformObject.FindObjectOfType<InterfaceBundle>()!;
        run.StepUntil(() => run.Active.Name == "game1" || screen.ErrorWindow!.ActiveSelf, "the line or its error");
        var shown = run.Active.Name == "game1" ? "" : screen.ErrorCode!.Content;
        run.StepUntilScene(endsIn);

        // A missing key is told apart from a stored number, since `GetInt` would return its
        // default of 0 for both a missing key and a stored 0.
        Assert.Equal(stored, PlayerPrefsHelper.HasKey(Key) ? PlayerPrefsHelper.GetInt(Key, 0) : null);
        if (error.Length == 0)
        {
            // The open bundle must be held while the line runs; in the error branch below, none
            // may be left behind.
            Assert.Equal("game1", BundleContainer.Instance!.AssetScene!.Name);
            Assert.NotNull(PlatformObject.FindObjectOfType<UnloadAsset>());
            Assert.DoesNotContain(run.Errors, e => e.Contains("game1", StringComparison.Ordinal));
        }
        else
        {
            Assert.Contains(error, shown, StringComparison.Ordinal);
            Assert.Null(BundleContainer.Instance!.AssetScene);
            Assert.Equal(6f, InterfaceBundle.ReturnSeconds);
        }

        // The watch ends with the error: nothing touches the released request afterwards.
        Assert.DoesNotContain(run.Logged.Entries, e => e.Message.Contains(nameof(ObjectDisposedException), StringComparison.Ordinal));
        Expect(@case, site, other);
    }

    // A port that was free a moment ago: nothing answers there.
    private static string ClosedAddress()
    {
        // Port 0 lets the system pick a free port, which is read before the listener stops.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}";
    }

    /// <summary>
    /// Runs after the menu is reached and before the line is opened. Cases without a branch need
    /// nothing but the planted file.
    /// </summary>
    private static void Arrange(Case @case, DownloadSite site, StartupRun run, string otherLine)
    {
        switch (@case)
        {
            case Case.CachedReuse:
                // A complete first visit fills the cache and stores version 1, so the visit under
                // test can reuse them.
                Open(run, "game1");
                run.StepUntilScene("game1");
                CustomLevelLoader.LoadLevel(GameScenes.Menu);
                run.StepUntilScene(GameScenes.Menu);
                break;
            case Case.HigherVersionClearsCache:
                // 4 is stored and the server says 5, so the number goes up and the cache has to be
                // emptied.
                PlayerPrefsHelper.SetInt(Key, 4);
                site.SetVersion("5");
                break;
            case Case.LowerVersionKeepsCache:
                // 5 is stored and the server says 3, so the cache stays, yet 3 is stored
                // afterwards. The white space also checks that the version is read in spite of it.
                PlayerPrefsHelper.SetInt(Key, 5);
                site.SetVersion(" 3\n");
                break;
            case Case.BundleNotFound:
                site.SetBundle(null);
                break;
            case Case.VersionNotANumber:
                site.SetVersion("v2");
                break;
            case Case.TruncatedBundle:
                // Half of a real bundle: the transfer itself succeeds, and the failure comes when
                // the file is opened.
                site.SetBundle(DownloadSite.Game1Bundle[..(DownloadSite.Game1Bundle.Length / 2)]);
                break;
        }

        // Planted last, because the first visit of the cached case empties the cache and would
        // take this file with it.
        Directory.CreateDirectory(Path.GetDirectoryName(otherLine)!);
        File.WriteAllText(otherLine, "another line's bundle");
    }

    /// <summary>
    /// Cases without a branch are covered by the shared checks in the theory.
    /// </summary>
    private static void Expect(Case @case, DownloadSite site, string otherLine)
    {
        switch (@case)
        {
            case Case.FirstDownload:
                Assert.Equal((1, 1), (site.VersionRequests, site.BundleRequests));
                Assert.True(BundleCache.Contains("game1", CacheAddress(site), 1));
                // The first line ever: the cache was emptied before the server's number was stored.
                Assert.False(File.Exists(otherLine));
                break;
            case Case.CachedReuse:
                // Two visits ask for the version twice but fetch the bundle once, so the second
                // one came from the cache.
                Assert.Equal((2, 1), (site.VersionRequests, site.BundleRequests));
                break;
            case Case.HigherVersionClearsCache:
                Assert.False(File.Exists(otherLine));
                Assert.True(BundleCache.Contains("game1", CacheAddress(site), 5));
                break;
            case Case.LowerVersionKeepsCache:
                Assert.True(File.Exists(otherLine));
                Assert.True(BundleCache.Contains("game1", CacheAddress(site), 3));
                break;
            case Case.TruncatedBundle:
                // The broken file must not stay in the cache, or the next visit would find it
                // there.
                Assert.False(BundleCache.Contains("game1", CacheAddress(site), 1));
                break;
        }
    }

    /// <summary>
    /// The address is part of what identifies a cached bundle, so it must match the one the game
    /// requests, including the folder for the current platform.
    /// </summary>
    private static string CacheAddress(DownloadSite site) =>
        site.Address + "/Karvelin/files/" + (LoaderBundle.UsesIOSFolder(ApplicationInfo.CurrentPlatform()) ? "iOS" : "Android") + "/1/game1";

    private static void Open(StartupRun run, string line)
    {
        Stats.LevelAsset = line;
        CustomLevelLoader.LoadLevel(GameScenes.LoadingAsset);
        run.StepUntilScene(GameScenes.LoadingAsset);
    }
}
