/*
 * Checks the notice that tells the player about faulty start-up files. Each test works on its own
 * temporary copy of the two configuration files, starts the game through StartupRun and watches
 * the StartupNotice panel over time. A faulty build file ends in a quit with a failing exit code
 * once the notice has been up for ShowSeconds, while faulty settings let the game go on.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>Faulty start-up files are shown in the window, over every scene, before the game goes on or quits.</summary>
public sealed class StartupNoticeTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("headway-notice-").FullName;

    public StartupNoticeTests()
    {
        // Both files start out as sound copies of the shipped ones, so a test can spoil one in the
        // temporary folder without touching the repository or the other file.
        foreach (var name in new[] { MParseJsonConfig.BuildsFileName, MParseJsonConfig.ProjectFileName })
        {
            File.Copy(Path.Combine(RepoFolders.Content, name), Path.Combine(content, name));
        }
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Theory]
    [InlineData(SystemLanguage.English, "A build configuration file is faulty")]
    [InlineData(SystemLanguage.Czech, "Konfigurační soubor sestavení je vadný")]
    public void A_faulty_build_file_is_shown_then_the_game_quits_with_a_failing_exit_code(SystemLanguage language, string heading)
    {
        // Written before the run is made, so the reader meets the spoiled file on its first read.
        File.WriteAllText(Path.Combine(content, MParseJsonConfig.BuildsFileName), """{"build_params":[{"bundle":"a","bundle":"b"}]}""");
        using var run = new StartupRun(language, content: content);

        run.Host.Run.Scenes.LoadScene(0);
        // The instance and its panel do not exist until the first scene has started, hence the
        // null-tolerant check inside the wait.
        run.StepUntil(() => StartupNotice.Instance?.Panel?.ActiveSelf == true, "the notice");
        // Half the show time passes first, to prove that the quit is held back while the text is
        // up. The second wait brings the total to ShowSeconds + 0.5, just past the limit.
        run.Host.StepSeconds(StartupNotice.ShowSeconds / 2);

        var shown = StartupNotice.Instance!.Message!.Content;
        Assert.Contains(heading, shown, StringComparison.Ordinal);
        // The leading line break pins the fault to a line of its own below the translated heading.
        // The fault text itself stays in English in both languages.
        Assert.Contains("\nox_builds.txt repeats the member \"bundle\"", shown, StringComparison.Ordinal);
        Assert.False(run.Host.Run.QuitRequested);

        run.Host.StepSeconds(StartupNotice.ShowSeconds / 2 + 0.5f);

        Assert.True(run.Host.Run.QuitRequested);
        Assert.Equal(StartupNotice.FaultyFilesExitCode, StartupNotice.ExitCode);
    }

    [Fact]
    public void Faulty_settings_are_shown_and_the_game_goes_on_to_the_menu()
    {
        // The settings are parsed beforehand and handed to the run, so their faults must travel
        // with the object to reach the notice.
        var settings = GameSettings.Parse("""{ "contentServer": 42 }""", "bad.json");
        using var run = new StartupRun(settings: settings, content: content);

        run.StartToMenu();

        var notice = StartupNotice.Instance!;
        Assert.True(notice.Panel!.ActiveSelf);
        Assert.Contains("The settings file is faulty", notice.Message!.Content, StringComparison.Ordinal);
        Assert.Contains("\"contentServer\" is not a text", notice.Message.Content, StringComparison.Ordinal);

        run.Host.StepSeconds(StartupNotice.ShowSeconds + 0.5f);

        Assert.False(notice.Panel.ActiveSelf);
        Assert.False(run.Host.Run.QuitRequested);
        Assert.Equal(0, StartupNotice.ExitCode);
    }

    [Fact]
    public void Sound_files_show_nothing()
    {
        using var run = new StartupRun(content: content);

        run.StartToMenu();
        run.Host.Step(5);

        // The notice object exists even when there is nothing to say: its panel is merely
        // inactive.
        Assert.False(StartupNotice.Instance!.Panel!.ActiveSelf);
        Assert.Empty(StartupNotice.Shown);
    }
}
