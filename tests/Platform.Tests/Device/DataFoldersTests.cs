/*
 * Checks where DataFolders puts data, logs and content, and how it reports folders it cannot
 * create. Resolve receives the arguments and a lookup function for variables, so the tests never
 * alter the real environment. EnsureCreated then works on disk, inside a temporary folder, and
 * returns its findings as a result instead of throwing.
 */
namespace Headway.Platform.Tests;

public sealed class DataFoldersTests
{
    private const string Home = "/home/driver";

    /// <summary>
    /// Columns follow the theory's parameters: arguments, data variable, XDG data, XDG state,
    /// expected data, expected logs. An argument or data variable is used as it stands, with logs
    /// beneath it; XDG folders gain a "headway" subfolder, and logs go under state. A --data-dir
    /// without a value falls through to the variable, and empty or relative XDG values fall through
    /// to home.
    /// </summary>
    public static TheoryData<string[], string?, string?, string?, string, string> Cases => new()
    {
        { ["--data-dir", "/srv/arg"], "/srv/env", "/xdg/data", "/xdg/state", "/srv/arg", "/srv/arg/logs" },
        { ["--fullscreen", "--data-dir=/srv/arg"], "/srv/env", null, null, "/srv/arg", "/srv/arg/logs" },
        { [], "/srv/env", "/xdg/data", "/xdg/state", "/srv/env", "/srv/env/logs" },
        { ["--data-dir"], "/srv/env", null, null, "/srv/env", "/srv/env/logs" },
        { [], null, "/xdg/data", "/xdg/state", "/xdg/data/headway", "/xdg/state/headway" },
        { [], "", "", "", Home + "/.local/share/headway", Home + "/.local/state/headway" },
        { [], null, "relative/data", "relative/state", Home + "/.local/share/headway", Home + "/.local/state/headway" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_argument_beats_the_variable_which_beats_the_xdg_folders_which_beat_home(
        string[] args, string? dataDir, string? xdgData, string? xdgState, string expectedData, string expectedLogs)
    {
        var environment = new Dictionary<string, string?>
        {
            ["HEADWAY_DATA_DIR"] = dataDir,
            ["XDG_DATA_HOME"] = xdgData,
            ["XDG_STATE_HOME"] = xdgState,
            ["HOME"] = Home,
        };

        // GetValueOrDefault answers null for an unknown name as well as for an unset one, so
        // Resolve may ask for other variables without an exception.
        var folders = DataFolders.Resolve(args, name => environment.GetValueOrDefault(name));

        Assert.Equal(expectedData, folders.PersistentDataPath);
        Assert.Equal(expectedLogs, folders.LogsPath);
        // Content lies beside the program whatever the arguments and variables say.
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "content"), folders.ContentPath);
    }

    [Fact]
    public void A_relative_data_dir_is_taken_from_the_working_folder()
    {
        var folders = DataFolders.Resolve(["--data-dir", "saves"], _ => null);

        Assert.Equal(Path.GetFullPath("saves"), folders.PersistentDataPath);
    }

    [Fact]
    public void EnsureCreated_makes_both_writable_folders()
    {
        using var temp = new TempFolder();
        var folders = DataFolders.Resolve([], name => name == "HEADWAY_DATA_DIR" ? temp.File("data") : null);

        folders.EnsureCreated();

        Assert.True(Directory.Exists(folders.PersistentDataPath));
        Assert.True(Directory.Exists(folders.LogsPath));
    }

    [Theory]
    [InlineData("data", false, false)]
    [InlineData("data/logs", true, false)]
    public void A_file_in_place_of_a_writable_folder_is_a_problem_to_tell_never_a_crash(string fileAt, bool canKeepData, bool canWriteLogs)
    {
        using var temp = new TempFolder();
        var folders = DataFolders.Resolve([], name => name == "HEADWAY_DATA_DIR" ? temp.File("data") : null);
        // For "data/logs" this creates "data" as a real folder, so only the logs are blocked; for
        // "data" the parent is the temporary folder itself.
        Directory.CreateDirectory(Path.GetDirectoryName(temp.File(fileAt))!);
        File.WriteAllText(temp.File(fileAt), "not a folder");

        var check = folders.EnsureCreated();

        Assert.Equal((canKeepData, canWriteLogs), (check.CanKeepData, check.CanWriteLogs));
        // Logs lie inside the data folder, so a file at "data" blocks both and gives two problems,
        // while one at "data/logs" gives one.
        Assert.Equal(canKeepData ? 1 : 2, check.Problems.Count);
        Assert.All(check.Problems, p => Assert.Contains("is a file, not a folder", p.Message, StringComparison.Ordinal));
        // The data folder's problem comes first in the list when both are reported.
        Assert.Equal(canKeepData ? StorageProblemKind.LogsFolderUnusable : StorageProblemKind.DataFolderUnusable, check.Problems[0].Kind);
    }
}
