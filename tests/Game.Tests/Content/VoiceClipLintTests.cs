/*
 * Runs the voice lint over the shipped line files, the announcer's template and the radio, then
 * measures each clip by itself. The line tests read a file into a line and pass it to the lint,
 * which returns a list of problems; an empty list is a pass. One test breaks a path on purpose to
 * show that the lint does report. Every test opens a run over the shipped resources before it
 * loads anything, because clips are looked up through the global resource loader.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>Every phrase the shipped template, radio and lines name has its clip, in every voice and language, short enough for its gap.</summary>
public sealed class VoiceClipLintTests
{
    public static TheoryData<string> ShippedLines => new()
    {
        Path.Combine(AppContext.BaseDirectory, "content", "Lines", "game0.zip"),
        Path.Combine(RepoFolders.Root, "tools", "ContentServer", "site", "Karvelin", "files", "Android", "1", "game1"),
        Path.Combine(RepoFolders.Root, "tools", "ContentServer", "site", "Karvelin", "files", "iOS", "1", "game1"),
    };

    /// <summary>
    /// Runs once for each path in ShippedLines: one file from the test output folder and two from
    /// the repository tree, so both places must hold their files.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedLines))]
    public void Every_station_of_a_shipped_line_names_its_clips(string file)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        var line = LineBundle.Read(file).Line!;

        Assert.Empty(VoiceClipLint.Check(line, Path.GetFileName(file)));
        Assert.All(line.stations, s => Assert.NotNull(s.InformatorStation!.NameStation));
    }

    [Fact]
    public void A_phrase_path_naming_no_clip_fails_the_lint_naming_the_file_and_the_station()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        var line = LineBundle.Read(Path.Combine(AppContext.BaseDirectory, "content", "Lines", "game0.zip")).Line!;
        var b = line.stations.Single(s => s.id == "B");
        var name = b.InformatorStation!.NameStation!;
        // Each with expression copies one level and changes one member, so only the Female En path
        // of station B differs, and every other phrase still names the clip it named before.
        var broken = b with { InformatorStation = b.InformatorStation with { NameStation = name with { Female = name.Female with { En = "Sounds/Informator/Female/En/nowhere" } } } };
        line = line with { stations = [.. line.stations.Select(s => s == b ? broken : s)] };

        var problems = VoiceClipLint.Check(line, "game0.json");

        // The exact list matters: one bad path must give one problem, with nothing reported for
        // other stations or voices. The file name in the message is the label passed to the lint,
        // not the path that was read.
        Assert.Equal(["game0.json: station B: InformatorStation.NameStation Female En names no clip: Sounds/Informator/Female/En/nowhere"], problems);
    }

    [Fact]
    public void The_announcer_template_and_the_radio_have_every_phrase_in_every_voice_language_and_driver()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        // The template has to be registered before the load by TemplatePath below.
        InformatorTemplate.Register(run.Host.Run.Resources);

        var template = Resources.Load<SceneObject>(ManagerInformator.TemplatePath)!;
        var informator = template.GetComponent<AutoInformator>()!;
        var radio = DispatcherRadio.Build();

        Assert.All(
            [informator.NextStationMessage, informator.WarningMessage, informator.LastStationMessage, informator.DoorsCloseMessage,
                informator.StationMessage, informator.PlatformLeft, informator.PlatformRight, informator.ChangeLine],
            Assert.NotNull);
        Assert.Empty(VoiceClipLint.Check(template, DispetcherManager.DriverCharacters));
        Assert.Empty(VoiceClipLint.Check(radio.SceneObject, DispetcherManager.DriverCharacters));
        Assert.Equal((VoiceClips.CallNames.Count, VoiceClips.Questions.Count), (radio.DispNames.Length, radio.Questions.Length));
        // Compares the driver's arrays with the dispatcher's, whose lengths were just tied to the
        // phrase lists, so all four lengths are pinned.
        Assert.Equal((radio.DispNames.Length, radio.Questions.Length), (radio.MachNames.Length, radio.MachAnswers.Length));
        Assert.Equal(("radio_on", "radio_off"), (radio.PreRadioName, radio.PostRadioName));
        Assert.DoesNotContain(run.Logged.Entries, static e => e.Level >= LogLevel.Warning);
    }

    public static TheoryData<string> Clips => [.. VoiceClipLint.AllClips];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_voice_clip_is_mono_16_bit_and_no_longer_than_the_gap_its_sequence_leaves(string path)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);

        var clip = Resources.Load<AudioClip>(path);

        Assert.NotNull(clip);
        Assert.NotNull(clip.Int16Samples);
        // Announcer clips are expected at 22050 Hz and all others at 8000 Hz, each with one
        // channel.
        Assert.Equal((1, path.StartsWith("Sounds/Informator/", StringComparison.Ordinal) ? 22050 : 8000), (clip.Channels, clip.Frequency));
        Assert.InRange(clip.LengthSeconds, 0.3f, GapOf(path));
    }

    /// <summary>
    /// Gives the longest length allowed for a clip, in seconds. Outside the announcer's folder it
    /// is 4. Inside, the last path segment is the key: a listed gap wins, then 6 for a known
    /// announcer phrase, and any other name gets the station name gap.
    /// </summary>
    private static float GapOf(string path)
    {
        if (!path.StartsWith("Sounds/Informator/", StringComparison.Ordinal))
        {
            return 4f;
        }

        var phrase = path[(path.LastIndexOf('/') + 1)..];
        return VoiceClips.GapSeconds.TryGetValue(phrase, out var gap) ? gap
            : VoiceClips.AnnouncerPhrases.Contains(phrase) ? 6f
            : VoiceClips.NameGapSeconds;
    }
}
