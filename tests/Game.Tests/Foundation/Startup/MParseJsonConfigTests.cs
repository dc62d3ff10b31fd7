/*
 * Checks the strict reader of the two start-up files, ox_builds.txt and ox_project.txt, which
 * fills the static records MBuildParams and MProjectInfo. Most tests build a ConfigRun with one
 * file altered, start the reader and compare the logged errors, the loaded flags and the request
 * to quit. The two files are judged apart, so a fault in one must leave the other record loaded. A
 * file that is present but faulty stops the game, whereas one missing from the local folder is
 * merely logged.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class MParseJsonConfigTests
{
    /// <summary>
    /// The sound build file from which the faulty ones are cut. Replace returns its input unchanged
    /// when nothing matches, so the compact spacing here has to agree with the search texts in the
    /// rows.
    /// </summary>
    private const string Builds = """
        {"build_params":[{"language":["EN","RU"],"bundle":"org.headway","innerID":"hw-1","platform":"Linux","has_banner":true}]}
        """;

    /// <summary>
    /// The sound project file. Banner positions are texts and not numbers, which is why one faulty
    /// row swaps "10" for a bare 10.
    /// </summary>
    private const string Project = """
        {"project_info":{"available_languages":["EN"],"banner_method":"top","banner_position":{"x":"10","y":"20"},"orientation":"landscape","resolutions":["1280x720"]}}
        """;

    /// <summary>
    /// Each row gives a description, the file text and the errors in the order they are logged.
    /// Faults inside a member do not end the check: the first row has an empty innerID, no platform
    /// and a number for the flag, and expects all three lines. A repeated member or a lone
    /// surrogate rejects the file as a whole, so those rows expect one line and no member errors.
    /// </summary>
    public static TheoryData<string, string, string[]> BuildFaults => new()
    {
        {
            "empty innerID is reported and the members after it are still checked",
            """{"build_params":[{"language":[],"bundle":"b","innerID":"","has_banner":1}]}""",
            ["MBuildParams.innerID = Empty field!", "MBuildParams.platform = Not found!", "MBuildParams.hasBanner = Incorrect input type!"]
        },
        { "a flag given as a text", Builds.Replace("true", "\"true\"", StringComparison.Ordinal), ["MBuildParams.hasBanner = Incorrect input type!"] },
        { "languages given as one text", Builds.Replace("[\"EN\",\"RU\"]", "\"EN\"", StringComparison.Ordinal), ["MBuildParams.language = Incorrect input type!"] },
        { "a missing member", Builds.Replace("\"bundle\":\"org.headway\",", "", StringComparison.Ordinal), ["MBuildParams.bundle = Not found!"] },
        { "a number where a text goes", Builds.Replace("\"Linux\"", "7", StringComparison.Ordinal), ["MBuildParams.platform = Incorrect input type!"] },
        { "no root member", """{"params":[]}""", ["build_params field not found!"] },
        { "not JSON at all", "build_params", ["build_params field not found!"] },
        { "an empty file", "", ["build_params field not found!"] },
        { "no first element", """{"build_params":[]}""", ["build_params field has no first element!"] },
        { "a repeated member", Builds.Replace("\"bundle\":", "\"bundle\":\"x\",\"bundle\":", StringComparison.Ordinal), ["ox_builds.txt repeats the member \"bundle\""] },
        { "a lone surrogate", Builds.Replace("hw-1", "hw\\ud800", StringComparison.Ordinal), ["ox_builds.txt holds an escaped lone surrogate (such as \\ud800), which is no character"] },
        { "a repeated root member", Builds.Replace("{\"build_params\"", "{\"build_params\":[],\"build_params\"", StringComparison.Ordinal), ["ox_builds.txt repeats the member \"build_params\""] },
    };

    /// <summary>
    /// The same scheme for the project file, with nested names such as
    /// MProjectInfo.bannerPosition.x. When the outer banner_position is missing, one error covers
    /// it and its two inner members are not reported as well.
    /// </summary>
    public static TheoryData<string, string, string[]> ProjectFaults => new()
    {
        { "a number where a position text goes", Project.Replace("\"x\":\"10\"", "\"x\":10", StringComparison.Ordinal), ["MProjectInfo.bannerPosition.x = Incorrect input type!"] },
        { "an empty position text", Project.Replace("\"y\":\"20\"", "\"y\":\"\"", StringComparison.Ordinal), ["MProjectInfo.bannerPosition.y = Empty field!"] },
        {
            "no banner position, which skips its two members",
            Project.Replace("\"banner_position\":{\"x\":\"10\",\"y\":\"20\"},", "", StringComparison.Ordinal),
            ["MProjectInfo.bannerPosition = Not found!"]
        },
        { "an empty orientation", Project.Replace("\"landscape\"", "\"\"", StringComparison.Ordinal), ["MProjectInfo.orientation = Empty field!"] },
        { "resolutions given as an object", Project.Replace("[\"1280x720\"]", "{}", StringComparison.Ordinal), ["MProjectInfo.resolutions = Incorrect input type!"] },
        { "a missing method", Project.Replace("\"banner_method\":\"top\",", "", StringComparison.Ordinal), ["MProjectInfo.bannerMethod = Not found!"] },
        { "no root member", """{"build_params":[]}""", ["project_info field not found!"] },
        { "a repeated member", Project.Replace("\"orientation\":", "\"orientation\":\"up\",\"orientation\":", StringComparison.Ordinal), ["ox_project.txt repeats the member \"orientation\""] },
        { "a lone surrogate in a member name", Project.Replace("\"x\":", "\"\\udc00\":", StringComparison.Ordinal), ["ox_project.txt holds an escaped lone surrogate (such as \\ud800), which is no character"] },
    };

    [Fact]
    public void The_shipped_files_are_well_formed_and_read_without_a_word()
    {
        using var run = new ConfigRun();
        var reader = run.StartReader();

        Assert.True(MBuildParams._loaded);
        Assert.True(MProjectInfo._loaded);
        Assert.False(run.QuitRequested);
        // Without debug printing, a successful read must be silent at every level and not merely
        // free of errors.
        Assert.Empty(run.Logged.Entries);
        Assert.Same(reader, MParseJsonConfig.instance);
        // Both flags must be down again after the read, or a later caller would take the parsing
        // to be still under way.
        Assert.False(MParseJsonConfig.parsingBuildParams || MParseJsonConfig.parsingProjectInfo);
    }

    [Fact]
    public void Correct_files_fill_both_records_and_raise_both_pairs_of_events()
    {
        using var run = new ConfigRun(Builds, Project);
        var raised = new List<string>();
        // The handlers are attached before the reader starts, since an event raised earlier would
        // be missed. The argument tells whether there was an error, so a sound file gives "builds
        // False".
        MParseJsonConfig.onBuildParamsParsed += error => raised.Add("builds " + error);
        MParseJsonConfig.onProjectInfoParsed += error => raised.Add("project " + error);

        run.StartReader();

        Assert.Equal(["EN", "RU"], MBuildParams.language);
        Assert.Equal(("org.headway", "hw-1", "Linux", true), (MBuildParams.bundle, MBuildParams.innerID, MBuildParams.platform, MBuildParams.hasBanner));
        Assert.Equal(["EN"], MProjectInfo.availableLanguages);
        Assert.Equal(("top", "10", "20", "landscape"), (MProjectInfo.bannerMethod, MProjectInfo.bannerPosition.x, MProjectInfo.bannerPosition.y, MProjectInfo.orientation));
        Assert.Equal(["1280x720"], MProjectInfo.resolutions);
        // Sorting the collected texts keeps the test free of any claim about which file finishes
        // first.
        Assert.Equal(["builds False", "project False"], raised.Order());
    }

    [Theory]
    [MemberData(nameof(BuildFaults))]
    public void A_faulty_build_file_logs_each_fault_and_asks_to_quit(string what, string json, string[] faults)
    {
        using var run = new ConfigRun(buildsJson: json);
        run.StartReader();

        Assert.True(run.QuitRequested, what);
        // After the single faults comes one closing line for the record, so a row with three
        // faults expects four errors in exactly this order.
        Assert.Equal([.. faults, "MBuildParams parsing was finished with error(s)!"], run.Errors);
        Assert.False(MBuildParams._loaded);
        Assert.True(MParseJsonConfig.buildParamsError);
        // The project file was left sound, so its record must load even though the game has
        // already been asked to quit.
        Assert.True(MProjectInfo._loaded);
    }

    [Theory]
    [MemberData(nameof(ProjectFaults))]
    public void A_faulty_project_file_logs_each_fault_and_asks_to_quit(string what, string json, string[] faults)
    {
        using var run = new ConfigRun(projectJson: json);
        run.StartReader();

        Assert.True(run.QuitRequested, what);
        Assert.Equal([.. faults, "MProjectInfo parsing was finished with error(s)!"], run.Errors);
        Assert.False(MProjectInfo._loaded);
        Assert.True(MParseJsonConfig.projectInfoError);
        Assert.True(MBuildParams._loaded);
    }

    /// <summary>
    /// The two records treat an empty list differently: the build languages come back as one empty
    /// text, while the project lists come back with no entries. Code that counts build languages
    /// therefore sees 1 and not 0.
    /// </summary>
    [Fact]
    public void Empty_language_lists_are_accepted_and_the_build_files_reads_as_one_empty_entry()
    {
        using var run = new ConfigRun(
            Builds.Replace("[\"EN\",\"RU\"]", "[]", StringComparison.Ordinal),
            Project.Replace("[\"EN\"]", "[]", StringComparison.Ordinal).Replace("[\"1280x720\"]", "[]", StringComparison.Ordinal));
        run.StartReader();

        Assert.False(run.QuitRequested);
        Assert.Equal([""], MBuildParams.language);
        Assert.Empty(MProjectInfo.availableLanguages);
        Assert.Empty(MProjectInfo.resolutions);
    }

    [Fact]
    public void A_missing_file_logs_its_read_error_and_does_not_stop_the_game()
    {
        using var run = new ConfigRun(withBuilds: false);
        run.StartReader();

        // One error and no closing "finished with error(s)" line: a file that cannot be read never
        // gets as far as being parsed, which is also why no quit is requested.
        var error = Assert.Single(run.Errors);
        Assert.Contains(MParseJsonConfig.BuildsFileName, error, StringComparison.Ordinal);
        Assert.False(run.QuitRequested);
        Assert.False(MBuildParams._loaded);
        Assert.True(MProjectInfo._loaded);
    }

    [Fact]
    public void With_debug_printing_every_value_is_logged()
    {
        using var run = new ConfigRun(Builds, Project);
        run.StartReader(printDebug: true);

        // The order is part of the expectation: a heading for the file, its members with list
        // entries indexed from 0, then the success line, with the build file wholly before the
        // project file.
        string[] expected =
        [
            "ox_builds.txt parse:", "MBuildParams.language[0] = EN", "MBuildParams.language[1] = RU", "MBuildParams.bundle = org.headway",
            "MBuildParams.innerID = hw-1", "MBuildParams.platform = Linux", "MBuildParams.hasBanner = True", "MBuildParams was parsed successfully!",
            "ox_project.txt parse:", "MProjectInfo.availableLanguages[0] = EN", "MProjectInfo.bannerMethod = top", "MProjectInfo.bannerPosition.x = 10",
            "MProjectInfo.bannerPosition.y = 20", "MProjectInfo.orientation = landscape", "MProjectInfo.resolutions[0] = 1280x720", "MProjectInfo was parsed successfully!",
        ];
        Assert.Equal(expected, run.Logged.Entries.Select(e => e.Message));
    }

    [Fact]
    public void A_second_reader_in_a_later_scene_neither_reads_nor_destroys_itself()
    {
        using var run = new ConfigRun();
        // The scene has to be registered before LoadScene can name it, and its builder adds the
        // second reader once the first has finished.
        run.Host.Run.Scenes.Register("menu", scene => new SceneObject("Config again").AddComponent<MParseJsonConfig>());
        var first = run.StartReader();
        // The file is spoiled after the first read, so a second read would log errors and request
        // a quit. The quit flag staying false shows that the file was not opened again.
        File.WriteAllText(Path.Combine(run.Content, MParseJsonConfig.BuildsFileName), "broken");

        run.Host.LoadScene("menu");
        run.Host.Step(2);

        var readers = PlatformObject.FindObjectsOfType<MParseJsonConfig>();
        // Two readers means that the first outlived the scene change and that the second did not
        // remove itself. The static instance must still be the first.
        Assert.Equal(2, readers.Count);
        Assert.Same(first, MParseJsonConfig.instance);
        Assert.False(run.QuitRequested);
    }

    [Fact]
    public void Asking_for_a_record_answers_at_once_when_loaded_and_after_the_read_otherwise()
    {
        using var run = new ConfigRun();
        var answers = new List<bool>();

        // No reader has been started, so the record is not loaded and the callback has to wait for
        // the frames stepped below. Its argument is the error flag, so false means success.
        MParseJsonConfig.ParseConfigFile(MParseJsonConfig.TypeJson.BuildParams, answers.Add);
        Assert.Empty(answers);
        run.Host.Step(2);
        Assert.Equal([false], answers);

        // Now the record is loaded, and the second answer must arrive inside the call, with no
        // step in between.
        MParseJsonConfig.ParseConfigFile(MParseJsonConfig.TypeJson.BuildParams, answers.Add);
        Assert.Equal([false, false], answers);
    }

    /// <summary>
    /// A fetched file behaves unlike a local one: a 404 gives an empty text, which is then parsed,
    /// fails with "build_params field not found!" and asks to quit, where a missing local file
    /// would not.
    /// </summary>
    [Theory]
    [InlineData(200, false)]
    [InlineData(404, true)]
    public void From_a_data_folder_at_an_address_the_files_are_fetched_and_a_missing_one_reads_as_empty(int status, bool quits)
    {
        // The status applies to the build file alone. The project file is always served well, so
        // any quit is owed to the build file.
        using var server = new LoopbackServer(path => path.EndsWith(MParseJsonConfig.BuildsFileName, StringComparison.Ordinal)
            ? new Reply(status, status == 200 ? Builds : "")
            : Reply.Ok(Project));
        var logged = new MemoryLogSink();
        // Added before the host is made, so that nothing logged from its construction onwards is
        // lost.
        Log.AddSink(logged);
        using var host = new HeadlessHost(new RunOptions { App = ConfigRun.AppWithContent(server.Address + "/content") });
        new SceneObject("Config").AddComponent<MParseJsonConfig>();

        var deadline = DateTime.UtcNow.AddSeconds(10);
        // The fetch runs over a real socket, so the number of frames it takes is unknown. The loop
        // steps until the build record is loaded or has failed, with short sleeps to let the
        // server answer, and gives up after 10 seconds so that a stuck fetch fails the assertions
        // instead of hanging.
        while (!(MBuildParams._loaded || MParseJsonConfig.buildParamsError) && DateTime.UtcNow < deadline)
        {
            host.Step();
            Thread.Sleep(2);
        }

        Assert.Contains("/content/ox_builds.txt", server.Requests);
        Assert.Equal(quits, host.Run.QuitRequested);
        Assert.Equal(!quits, MBuildParams._loaded);
        // Removing the sink stops further collecting but leaves the gathered entries readable for
        // the last check.
        Log.RemoveSink(logged);
        Assert.Equal(quits, logged.Contains(LogLevel.Error, "build_params field not found!"));
    }
}
