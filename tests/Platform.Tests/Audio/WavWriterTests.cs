/*
 * Checks the bytes WavWriter encodes and the way it saves them to disk. Encoding tests read header
 * fields and samples back at fixed offsets through the small helpers at the end. Saving tests work
 * in a temporary folder of their own, which Dispose removes after each test.
 */
using System.Buffers.Binary;

namespace Headway.Platform.Tests;

public sealed class WavWriterTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_three_sample_mono_clip_has_the_canonical_header_and_six_data_bytes()
    {
        var bytes = WavWriter.Encode(AudioClip.Create("take", new[] { 0f, 0.5f, -0.5f }, 1, 10000));

        // 44 is 12 bytes of RIFF header, 24 of format chunk and 8 of data chunk header; three
        // 16-bit samples add 6.
        Assert.Equal(44 + 6, bytes.Length);
        Assert.Equal("RIFF", Text(bytes, 0));
        Assert.Equal(36 + 6, Int32(bytes, 4));
        Assert.Equal("WAVEfmt ", Text(bytes, 8, 8));
        Assert.Equal((16, 1, 1), (Int32(bytes, 16), Int16(bytes, 20), Int16(bytes, 22)));
        Assert.Equal((10000, 20000), (Int32(bytes, 24), Int32(bytes, 28)));
        Assert.Equal((2, 16), (Int16(bytes, 32), Int16(bytes, 34)));
        Assert.Equal(("data", 6), (Text(bytes, 36), Int32(bytes, 40)));
        // 0.5 * 32767 is 16383.5, which must be rounded to 16384; cutting off the fraction would
        // give 16383.
        Assert.Equal([0, 16384, -16384], [Int16(bytes, 44), Int16(bytes, 46), Int16(bytes, 48)]);
    }

    [Theory]
    [InlineData(1.5f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(1f, 32767)]
    [InlineData(float.PositiveInfinity, 32767)]
    [InlineData(float.NaN, 0)]
    public void Samples_outside_the_range_are_clamped(float sample, int expected)
    {
        var bytes = WavWriter.Encode(new[] { sample }, 1, 8000);

        Assert.Equal(expected, Int16(bytes, 44));
    }

    [Fact]
    public void A_stereo_16_bit_clip_keeps_its_channels_rate_and_samples()
    {
        var bytes = WavWriter.Encode(AudioClip.Create("st", new short[] { 1, -2, 3, -4 }, 2, 22050));

        // The byte rate is 22050 frames of 2 channels at 2 bytes, 88200, and one frame takes 4
        // bytes.
        Assert.Equal((2, 22050, 88200, 4), (Int16(bytes, 22), Int32(bytes, 24), Int32(bytes, 28), Int16(bytes, 32)));
        Assert.Equal(8, Int32(bytes, 40));
        // Samples that are already 16-bit pass through unscaled, with the channels still
        // interleaved.
        Assert.Equal([1, -2, 3, -4], [Int16(bytes, 44), Int16(bytes, 46), Int16(bytes, 48), Int16(bytes, 50)]);
    }

    [Fact]
    public void Save_adds_the_extension_and_leaves_no_temporary_file()
    {
        var path = WavWriter.Save(AudioClip.Create("t", new[] { 0.25f }, 1, 10000), Path.Combine(folder.Path, "temp"));

        Assert.Equal(Path.Combine(folder.Path, "temp.wav"), path);
        Assert.Equal(46, new FileInfo(path).Length);
        Assert.Equal(["temp.wav"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_failed_save_keeps_the_last_file()
    {
        var target = Path.Combine(folder.Path, "temp");
        WavWriter.Save(AudioClip.Create("t", new[] { 0.25f }, 1, 10000), target);
        // A directory under the temporary file's name makes the second save fail before it can
        // replace the target. The exception type differs between platforms, so either kind is
        // accepted.
        Directory.CreateDirectory(target + ".wav.tmp");

        var failure = Record.Exception(() => WavWriter.Save(AudioClip.Create("t", new[] { 0.5f, 0.5f }, 1, 10000), target));

        Assert.True(failure is IOException or UnauthorizedAccessException, failure?.ToString());

        // The first clip takes 44 + 2 bytes and the second would take 48, so the length tells
        // which one is on disk.
        Assert.Equal(46, new FileInfo(target + ".wav").Length);
    }

    private static string Text(byte[] bytes, int at, int length = 4) => System.Text.Encoding.ASCII.GetString(bytes, at, length);

    private static int Int32(byte[] bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));

    private static int Int16(byte[] bytes, int at) => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at));
}
