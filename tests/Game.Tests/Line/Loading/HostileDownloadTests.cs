/*
 * Plays a misbehaving content server against the line download and checks that nothing on the
 * player's side changes. Each case first downloads game1 from a good site, so that there is a
 * cache and a stored version to protect. It then points the settings at a hostile server, opens
 * the line again and reads the error on the loading screen. `Answer` decides what the hostile
 * server sends for each case, and `Snapshot` is taken before and after to compare the cache.
 */
using System.Security.Cryptography;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>
/// A server that answers badly (without end, with a body that inflates, with redirects, with something that is
/// not what was asked for) ends the download in its error on the loading screen, back to the menu, and the
/// cache and the stored version stay exactly as they were.
/// </summary>
public sealed class HostileDownloadTests
{
    /// <summary>
    /// The stored version is kept per bundle version, and both the good and the hostile settings
    /// use bundle version 1, so they share this key.
    /// </summary>
    private const string Key = LoaderBundle.LastVersionKey + "1";
    private const string VersionFile = "/CurrentVersion.txt";
    /// <summary>
    /// 131,072 bytes once inflated, far past the 256 allowed for a version answer.
    /// </summary>
    private const int InflatingVersionBytes = 128 * 1024;

    public enum Case
    {
        EndlessVersion,
        InflatingVersion,
        VersionRedirectChain,
        VersionNotANumber,
        VersionNoContent,
        EndlessBundle,
        InflatingBundle,
        BundleRedirectChain,
        BundleNoContent,
    }

    /// <summary>
    /// The expected text is a part of the message on the screen. For the page sent instead of a
    /// number, it shows 40 characters and then an ellipsis, so a long answer is not repeated in
    /// full.
    /// </summary>
    [Theory]
    [InlineData(Case.EndlessVersion, "Response too large: more than 256 bytes")]
    [InlineData(Case.InflatingVersion, "Response too large: more than 256 bytes")]
    [InlineData(Case.VersionRedirectChain, "302 Found (more than 5 redirects)")]
    [InlineData(Case.VersionNotANumber, "is not a whole number: \"<html><body>Welcome to the new site, ple…\"")]
    [InlineData(Case.VersionNoContent, "HTTP/1.1 204")]
    [InlineData(Case.EndlessBundle, "Response too large: more than 1 MB")]
    [InlineData(Case.InflatingBundle, "Response too large: more than 1 MB")]
    [InlineData(Case.BundleRedirectChain, "302 Found (more than 5 redirects)")]
    [InlineData(Case.BundleNoContent, "HTTP/1.1 204")]
    public void A_hostile_answer_is_the_download_error_and_the_cache_stays_as_it_was(Case @case, string error)
    {
        using var site = new DownloadSite();
        using var hostile = new LoopbackServer(path => Answer(@case, path));
        using var run = new StartupRun(settings: StartupRun.Settings(site.Address));
        run.StartToMenu();
        Open(run, "game1");
        run.StepUntilScene("game1");
        CustomLevelLoader.LoadLevel(GameScenes.Menu);
        run.StepUntilScene(GameScenes.Menu);
        var cacheBefore = Snapshot();
        // An empty cache would make the later comparison pass without proving anything.
        Assert.NotEmpty(cacheBefore);

        // Replaced after the good download, so the low limit of 1 MB applies to the hostile server
        // alone. The bundle version stays the same on purpose.
        GameSettings.Current = new GameSettings
        {
            ContentServer = hostile.Address,
            AndroidVersionBundle = "1",
            iOSVersionBundle = "1",
            DownloadTimeout = TimeSpan.FromSeconds(10),
            MaxBundleMegabytes = 1,
        };
        Open(run, "game1");
        var screen = PlatformObject.FindObjectOfType<InterfaceBundle>()!;
        // Waits for either outcome, so a line that opens by mistake fails on the missing error
        // text instead of running out of time.
        run.StepUntil(() => run.Active.Name == "game1" || screen.ErrorWindow!.ActiveSelf, "the line or its error");
        // Read now, because the loading screen goes away when the menu returns.
        var shown = run.Active.Name == "game1" ? "" : screen.ErrorCode!.Content;
        run.StepUntilScene(GameScenes.Menu);

        Assert.Contains(error, shown, StringComparison.Ordinal);
        Assert.Equal(cacheBefore, Snapshot());
        Assert.Equal(1, PlayerPrefsHelper.GetInt(Key, 0));
        Assert.Null(BundleContainer.Instance!.AssetScene);
        // At most one version request, one bundle request and five redirects. A version redirect
        // chain makes 1 + 5 = 6, and a bundle chain makes 1 + 1 + 5 = 7.
        Assert.InRange(hostile.Requests.Count, 1, 1 + 1 + 5);
        // Whatever the server sent, the log holds a short prefix of it at most.
        Assert.All(run.Logged.Entries, e => Assert.InRange(e.Message.Length, 0, 600));
    }

    [Fact]
    public void The_inflating_version_answer_is_small_before_it_inflates()
    {
        // Otherwise its announced length would refuse it, and the limit on inflated bytes would go untested.
        Assert.InRange(Reply.Inflating(InflatingVersionBytes).Raw!.Length, 1, (int)LoaderBundle.MaxVersionBytes);
    }

    private static Reply Answer(Case @case, string path)
    {
        // Looks for the name anywhere in the path, so a redirected request with a query behind it
        // still counts as a version request.
        var isVersion = path.Contains(VersionFile, StringComparison.Ordinal);
        // The old query is cut off first, so the address does not grow with each hop. A path of 60
        // characters leads to hop=60, which makes 67 characters, then to hop=67, and there it
        // stays.
        var again = path.Split('?')[0] + "?hop=" + (path.Length % 1000);
        // Bundle cases get a good version "1" first, or the download would never reach the bundle.
        // A version case that went on to ask for the bundle would get a 404, which is not the
        // error it expects.
        return (@case, isVersion) switch
        {
            (Case.EndlessVersion, true) => Reply.EndlessBody,
            (Case.InflatingVersion, true) => Reply.Inflating(InflatingVersionBytes),
            (Case.VersionRedirectChain, true) => Reply.Redirect(again),
            (Case.VersionNotANumber, true) => Reply.Ok("<html><body>Welcome to the new site, please update your bookmarks</body></html>"),
            (Case.VersionNoContent, true) => new Reply(204, ""),
            (_, true) => Reply.Ok("1"),
            (Case.EndlessBundle, false) => Reply.EndlessBody,
            (Case.InflatingBundle, false) => Reply.Inflating(4 * 1024 * 1024),
            (Case.BundleRedirectChain, false) => Reply.Redirect(again + "x"),
            (Case.BundleNoContent, false) => new Reply(204, ""),
            _ => new Reply(404, "not here"),
        };
    }

    /// <summary>
    /// Maps each cached file to the hash of its content, so a file that is added, removed, renamed
    /// or rewritten makes two snapshots differ. A missing cache folder gives an empty map.
    /// </summary>
    private static SortedDictionary<string, string> Snapshot()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        if (Directory.Exists(BundleCache.Root))
        {
            foreach (var file in Directory.GetFiles(BundleCache.Root, "*", SearchOption.AllDirectories))
            {
                files[file] = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
            }
        }

        return files;
    }

    /// <summary>
    /// The name of the line is set before the loading scene opens, because that scene reads it to
    /// know what to fetch.
    /// </summary>
    private static void Open(StartupRun run, string line)
    {
        Stats.LevelAsset = line;
        CustomLevelLoader.LoadLevel(GameScenes.LoadingAsset);
        run.StepUntilScene(GameScenes.LoadingAsset);
    }
}
