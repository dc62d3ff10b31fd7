/*
 * Checks how ApplicationInfo opens addresses, asks for a quit and obtains its device id. The
 * opener is passed in as a delegate, so the tests collect addresses in a list and start no
 * browser. An accepted address must reach both that list and OpenedUrls, while a refused one
 * reaches neither and leaves a warning.
 */
using System.ComponentModel;

namespace Headway.Platform.Tests;

public sealed class ApplicationInfoTests
{
    private readonly List<string> opened = [];

    [Theory]
    [InlineData("https://headway.test/lines?city=praha", "https://headway.test/lines?city=praha")]
    [InlineData("http://headway.test", "http://headway.test/")]
    [InlineData("https://headway.test/a b\"c", "https://headway.test/a%20b%22c")]
    public void OpenUrl_hands_the_browser_the_parsed_http_address(string url, string expected)
    {
        var app = NewApp();

        app.OpenUrl(url);

        // The parsed form is expected, not the raw text: a bare host gains a slash, a space
        // becomes %20 and a quote %22.
        Assert.Equal([expected], opened);
        Assert.Equal([expected], app.OpenedUrls);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:driver@headway.test")]
    [InlineData("headway.test/lines")]
    [InlineData("; rm -rf ~")]
    [InlineData("")]
    public void OpenUrl_refuses_anything_but_absolute_http_and_logs_it(string url)
    {
        var app = NewApp();
        using var log = new LogCapture();

        app.OpenUrl(url);

        Assert.Empty(opened);
        Assert.Empty(app.OpenedUrls);
        Assert.True(log.Contains(LogLevel.Warning, "Refused to open"));
    }

    [Fact]
    public void A_browser_that_fails_to_start_is_a_warning_not_a_crash()
    {
        // Win32Exception is what starting a process throws when the program cannot be launched;
        // its message has to appear in the warning.
        var app = new ApplicationInfo(Folders(), "id", SystemLanguage.Czech, urlOpener: _ => throw new Win32Exception("no browser"));
        using var log = new LogCapture();

        app.OpenUrl("https://headway.test/");

        Assert.True(log.Contains(LogLevel.Warning, "no browser"));
    }

    [Fact]
    public void Quit_is_only_requested_for_the_host_to_carry_out()
    {
        var app = NewApp();
        Assert.False(app.QuitRequested);

        app.Quit();

        // Quit only raises this flag; the process goes on running, or the test could not get here.
        Assert.True(app.QuitRequested);
    }

    [Fact]
    public void Create_gives_the_device_id_kept_in_the_data_folder()
    {
        using var temp = new TempFolder();
        var folders = DataFolders.Resolve(["--data-dir", temp.Path], _ => null);

        var app = ApplicationInfo.Create(folders, new MemoryPreferenceStore());

        Assert.Equal(File.ReadAllText(temp.File(DeviceIdentifier.FileName)), app.DeviceId);
        Assert.Same(folders, app.DataFolders);
        // In a semantic version a plus sign introduces build metadata, which must not show up
        // here.
        Assert.DoesNotContain('+', app.Version);
    }

    private ApplicationInfo NewApp() => new(Folders(), "id", SystemLanguage.Czech, "1.0.0", opened.Add);

    private static DataFolders Folders() => new("/tmp/headway-unused", "/tmp/headway-unused/logs", "/tmp/headway-unused/content");
}
