using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>
/// What the backend keeps per clip: the decoded sound one-shots alias, and the WAV a generated clip streams from.
/// Made on first play; a clip that cannot be read is warned about once and stays silent.
/// </summary>
internal sealed unsafe class ClipAudio : IDisposable
{
    private const string WavFileType = ".wav";

    private readonly AudioClip clip;

    private Sound? sound;

    private bool soundTried;

    private bool streamWarned;

    public ClipAudio(RaylibAudioBackend owner, AudioClip clip)
    {
        Owner = owner;
        this.clip = clip;
        Wav = WavBuffer.From(clip);
    }

    public RaylibAudioBackend Owner { get; }

    public WavBuffer? Wav { get; }

    /// <summary>The whole clip decoded in memory, for one-shots to alias; null when it cannot be loaded.</summary>
    public Sound? Sound
    {
        get
        {
            if (soundTried)
            {
                return sound;
            }

            soundTried = true;
            var loaded = Decode();
            if (loaded is { } s && IsSoundValid(s))
            {
                sound = s;
            }
            else
            {
                Log.Warning($"Sound {clip.Name} could not be loaded; it plays silent");
            }

            return sound;
        }
    }

    /// <summary>A new stream of the clip, for a voice that may loop or seek; null when it cannot be opened.</summary>
    public Music? OpenStream()
    {
        Music music;
        if (clip.FilePath is { } path && !clip.HasSamples)
        {
            music = LoadMusicStream(path);
        }
        else if (Wav is { } wav)
        {
            using var fileType = WavFileType.ToAnsiBuffer();
            music = LoadMusicStreamFromMemory(fileType.AsPointer(), wav.Data, wav.Size);
        }
        else
        {
            return null;
        }

        if (IsMusicValid(music))
        {
            return music;
        }

        if (!streamWarned)
        {
            streamWarned = true;
            Log.Warning($"Sound {clip.Name} could not be streamed; it plays silent");
        }

        return null;
    }

    public void Dispose()
    {
        if (sound is { } s)
        {
            UnloadSound(s);
        }

        sound = null;
        Wav?.Dispose();
        if (ReferenceEquals(clip.BackendHandle, this))
        {
            clip.BackendHandle = null;
        }
    }

    private Sound? Decode()
    {
        if (clip.FilePath is { } path && !clip.HasSamples)
        {
            return LoadSound(path);
        }

        if (Wav is not { } wav)
        {
            return null;
        }

        using var fileType = WavFileType.ToAnsiBuffer();
        var wave = LoadWaveFromMemory(fileType.AsPointer(), wav.Data, wav.Size);
        if (!IsWaveValid(wave))
        {
            return null;
        }

        var loaded = LoadSoundFromWave(wave);
        UnloadWave(wave);
        return loaded;
    }
}
