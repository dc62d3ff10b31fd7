/*
 * Covers reading game0 in the background before the menu is there. `Begin` is called before
 * `StartToMenu`, and the first Play then takes the result. One test shows that the result is used
 * up and a second Play still works; the other shows that a broken file is reported on the loading
 * screen, not while starting.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>The shipped line read ahead while the game starts serves the first Play, and only that one.</summary>
public sealed class LocalLineAheadTests
{
    [Fact]
    public void Game0_read_ahead_opens_on_Play_and_the_next_Play_reads_the_bundle_again()
    {
        using var run = new StartupRun();
        var path = LocalLines.PathOf(StartupRun.ShippedContent, LoaderBundle.LocalLineName);
        LocalLineAhead.Begin(StartupRun.ShippedContent);
        run.StartToMenu();

        run.PressPlayThenStart();
        run.StepUntilScene("game0");

        Assert.NotNull(PlatformObject.FindObjectOfType<StationsManager>());
        // Null because the first Play has already taken the result for this path, so the second
        // Play below must open the bundle by itself.
        Assert.Null(LocalLineAhead.Take(path));
        Assert.Empty(run.Errors);

        CustomLevelLoader.LoadLevel(GameScenes.Menu);
        run.StepUntilScene(GameScenes.Menu);
        run.PressPlayThenStart();
        run.StepUntilScene("game0");
        Assert.NotNull(PlatformObject.FindObjectOfType<StationsManager>());
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_broken_bundle_read_ahead_shows_the_refusal_on_the_loading_screen()
    {
        var content = Path.Combine(Path.GetTempPath(), "headway-ahead-" + Guid.NewGuid().ToString("N"));
        // A content folder of its own, so the broken bundle never touches the shipped one. It has
        // to be written before the reading begins.
        Directory.CreateDirectory(Path.Combine(content, LocalLines.Folder));
        File.WriteAllText(LocalLines.PathOf(content, LoaderBundle.LocalLineName), "not a zip");
        using var run = new StartupRun(content: content);
        LocalLineAhead.Begin(content);
        run.StartToMenu();

        run.PressPlayThenStart();
        run.StepUntilScene(GameScenes.LoadingAsset);
        run.StepUntil(() => PlatformObject.FindObjectOfType<InterfaceBundle>()!.ErrorWindow!.ActiveSelf, "the error window");

        Assert.Contains(run.Errors, e => e.Contains("does not open", StringComparison.Ordinal));
    }
}
