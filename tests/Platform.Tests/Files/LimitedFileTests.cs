/*
 * Checks that LimitedFile.ReadAllText matches File.ReadAllText for a file within a byte limit and
 * throws InvalidDataException beyond it, even for a device without an end.
 */
using System.Text;

namespace Headway.Platform.Tests;

public sealed class LimitedFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-8 with mark")]
    [InlineData("utf-16 with mark")]
    public void A_file_up_to_the_limit_reads_as_File_ReadAllText_reads_it(string encoding)
    {
        var path = folder.File("small.txt");
        // Two letters lie outside ASCII, so the 12 characters take 14 bytes in UTF-8 and a limit
        // counted in characters would fail here.
        const string text = "Řidič 81-717";
        File.WriteAllBytes(path, encoding switch
        {
            "utf-8" => Encoding.UTF8.GetBytes(text),
            "utf-8 with mark" => [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(text)],
            _ => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(text)],
        });

        // The limit is inclusive and covers the byte-order mark: the exact file length passes, one
        // byte less throws.
        var bytes = (int)new FileInfo(path).Length;
        Assert.Equal(File.ReadAllText(path), LimitedFile.ReadAllText(path, bytes));
        Assert.Throws<InvalidDataException>(() => LimitedFile.ReadAllText(path, bytes - 1));
    }

    [Fact]
    public void A_device_that_never_ends_is_read_only_up_to_the_limit()
    {
        // A device has no useful file length to check beforehand, so the limit has to hold while
        // bytes are being read.
        Assert.Throws<InvalidDataException>(() => LimitedFile.ReadAllText("/dev/zero", 4096));
    }
}
