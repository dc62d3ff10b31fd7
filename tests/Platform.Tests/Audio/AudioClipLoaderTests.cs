/*
 * Feeds hand-built sound files to the clip loader and checks the clip or the log entry that comes
 * out. Write puts the bytes from SoundFiles into a temporary folder; a test then either calls
 * AudioClipLoader.LoadWav on the file, or starts a host with that folder as its resources root and
 * loads by path without extension. WAV files are decoded into samples, while Ogg and MP3 files
 * give a clip with a length worked out from their headers. A bad WAV yields null and an error, but
 * an unreadable compressed file still yields a clip and a warning.
 */
namespace Headway.Platform.Tests;

public sealed class AudioClipLoaderTests : IDisposable
{
    private readonly TempFolder folder = new();

    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Each row holds a label, the file's bytes and the reason expected in the log. The cuts follow
    /// the WAV layout: 12 bytes of RIFF header, 8 of chunk header and 16 of format data. Keeping 30
    /// bytes therefore breaks off inside the format chunk, and keeping 36 ends right after it,
    /// before any data chunk.
    /// </summary>
    public static TheoryData<string, byte[], string> BrokenWavFiles => new()
    {
        { "empty", [], "not a RIFF/WAVE file" },
        { "not RIFF", SoundFiles.Pcm16(1, 2, 3, 4, 5, 6, 7, 8), "not a RIFF/WAVE file" },
        { "cut in the header", SoundFiles.Wav(1, 1, 8000, 16, SoundFiles.Pcm16(1, 2))[..30], "format chunk is cut short" },
        { "8-bit", SoundFiles.Wav(1, 1, 8000, 8, [1, 2, 3]), "unsupported sample format 1 with 8 bits" },
        { "24-bit", SoundFiles.Wav(1, 1, 8000, 24, [1, 2, 3]), "unsupported sample format 1 with 24 bits" },
        { "ADPCM", SoundFiles.Wav(2, 1, 8000, 4, [1, 2, 3]), "unsupported sample format 2" },
        { "no channels", SoundFiles.Wav(1, 0, 8000, 16, [1, 2], blockAlign: 2), "bad format: 0 channels" },
        { "no rate", SoundFiles.Wav(1, 1, 0, 16, [1, 2]), "bad format: 1 channels at 0 Hz" },
        { "bad block size", SoundFiles.Wav(1, 2, 8000, 16, [1, 2, 3, 4], blockAlign: 3), "bad block size 3" },
        { "data first", SoundFiles.Wav(1, 1, 8000, 16, [1, 2], formatFirst: false), "data comes before the format chunk" },
        { "no data", SoundFiles.Wav(1, 1, 8000, 16, [1, 2])[..36], "no data chunk" },
    };

    [Fact]
    public void A_16_bit_wav_loads_as_a_clip_with_its_length_and_samples()
    {
        // Six samples in two channels make 3 frames, which at 4 Hz last 0.75 s. The extra chunk
        // has an odd length, so the loader must also step over RIFF's padding byte to find the
        // next chunk.
        Write("Sounds/Doors/open.wav", SoundFiles.Wav(1, 2, 4, 16, SoundFiles.Pcm16(100, -100, 200, -200, 300, -300), extraChunk: [1, 2, 3]));
        using var host = new HeadlessHost(new RunOptions { ResourcesRoot = folder.Path });

        var clip = Resources.Load<AudioClip>("Sounds/Doors/open");

        Assert.NotNull(clip);
        Assert.Equal(("open", 2, 4, 3), (clip.Name, clip.Channels, clip.Frequency, clip.SampleFrames));
        Assert.Equal(0.75f, clip.LengthSeconds);
        Assert.Equal([100, -100, 200, -200, 300, -300], clip.Int16Samples!);
        Assert.EndsWith("open.wav", clip.FilePath);
    }

    /// <summary>
    /// Format 3 is WAVE's tag for float samples and 0xFFFE its extensible tag; both must load
    /// alike. Three mono samples at 2 Hz last 1.5 s.
    /// </summary>
    [Theory]
    [InlineData((ushort)3)]
    [InlineData((ushort)0xFFFE)]
    public void A_32_bit_float_wav_loads_its_float_samples(ushort format)
    {
        var file = Write("tone.wav", SoundFiles.Wav(format, 1, 2, 32, SoundFiles.Float32(0.5f, -0.25f, 1f)));

        var clip = AudioClipLoader.LoadWav(file, "tone");

        Assert.NotNull(clip);
        Assert.Equal([0.5f, -0.25f, 1f], clip.FloatSamples!);
        Assert.Equal(1.5f, clip.LengthSeconds);
    }

