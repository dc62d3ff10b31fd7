namespace Headway.Platform;

/// <summary>
/// Teaches the resources to read sound files. WAV files are read whole (16-bit PCM or 32-bit float);
/// OGG and MP3 files are left to the backend to stream and only their headers are read, for the length.
/// </summary>
public static class AudioClipLoader
{
    public static void Register(ResourceLibrary library)
    {
        library.RegisterFileLoader(".wav", static (file, path) => LoadWav(file, Path.GetFileName(path)));
        library.RegisterFileLoader(".ogg", static (file, path) => LoadStreamed(file, Path.GetFileName(path), OggInfoReader.Read));
        library.RegisterFileLoader(".mp3", static (file, path) => LoadStreamed(file, Path.GetFileName(path), Mp3InfoReader.Read));
    }

    /// <summary>The clip in a WAV file, or null (and a logged error) when the file is not one we can play.</summary>
    public static AudioClip? LoadWav(string filePath, string name)
    {
        try
        {
            var clip = WavReader.Read(File.ReadAllBytes(filePath), name, filePath, out var error);
            if (clip is null)
            {
                Log.Error($"Cannot load sound {filePath}: {error}");
            }

            return clip;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read sound {filePath}: {e.Message}");
            return null;
        }
    }

    private static AudioClip LoadStreamed(string filePath, string name, Func<string, StreamedFileInfo?> readInfo)
    {
        StreamedFileInfo? info = null;
        try
        {
            info = readInfo(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read sound {filePath}: {e.Message}");
        }

        if (info is null)
        {
            // The backend may still play it; headless, it lasts no time at all.
            Log.Warning($"Sound {filePath} has no length we can read; it counts as 0 s");
        }

        return new AudioClip(name, info?.LengthSeconds ?? 0f, info?.Frequency ?? 0, info?.Channels ?? 0, filePath);
    }
}
