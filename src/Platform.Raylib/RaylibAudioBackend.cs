/*
 * Plays voices on the sound device, keeping the native side of each one in its BackendHandle. Play
 * stores an alias there for a one-shot and a stream for anything else, and the other voice methods
 * choose their Raylib call by the handle's type, so a voice without a handle is left alone. Update
 * must run regularly to keep the streams fed. Clips get a ClipAudio on first use, which is kept
 * until Dispose frees it ahead of closing the device.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>
/// Sound through Raylib: streams for voices that loop or seek, sound aliases for one-shots. The audio system
/// keeps every play position itself; this only makes the noise.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>
    /// Streams between Play and Stop; Update feeds these, and Dispose unloads the ones still here.
    /// </summary>
    private readonly List<StreamVoice> streams = [];

    /// <summary>
    /// The clip data this backend has created, kept so Dispose can free it.
    /// </summary>
    private readonly List<ClipAudio> clips = [];

    private RaylibAudioBackend()
    {
    }

    public bool IsAvailable => IsAudioDeviceReady();

    /// <summary>Opens the sound device; null (and a logged warning) when there is none, so the game runs silent.</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        // Only the game's warning below speaks of a missing device; the libraries' own reports would repeat it.
        SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            AlsaMessages.Quiet(InitAudioDevice);
        }
        finally
        {
            // Restored in a finally block, so a throwing device start cannot leave Raylib's
            // warnings switched off.
            SetTraceLogLevel(RaylibHost.TraceLevel);
        }

        if (!IsAudioDeviceReady())
        {
            Log.Warning("No sound device could be opened; the game runs silent");
            return null;
        }

        return new RaylibAudioBackend();
    }

    public void Play(AudioVoice voice)
    {
        var clip = ClipOf(voice.Clip);
        if (voice.IsOneShot)
        {
            // A clip that yields no sound leaves the voice without a handle, so later calls for
            // that voice do nothing.
            if (clip.Sound is not { } sound)
            {
                return;
            }

            // An alias shares the sound's sample data but has its own playback state, so several
            // voices can play one clip at once with different volume, pan and pitch.
            var alias = new AliasVoice(LoadSoundAlias(sound));
            // The handle has to be set before ApplyMix, which finds the native sound through it;
            // the other way round the voice would start with Raylib's default mix.
            voice.BackendHandle = alias;
            ApplyMix(voice);
            PlaySound(alias.Alias);
            return;
        }

        if (clip.OpenStream() is not { } music)
        {
            return;
        }

        var stream = new StreamVoice(music);
        voice.BackendHandle = stream;
        streams.Add(stream);
        stream.Music.Looping = voice.Loop;
        ApplyMix(voice);
        PlayMusicStream(stream.Music);
        // A voice may start partway through its clip, so the stream is moved to the voice's own
        // time.
        if (voice.Time > 0f)
        {
            SeekMusicStream(stream.Music, voice.Time);
        }
    }

    public void Stop(AudioVoice voice)
    {
        switch (voice.BackendHandle)
        {
            case AliasVoice alias:
                StopSound(alias.Alias);
                UnloadSoundAlias(alias.Alias);
                break;
            case StreamVoice stream:
                StopMusicStream(stream.Music);
                UnloadMusicStream(stream.Music);
                // Removed in step with the unload; otherwise Update would go on feeding a freed
                // stream.
                streams.Remove(stream);
                break;
        }

        // With the handle gone, a second Stop matches no case and cannot free the same sound
        // twice.
        voice.BackendHandle = null;
    }

    public void Pause(AudioVoice voice)
    {
        switch (voice.BackendHandle)
        {
            case AliasVoice alias:
                PauseSound(alias.Alias);
                break;
            case StreamVoice stream:
                PauseMusicStream(stream.Music);
                break;
        }
    }

    public void Resume(AudioVoice voice)
    {
        switch (voice.BackendHandle)
        {
            case AliasVoice alias:
                ResumeSound(alias.Alias);
                break;
            case StreamVoice stream:
                ResumeMusicStream(stream.Music);
                break;
        }
    }

    /// <summary>
    /// The mix is read from the voice, not from the argument, so the voice must already hold the
    /// new value when this is called; the same goes for pan and pitch.
    /// </summary>
    public void SetVolume(AudioVoice voice, float volume) => ApplyMix(voice);

    public void SetPan(AudioVoice voice, float pan) => ApplyMix(voice);

    public void SetPitch(AudioVoice voice, float pitch) => ApplyMix(voice);

    public void SetLoop(AudioVoice voice, bool loop)
    {
        // An alias plays once to its end, so looping and seeking apply to streams only.
        if (voice.BackendHandle is StreamVoice stream)
        {
            stream.Music.Looping = loop;
        }
    }

    public void Seek(AudioVoice voice, float seconds)
    {
        if (voice.BackendHandle is StreamVoice stream)
        {
            SeekMusicStream(stream.Music, Math.Max(0f, seconds));
        }
    }

    public void Update()
    {
        foreach (var stream in streams)
        {
            // Raylib decodes music in small buffers and refills them only here; if the calls come
            // too far apart, the sound breaks up.
            UpdateMusicStream(stream.Music);
        }
    }

    /// <summary>Frees every stream, alias and sound, then closes the device. The audio system must have let go first.</summary>
    public void Dispose()
    {
        foreach (var stream in streams)
        {
            UnloadMusicStream(stream.Music);
        }

        streams.Clear();
        foreach (var clip in clips)
        {
            clip.Dispose();
        }

        clips.Clear();
        // Closed last, because the streams and sounds above belong to the device.
        CloseAudioDevice();
    }

    // Raylib 5 pans from 1 (left) to 0 (right), with 0.5 in the middle; ours runs from -1 (left) to 1 (right).
    private static float RaylibPan(float pan) => (1f - Math.Clamp(pan, -1f, 1f)) * 0.5f;

    private static void ApplyMix(AudioVoice voice)
    {
        var volume = Math.Clamp(voice.Volume, 0f, 1f);
        // Keeps the pitch above zero, so a voice at 0 or below plays at a hundredth of its speed.
        var pitch = Math.Max(0.01f, voice.Pitch);
        switch (voice.BackendHandle)
        {
            case AliasVoice alias:
                SetSoundVolume(alias.Alias, volume);
                SetSoundPan(alias.Alias, RaylibPan(voice.Pan));
                SetSoundPitch(alias.Alias, pitch);
                break;
            case StreamVoice stream:
                SetMusicVolume(stream.Music, volume);
                SetMusicPan(stream.Music, RaylibPan(voice.Pan));
                SetMusicPitch(stream.Music, pitch);
                break;
        }
    }

    private ClipAudio ClipOf(AudioClip clip)
    {
        // A handle left by another backend instance belongs to that instance, so it is not reused;
        // a new one takes its place on the clip.
        if (clip.BackendHandle is ClipAudio known && known.Owner == this)
        {
            return known;
        }

        var audio = new ClipAudio(this, clip);
        clip.BackendHandle = audio;
        clips.Add(audio);
        return audio;
    }
}