    [Fact]
    public void A_wav_whose_data_runs_past_its_end_keeps_the_whole_frames_it_has()
    {
        var bytes = SoundFiles.Wav(1, 1, 10, 16, SoundFiles.Pcm16(1, 2, 3, 4));
        // Four samples take 8 bytes. Dropping 3 leaves 5, which is two whole 2-byte frames and a
        // stray byte that is discarded, although the header still promises four.
        var file = Write("cut.wav", bytes[..^3]);

        var clip = AudioClipLoader.LoadWav(file, "cut");

        Assert.Equal([1, 2], clip!.Int16Samples!);
    }

    [Theory]
    [MemberData(nameof(BrokenWavFiles))]
    public void A_broken_wav_loads_as_nothing_with_the_reason_logged(string what, byte[] bytes, string reason)
    {
        Write("Sounds/bad.wav", bytes);
        using var host = new HeadlessHost(new RunOptions { ResourcesRoot = folder.Path });

        var clip = Resources.Load<AudioClip>("Sounds/bad");

        // The label serves only as the failure message, to tell which row broke.
        Assert.True(clip is null, what);
        Assert.True(log.Contains(LogLevel.Error, "bad.wav: " + reason), string.Join("\n", log.Entries));
    }

    /// <summary>
    /// The length is the last granule position over the rate: 88200 / 44100 = 2 s for Vorbis. Opus
    /// first takes off the 312 samples of pre-skip given in its header, so (48312 - 312) / 48000 =
    /// 1 s.
    /// </summary>
    [Theory]
    [InlineData("vorbis", 2, 88200L, 2f, 44100)]
    [InlineData("opus", 1, 48312L, 1f, 48000)]
    public void An_ogg_file_is_left_to_stream_with_its_length_read_from_its_pages(string codec, int channels, long granule,
        float expectedSeconds, int expectedRate)
    {
        var header = codec == "vorbis" ? SoundFiles.VorbisHeader(channels, 44100) : SoundFiles.OpusHeader(channels, 312);
        Write("Music/Game/track.ogg", SoundFiles.Ogg(header, granule));
        using var host = new HeadlessHost(new RunOptions { ResourcesRoot = folder.Path });

        var clip = Resources.Load<AudioClip>("Music/Game/track")!;

        Assert.Equal((expectedSeconds, expectedRate, channels), (clip.LengthSeconds, clip.Frequency, clip.Channels));
        Assert.False(clip.HasSamples);
        Assert.EndsWith("track.ogg", clip.FilePath);
    }

    /// <summary>
    /// Without a frame count the bit rate decides: 16000 bytes last 1 s, which is 128 kbit/s, and
    /// tags before or after the audio must not add to it. With a count of 100 frames, 100 * 1152 /
    /// 44100 = 2.6122 s, whereas the bit rate would give 0.25 s for those 4000 bytes.
    /// </summary>
    [Theory]
    [InlineData(16000, null, false, 90, 1f)]
    [InlineData(16000, null, true, 90, 1f)]
    [InlineData(16000, null, false, 200_000, 1f)]
    [InlineData(4000, 100u, false, 90, 2.6122f)]
    public void An_mp3_file_takes_its_length_from_its_frame_count_or_its_bit_rate(int audioBytes, uint? xingFrames,
        bool trailingTag, int tagBytes, float expectedSeconds)
    {
        Write("Music/Menu/theme.mp3", SoundFiles.Mp3(audioBytes, xingFrames, trailingTag, tagBytes));
        using var host = new HeadlessHost(new RunOptions { ResourcesRoot = folder.Path });

        var clip = Resources.Load<AudioClip>("Music/Menu/theme")!;

        Assert.Equal(expectedSeconds, clip.LengthSeconds, 0.0001f);
        Assert.Equal((44100, 2), (clip.Frequency, clip.Channels));
    }

    [Theory]
    [InlineData("noise.ogg")]
    [InlineData("noise.mp3")]
    public void A_compressed_file_with_no_readable_header_still_loads_with_no_length(string name)
    {
        Write(name, new byte[200]);
        using var host = new HeadlessHost(new RunOptions { ResourcesRoot = folder.Path });

        var clip = Resources.Load<AudioClip>("noise")!;

        Assert.Equal(0f, clip.LengthSeconds);
        Assert.True(log.Contains(LogLevel.Warning, name + " has no length we can read"));
    }

    /// <summary>
    /// Creates the missing subfolders first, as WriteAllBytes doesn't, and returns the full path
    /// for tests that call the loader directly.
    /// </summary>
    private string Write(string relativePath, byte[] bytes)
    {
        var file = Path.Combine(folder.Path, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return file;
    }
}
