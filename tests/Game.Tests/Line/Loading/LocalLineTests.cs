/*
 * Tests the loading screen for the line that ships with the game, and the rules it applies before
 * any download. Game0 must open from the content folder without a single request, and its bundle
 * must close when the scene goes. Empty bundle versions and unsuitable bundle names must end in an
 * error and return to the menu. The last two theories call the loader's helpers directly, for the
 * platform folder and the version number.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>"loadingAsset" opens game0 from content/, holds its bundle while the line runs and closes it after.</summary>
public sealed class LocalLineTests
{
    [Fact]
    public void Game0_opens_from_content_without_asking_the_server_and_closes_when_its_scene_goes()
    {
        // Would answer any request with a valid version, so the empty request list below proves
        // that the game did not ask, not that it failed to.
        using var server = new LoopbackServer(Reply.Ok("1"));
        using var run = new StartupRun(settings: StartupRun.Settings(server.Address));
        run.StartToMenu();
        // Nothing from the server is stored yet, so whatever the cache held goes.
        var stale = Path.Combine(BundleCache.Root, "game7", "v3-0000.zip");
        Directory.CreateDirectory(Path.GetDirectoryName(stale)!);
        File.WriteAllText(stale, "old");

        run.PressPlayThenStart();
        run.StepUntilScene("game0");

        // The first three scenes belong to the start up to the menu; what follows is the path
        // taken by Play.
        Assert.Equal([GameScenes.Loading, GameScenes.LoadingAsset, "game0"], run.Loaded.Skip(3));
        Assert.Equal(-1, run.Active.BuildIndex);
        // Kept in a variable, because the container lets go of the bundle later and its closing
        // could not be checked otherwise.
        var bundle = BundleContainer.Instance!.AssetScene!;
        Assert.Equal("game0", bundle.Name);
        Assert.True(bundle.IsLoaded);
        Assert.NotNull(PlatformObject.FindObjectOfType<UnloadAsset>());
        Assert.NotNull(PlatformObject.FindObjectOfType<StationsManager>());
        Assert.Empty(server.Requests);
        Assert.False(File.Exists(stale));

        CustomLevelLoader.LoadLevel(GameScenes.Menu);
        run.StepUntilScene(GameScenes.Menu);

        Assert.True(CustomLevelLoader.IsSameScene);
        Assert.Null(BundleContainer.Instance!.AssetScene);
        Assert.False(bundle.IsLoaded);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// One empty version is enough for the error, whichever platform it belongs to.
    /// </summary>
    [Theory]
    [InlineData("", "1")]
    [InlineData("1", "")]
    public void An_empty_bundle_version_shows_App_Build_Error_even_for_game0_and_returns_to_the_menu(string android, string iOS)
    {
        using var run = new StartupRun(settings: StartupRun.Settings("", android: android, iOS: iOS));
        run.StartToMenu();

        run.PressPlayThenStart();
        run.StepUntilScene(GameScenes.LoadingAsset);
        run.Host.Step(2);

        var screen = PlatformObject.FindObjectOfType<InterfaceBundle>()!;
        Assert.True(screen.ErrorWindow!.ActiveSelf);
        Assert.False(screen.UsualLoad!.ActiveSelf);
        Assert.EndsWith(LoaderBundle.AppBuildError, screen.ErrorCode!.Content);
        // The screen returns after six seconds, so at five and a half the error must still be
        // there for the player to read.
        run.Host.StepSeconds(5.5f);
        Assert.Equal(GameScenes.LoadingAsset, run.Active.Name);
        run.StepUntilScene(GameScenes.Menu);
    }

    /// <summary>
    /// Parent folders and both kinds of slash could lead out of the cache folder. A plain name with
    /// an extension is refused too, although it holds no slash.
    /// </summary>
    [Theory]
    [InlineData("../game0")]
    [InlineData("..")]
    [InlineData("lines/game1")]
    [InlineData("..\\..\\evil")]
    [InlineData("game1.zip")]
    public void A_bundle_name_that_would_leave_the_cache_folder_is_refused_with_a_clear_error(string name)
    {
        using var server = new LoopbackServer(Reply.Ok("1"));
        using var run = new StartupRun(settings: StartupRun.Settings(server.Address));
        run.StartToMenu();

        Stats.LevelAsset = name;
        CustomLevelLoader.LoadLevel(GameScenes.LoadingAsset);
        run.StepUntilScene(GameScenes.LoadingAsset);
        run.Host.Step(2);

        var error = PlatformObject.FindObjectOfType<InterfaceBundle>()!.ErrorCode!.Content;
        Assert.Contains($"The line bundle name \"{name}\" is refused", error, StringComparison.Ordinal);
        Assert.Contains(run.Errors, e => e.Contains("is refused", StringComparison.Ordinal));
        Assert.Empty(server.Requests);
        // The name is refused before anything is written, so not even the cache folder has been
        // created.
        Assert.False(Directory.Exists(BundleCache.Root));
        run.StepUntilScene(GameScenes.Menu);
    }

    [Theory]
    [InlineData("Windows", true)]
    [InlineData("iOS", true)]
    [InlineData("Linux", false)]
    [InlineData("OSX", false)]
    [InlineData("Android", false)]
    public void The_iPhone_and_Windows_use_the_iOS_folder_and_every_other_platform_the_Android_one(string platform, bool iOS) =>
        Assert.Equal(iOS, LoaderBundle.UsesIOSFolder(platform));

    /// <summary>
    /// Surrounding white space is ignored, so " 12\n" gives 12, and a negative number is read as it
    /// stands.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData(" 12\n", 12)]
    [InlineData("+3", 3)]
    [InlineData("-2", -2)]
    public void A_version_body_is_one_whole_number_with_white_space_and_a_sign_allowed(string body, int expected)
    {
        Assert.True(LoaderBundle.TryReadVersion(body, out var version));
        Assert.Equal(expected, version);
    }
}
