/*
 * Checks the refusals that a player reads on the loading screen. Bundles are made from the valid
 * line game1 with one value changed, written with the normal writer and put on a local download
 * site, so that the fault is found when the game reads them. Other tests send a bad version or
 * leave a refusal waiting before the loading screen opens. They all go through `Refusal`, which
 * opens the line, waits for the error window and returns its text.
 */
using System.Numerics;
using Headway.LineBuilder;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>A downloaded line that breaks a limit is refused on the loading screen, in the player's language, and the menu comes back.</summary>
public sealed class LineRefusalTests
{
    /// <summary>
    /// Each row holds a label for the failure message, a change to the valid line and the name of
    /// the limit that the refusal must mention. The changes copy the line with one fault in it; the
    /// far waypoint, for example, lies at -1e6 m, which is 1000 km.
    /// </summary>
    public static TheoryData<string, Func<LineFile, LineFile>, string> Lines => new()
    {
        { "too many cars", l => l with { scene = l.scene with { GameController = new GameControllerInfo { vagonCount = 100_000 } } }, nameof(LineLimits.MaxCarsPerTrain) },
        { "a waypoint 1000 km away", l => l with { routes = [l.routes[0] with { points = [.. l.routes[0].points, new WaypointInfo { id = "far", position = new Vector3(0f, 0f, -1e6f) }] }, .. l.routes.Skip(1)] }, nameof(LineLimits.MaxCoordinateM) },
        { "a station name of 100 000 letters", l => l with { localisation = [l.localisation[0] with { texts = new Dictionary<string, string> { ["EN"] = new string('A', 100_000) } }, .. l.localisation.Skip(1)] }, nameof(LineLimits.MaxTextLength) },
        { "scenery of negative size", l => l with { scenery = [l.scenery[0] with { box = l.scenery[0].box with { size = new Vector3(-5f, 5f, 5f) } }] }, nameof(LineLimits.MaxBoxSizeM) },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_past_a_limit_is_refused_on_the_loading_screen_and_nothing_is_cached(string fault, Func<LineFile, LineFile> change, string limit)
    {
        using var site = new DownloadSite();
        using var bytes = new MemoryStream();
        LineBundle.Write(bytes, Game1Line.Manifest, change(Game1Line.Build().Line));
        site.SetBundle(bytes.ToArray());
        using var run = new StartupRun(settings: StartupRun.Settings(site.Address));
        run.StartToMenu();

        var shown = Refusal(run);
        run.StepUntilScene(GameScenes.Menu);

        Assert.Contains("The line's file is damaged or asks for more than the game allows", shown, StringComparison.Ordinal);
        // The player's text must name both the file inside the bundle and the limit. The label is
        // printed on failure to tell the rows apart.
        Assert.True(shown.Contains("game1/game1.json", StringComparison.Ordinal) && shown.Contains(limit, StringComparison.Ordinal), $"{fault}: {shown}");
        // Keeps the message readable: the station name of 100,000 letters must not be copied into
        // it.
        Assert.InRange(shown.Length, 1, 1_000);
        // The folder of the line may exist, but it must hold no file.
        Assert.False(Directory.Exists(Path.Combine(BundleCache.Root, "game1")) && Directory.EnumerateFiles(Path.Combine(BundleCache.Root, "game1")).Any());
    }

    [Fact]
    public void A_czech_player_reads_the_refusal_in_czech()
    {
        using var site = new DownloadSite();
        using var bytes = new MemoryStream();
        // Takes 13 cars instead of 100,000, so a value just in the teens has to be refused as
        // well.
        LineBundle.Write(bytes, Game1Line.Manifest, Game1Line.Build().Line with { scene = Game1Line.Build().Line.scene with { GameController = new GameControllerInfo { vagonCount = 13 } } });
        site.SetBundle(bytes.ToArray());
        using var run = new StartupRun(SystemLanguage.Czech, StartupRun.Settings(site.Address));
        run.StartToMenu();

        Assert.Contains("Soubor trati je poškozený nebo žádá víc, než hra dovolí", Refusal(run), StringComparison.Ordinal);
    }

    [Fact]
    public void A_version_answer_that_is_no_version_is_the_download_error()
    {
        // The bundle on this site is the good one, so the error can come from the version answer
        // alone.
        using var site = new DownloadSite("<html>moved</html>");
        using var run = new StartupRun(settings: StartupRun.Settings(site.Address));
        run.StartToMenu();

        var shown = Refusal(run);

        Assert.Contains("The line could not be downloaded from the content server", shown, StringComparison.Ordinal);
        Assert.Contains("is not a whole number", shown, StringComparison.Ordinal);
    }

    [Fact]
    public void A_line_refused_before_the_loading_screen_is_shown_there_and_the_menu_returns()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        // Set once the menu is up, as if an earlier step had already refused the line. The loading
        // screen has to show it and clear it, which the last check confirms; otherwise it would
        // appear again at the next line.
        LoaderBundle.PendingRefusal = "The line bundle game0 does not open: game0.zip/game0.json: name: too long";

        var shown = Refusal(run, "game0");
        run.StepUntilScene(GameScenes.Menu);

        Assert.Contains("The line's file is damaged", shown, StringComparison.Ordinal);
        Assert.Contains("game0.zip/game0.json: name: too long", shown, StringComparison.Ordinal);
        Assert.Null(LoaderBundle.PendingRefusal);
    }

    /// <summary>
    /// Returns the text while the error window is still up, so callers that wait for the menu do so
    /// afterwards.
    /// </summary>
    private static string Refusal(StartupRun run, string line = "game1")
    {
        Stats.LevelAsset = line;
        CustomLevelLoader.LoadLevel(GameScenes.LoadingAsset);
        run.StepUntilScene(GameScenes.LoadingAsset);
        var screen = PlatformObject.FindObjectOfType<InterfaceBundle>()!;
        // Also stops when the line opens, so that a missing refusal fails at the next check and
        // not by running out of time.
        run.StepUntil(() => screen.ErrorWindow!.ActiveSelf || run.Active.Name == line, "the refusal");
        Assert.NotEqual(line, run.Active.Name);
        return screen.ErrorCode!.Content;
    }
}
