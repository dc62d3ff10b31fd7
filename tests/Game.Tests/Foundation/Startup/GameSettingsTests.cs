/*
 * Checks how the game settings are found, read and judged, from the choice of file down to single
 * members. Most tests pass altered JSON text to GameSettings.Parse or a path to GameSettings.Load,
 * then compare the settings returned with what was logged. A shared in-memory sink catches the log
 * lines, and a headless host gives a run in which GameSettings.Current can be asked for. Bad input
 * must never throw here: it has to end in a log entry that names the fault and in settings left
 * unset or at their defaults.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class GameSettingsTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so the entries held
    /// here come from one case and can be counted exactly.
    /// </summary>
    private readonly MemoryLogSink logged = new();
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Field initialisers run before this body, so the host is already up when the sink is added,
    /// and what its construction logs does not reach the entries that the tests count.
    /// </summary>
    public GameSettingsTests() => Log.AddSink(logged);

    /// <summary>
    /// Each row breaks one member in one way: wrong type, wrong form or out of range. For members
    /// nested in an object, the logged name is the dotted path, such as bundleVersions.android,
    /// while the first column stays the outer member because that is the text being replaced.
    /// </summary>
    public static TheoryData<string, string, string> FaultyMembers => new()
    {
        // the settings member, its JSON value, and the member's name as logged
        { "contentServer", "42", "contentServer" },
        { "contentServer", "\"ftp://files.example\"", "contentServer" },
        { "contentServer", "\"http://files.example/?token=abc\"", "contentServer" },
        { "bundleVersions", "{\"android\":\"../../etc\"}", "bundleVersions.android" },
        { "bundleVersions", "{\"iOS\":\"1/2\"}", "bundleVersions.iOS" },
        { "timeServices", "{\"scriptDeploymentKey\":\"short-key\"}", "timeServices.scriptDeploymentKey" },
        { "timeServices", "{\"scriptLibraryId\":\"has spaces in it and is not 33 chars\"}", "timeServices.scriptLibraryId" },
        { "timeServices", "{\"worldClock\":true}", "timeServices.worldClock" },
        { "downloadTimeoutSeconds", "-3", "downloadTimeoutSeconds" },
        { "downloadTimeoutSeconds", "\"15\"", "downloadTimeoutSeconds" },
        { "maxBundleMegabytes", "-5", "maxBundleMegabytes" },
        { "maxBundleMegabytes", "2000", "maxBundleMegabytes" },
        { "maxBundleMegabytes", "1.5", "maxBundleMegabytes" },
        { "maxBundleMegabytes", "\"64\"", "maxBundleMegabytes" },
    };

    /// <summary>
    /// The host goes first, so anything it logs while closing still finds the sink registered. Log
    /// is static and outlives the test, so a sink left behind would go on collecting entries from
    /// later tests.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        Log.RemoveSink(logged);
    }

    /// <summary>
    /// The rows also fix the edge cases: both the two-word and the equals form are read, the last
    /// of two repeated options wins, and an option with no value after it counts as not given. With
    /// neither option nor variable, the path is settings.json inside the content folder passed in.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--settings", "/tmp/a.json" }, null, "/tmp/a.json")]
    [InlineData(new[] { "--settings=/tmp/b.json", "--frames", "3" }, "/tmp/env.json", "/tmp/b.json")]
    [InlineData(new[] { "--settings", "/tmp/a.json", "--settings", "/tmp/c.json" }, null, "/tmp/c.json")]
    [InlineData(new[] { "--frames", "3" }, "/tmp/env.json", "/tmp/env.json")]
    [InlineData(new string[0], null, "/content/settings.json")]
    [InlineData(new[] { "--settings" }, null, "/content/settings.json")]
    public void The_command_line_wins_over_the_environment_which_wins_over_the_shipped_file(string[] args, string? variable, string expected)
    {
        // The lookup answers for FileVariable alone, so a resolver that asked for another variable
        // name would get null and fail the second expectation, /tmp/env.json.
        var path = GameSettings.ResolvePath(args, name => name == GameSettings.FileVariable ? variable : null, "/content");

        Assert.Equal(expected, path);
    }

    [Fact]
    public void The_shipped_file_sets_the_content_server_and_both_bundle_versions_and_leaves_the_time_services_unset()
    {
        var shipped = GameSettings.Load(Path.Combine(RepoFolders.Content, GameSettings.FileName));

        // Anything above Info counts as a failure, so the shipped file may hold neither faulty
        // members nor unknown ones, which are logged as warnings.
        Assert.DoesNotContain(logged.Entries, e => e.Level != LogLevel.Info);
        Assert.StartsWith("http", shipped.ContentServer, StringComparison.Ordinal);
        Assert.NotEqual("", shipped.AndroidVersionBundle);
        Assert.NotEqual("", shipped.iOSVersionBundle);
        Assert.Equal(TimeSpan.FromSeconds(15), shipped.DownloadTimeout);
        Assert.False(shipped.TimeServices.HasScriptEndpoint);
        Assert.False(shipped.TimeServices.HasWorldClock);
    }

    [Fact]
    public void The_run_reads_the_shipped_file_beside_the_game_on_first_use()
    {
        // Nothing in this test loads settings explicitly: asking for Current is what triggers the
        // read, and the run made by the host decides the folder.
        Assert.Equal(Path.Combine(host.Run.App.DataFolders.ContentPath, GameSettings.FileName), GameSettings.Current.Source);
        Assert.True(GameSettings.Current.HasContentServer);
    }

    [Fact]
    public void A_full_file_gives_every_setting_and_no_log_line_shows_an_access_value()
    {
        var settings = GameSettings.Parse(FullFile(), "test.json");

        Assert.Equal("https://files.example/game", settings.ContentServer);
        // The file gives the server with a trailing slash and the argument starts with one, yet
        // the joined address has a single slash between them, because the stored server has lost
        // its own.
        Assert.Equal("https://files.example/game/admin/x", settings.ContentServerUrl("/admin/x"));
        Assert.Equal(("7.1", "7.2"), (settings.AndroidVersionBundle, settings.iOSVersionBundle));
        Assert.Equal(TimeSpan.FromSeconds(20), settings.DownloadTimeout);
        // Megabytes are binary: 8 in the file becomes 8 × 1024 × 1024 = 8,388,608 bytes. The long
        // literal keeps the product in the same type as the property.
        Assert.Equal(8L * 1024 * 1024, settings.MaxBundleBytes);
        var time = settings.TimeServices;
        Assert.True(time.HasScriptEndpoint && time.HasWorldClock);
        Assert.Equal("https://script.example/macros/echo?user_content_key=" + TestSecrets.DeploymentKey + "&lib=" + TestSecrets.LibraryId, time.ScriptRequestUrl);
        Assert.Equal("http://clock.example/api/json/est/now", time.WorldClockUrl);
        Assert.Equal(TimeSpan.FromSeconds(4), time.RequestTimeout);

        // Two routes by which an access value could reach a log are tried: the text form of the
        // settings, and a message holding the full request address that is passed through Redact
        // first. The closing check for "script endpoint set" shows that the text form still tells
        // that the values are present.
        Log.Info(settings.ToString());
        Log.Info(settings.Redact("failed: " + time.ScriptRequestUrl));
        var all = string.Join("\n", logged.Entries.Select(e => e.Message));
        Assert.DoesNotContain(TestSecrets.DeploymentKey, all, StringComparison.Ordinal);
        Assert.DoesNotContain(TestSecrets.LibraryId, all, StringComparison.Ordinal);
        Assert.Contains("script endpoint set", all, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(FaultyMembers))]
    public void A_faulty_member_is_logged_by_name_not_by_value_and_stays_unset(string member, string json, string loggedName)
    {
        var settings = GameSettings.Parse(FullFile().Replace($"\"{member}\": ", $"\"{member}\": {json}, \"was_{member}\": ", StringComparison.Ordinal), "test.json");

        // Filtering by level matters, because the leftover "was_" member is unknown and may add a
        // warning of its own. Exactly one error must remain.
        var error = Assert.Single(logged.Entries, e => e.Level == LogLevel.Error).Message;
        Assert.Contains($"\"{loggedName}\"", error, StringComparison.Ordinal);
        Assert.DoesNotContain(json.Trim('"'), error, StringComparison.Ordinal);
        // Text members are unset when empty. The two numeric ones have no empty state, so falling
        // back to the default is mapped to an empty text and anything else to "changed", which
        // lets one assertion serve all rows.
        var unset = loggedName switch
        {
            "contentServer" => settings.ContentServer,
            "bundleVersions.android" => settings.AndroidVersionBundle,
            "bundleVersions.iOS" => settings.iOSVersionBundle,
            "timeServices.scriptDeploymentKey" => settings.TimeServices.ScriptDeploymentKey,
            "timeServices.scriptLibraryId" => settings.TimeServices.ScriptLibraryId,
            "timeServices.worldClock" => settings.TimeServices.WorldClock,
            "maxBundleMegabytes" => settings.MaxBundleMegabytes == GameSettings.DefaultMaxBundleMegabytes ? "" : "changed",
            _ => settings.DownloadTimeout == GameSettings.DefaultDownloadTimeout ? "" : "changed",
        };
        Assert.Equal("", unset);
    }

    /// <summary>
    /// The second row is valid JSON but an array at the root, so it shows that parsing alone is not
    /// enough: the root must be an object.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    public void Text_that_is_not_a_settings_object_leaves_everything_unset(string json)
    {
        var settings = GameSettings.Parse(json, "broken.json");

        Assert.True(logged.Contains(LogLevel.Error, "broken.json"));
        Assert.False(settings.HasContentServer);
        Assert.Equal("", settings.AndroidVersionBundle);
    }

    [Theory]
    [InlineData("a repeated member", "\"contentServer\": \"http://a.example\", \"contentServer\": ", "repeats the member \"contentServer\"")]
    [InlineData("a lone surrogate", "\"bundleVersions\": { \"x\": \"\\ud800\" }, \"contentServer\": ", "holds an escaped lone surrogate")]
    [InlineData("a lone surrogate in a name", "\"\\udfff\": 1, \"contentServer\": ", "holds an escaped lone surrogate")]
    public void A_file_that_repeats_a_member_or_escapes_a_lone_surrogate_leaves_everything_unset(string fault, string replacement, string message)
    {
        var settings = GameSettings.Parse(FullFile().Replace("\"contentServer\": ", replacement, StringComparison.Ordinal), "test.json");

        var error = Assert.Single(logged.Entries, e => e.Level == LogLevel.Error).Message;
        Assert.True(error.Contains("Settings file test.json " + message, StringComparison.Ordinal), $"{fault}: {error}");
        // The list of faults carries the same text as the log, so whoever shows the faults to the
        // player needs no access to the log.
        Assert.Equal([error], settings.Faults);
        Assert.False(settings.HasContentServer);
    }

    [Fact]
    public void A_missing_file_is_logged_and_leaves_everything_unset()
    {
        var path = Path.Combine(Path.GetTempPath(), "headway-no-such-settings.json");

        var settings = GameSettings.Load(path);

        Assert.True(logged.Contains(LogLevel.Error, path));
        // Source keeps the path that was asked for even when nothing could be read from it.
        Assert.Equal(path, settings.Source);
        Assert.False(settings.HasContentServer);
    }

    /// <summary>
    /// The device never reaches an end, so a reader that went on until the end of the file would
    /// hang or run out of memory. Passing this row needs a limit on the bytes actually read.
    /// </summary>
    [Theory]
    [InlineData("large")]
    [InlineData("/dev/zero")]
    public void A_file_far_larger_than_any_settings_is_not_read_on_and_leaves_everything_unset(string which)
    {
        var path = which;
        if (which == "large")
        {
            path = Path.Combine(Path.GetTempPath(), "headway-large-settings-" + Guid.NewGuid().ToString("N") + ".json");
            // The padding alone is MaxFileBytes long, so the text around it pushes the file just
            // over the limit. It is otherwise valid JSON with a good contentServer, which leaves
            // size as the reason for that member being unset.
            File.WriteAllText(path, "{\"contentServer\": \"https://files.example\", \"pad\": \"" + new string(' ', GameSettings.MaxFileBytes) + "\"}");
        }

        try
        {
            var settings = GameSettings.Load(path);

            Assert.Contains(logged.Entries, e => e.Level == LogLevel.Error && e.Message.Contains($"{path} is larger than {GameSettings.MaxFileBytes} bytes", StringComparison.Ordinal));
            Assert.False(settings.HasContentServer);
        }
        finally
        {
            // The other row names a device and not a file made here, so deletion is tied to the
            // case that wrote one.
            if (which == "large")
            {
                File.Delete(path);
            }
        }
    }

    [Fact]
    public void An_unknown_member_is_warned_about()
    {
        GameSettings.Parse("""{"contentServr": "http://x.example"}""", "typo.json");

        Assert.True(logged.Contains(LogLevel.Warning, "\"contentServr\""));
    }

    /// <summary>
    /// Two dollar signs make double braces the interpolation and leave single braces as plain JSON.
    /// Tests replace pieces of this text by exact match, so a change in spacing after a colon would
    /// leave their input unaltered.
    /// </summary>
    private static string FullFile() => $$"""
        {
          "contentServer": "https://files.example/game/",
          "downloadTimeoutSeconds": 20,
          "maxBundleMegabytes": 8,
          "bundleVersions": { "android": "7.1", "iOS": "7.2" },
          "timeServices": {
            "scriptEndpoint": "https://script.example",
            "scriptDeploymentKey": "{{TestSecrets.DeploymentKey}}",
            "scriptLibraryId": "{{TestSecrets.LibraryId}}",
            "worldClock": "http://clock.example",
            "requestTimeoutSeconds": 4
          }
        }
        """;
}
