/*
 * Checks FileLogSink on real files in a temporary folder: lines are appended across sinks and
 * reach the disk at once, and a sink that is disposed or could not open its file drops lines
 * without throwing.
 */
namespace Headway.Platform.Tests;

public sealed class FileLogSinkTests
{
    [Fact]
    public void Lines_are_appended_with_a_utc_stamp_and_level_and_readable_at_once()
    {
        using var temp = new TempFolder();
        // The test does not create the "logs" folder, so the sink has to.
        var path = Path.Combine(temp.Path, "logs", "headway.log");

        using (var first = new FileLogSink(path))
        {
            first.Write(LogLevel.Info, "Shift started on line A");
        }

        // A second sink on the same path must keep the first one's line, which is why two lines
        // are expected below.
        using var sink = new FileLogSink(path);
        sink.Write(LogLevel.Error, "Signal S12 not found");

        // Read while the sink is still open: every line is already on disk.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Only "\n" is split off, so a line ending in "\r\n" would leave a "\r" and fail both
        // matches.
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z \[Info\] Shift started on line A$", lines[0]);
        Assert.EndsWith(" [Error] Signal S12 not found", lines[1]);
    }

    [Fact]
    public void Writing_after_dispose_or_to_an_unopenable_path_never_throws()
    {
        using var temp = new TempFolder();
        var disposed = new FileLogSink(temp.File("a.log"));
        disposed.Dispose();
        disposed.Write(LogLevel.Info, "late line");

        // A folder where the file should be cannot be opened as a log.
        Directory.CreateDirectory(temp.File("b.log"));
        using var unopenable = new FileLogSink(temp.File("b.log"));
        unopenable.Write(LogLevel.Error, "lost line");

        Assert.False(unopenable.IsOpen);
        // Opening the sink already created the file, and the late line left nothing in it.
        Assert.Equal("", File.ReadAllText(temp.File("a.log")));
    }
}
