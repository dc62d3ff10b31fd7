/*
 * Checks ProjectInfo, the lenient reader of the same two start-up files. Each test writes the
 * files through ConfigRun, calls Init, steps one frame and then reads the static results. Input
 * that is incomplete or malformed leaves defaults behind and a line in the log, and never asks the
 * game to quit.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class ProjectInfoTests
{
    /// <summary>
    /// The build file lacks innerID and has_banner, which read as null and false without any error.
    /// The unknown code XX is logged but keeps its place as Unknown, so the list still has three
    /// entries.
    /// </summary>
    [Fact]
    public void The_lenient_reader_maps_language_codes_and_reads_missing_members_as_nothing()
    {
        using var run = new ConfigRun(
            """{"build_params":[{"language":["EN","XX","RU"],"bundle":"b"}]}""",
            """{"project_info":{"available_languages":["EN","DE"],"orientation":"portrait"}}""");
        var reader = new SceneObject("Info").AddComponent<ProjectInfo>();

        reader.Init();
        run.Host.Step();

        Assert.Equal([SystemLanguage.English, SystemLanguage.Unknown, SystemLanguage.Russian], ProjectInfo.BuildSettings.BuildLanguages);
        Assert.Equal("b", ProjectInfo.BuildSettings.bundle);
        Assert.Null(ProjectInfo.BuildSettings.innerID);
        Assert.False(ProjectInfo.BuildSettings.has_banner);
        Assert.Equal([SystemLanguage.English, SystemLanguage.German], ProjectInfo.AvailableLanguages);
        Assert.Equal(["Language key XX not found!"], run.Errors);
        Assert.True(Localizator.isInited);
        Assert.False(run.QuitRequested);
    }

    /// <summary>
    /// In the project file an unknown code has a harsher effect than in the build file: EN comes
    /// first and is valid, yet the list ends up empty, because the read stops at CZ before the
    /// languages are stored.
    /// </summary>
    [Fact]
    public void An_unknown_available_language_ends_the_project_read_without_stopping_the_game()
    {
        using var run = new ConfigRun(projectJson: """{"project_info":{"available_languages":["EN","CZ"]}}""");
        var reader = new SceneObject("Info").AddComponent<ProjectInfo>();

        reader.Init();
        run.Host.Step();

        Assert.Empty(ProjectInfo.AvailableLanguages);
        Assert.Equal(["Language key CZ not found!"], run.Errors);
        Assert.False(run.QuitRequested);
    }

    /// <summary>
    /// The strict reader reports these faults as errors and quits. Here they are warnings and the
    /// file counts as empty, so bundle is null and not the first or second of the repeated values.
    /// </summary>
    [Theory]
    [InlineData("""{"build_params":[{"bundle":"a","bundle":"b"}]}""", "ox_builds.txt repeats the member \"bundle\"; read as empty")]
    [InlineData("""{"build_params":[{"bundle":"\ud800"}]}""", "ox_builds.txt holds an escaped lone surrogate")]
    public void A_build_file_that_repeats_a_member_or_escapes_a_lone_surrogate_reads_as_empty_with_a_warning(string builds, string warning)
    {
        using var run = new ConfigRun(builds);
        var reader = new SceneObject("Info").AddComponent<ProjectInfo>();

        reader.Init();
        run.Host.Step();

        Assert.Null(ProjectInfo.BuildSettings.bundle);
        Assert.True(run.Logged.Contains(LogLevel.Warning, warning), string.Join("\n", run.Logged.Entries));
        Assert.Empty(run.Errors);
        Assert.False(run.QuitRequested);
    }
}
