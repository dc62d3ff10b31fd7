namespace Headway.Platform;

/// <summary>
/// What makes the sound. The audio system calls it only from its once-a-frame update, on the main thread,
/// and keeps every play position on its own clock, so a backend never decides when a sound ends.
/// </summary>
/// <remarks>
/// Each voice is played at most once: <see cref="Play"/> starts it, <see cref="Stop"/> ends it for good and a
/// replay comes as a new voice. When a setter is called the voice already carries the new value. Volumes are
/// final (source, listener and distance all applied) in [0, 1]; pan runs from -1 (left) to 1 (right).
/// </remarks>
public interface IAudioBackend
{
    /// <summary>False when there is no sound device; everything is still timed and mixed.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts <see cref="AudioVoice.Clip"/> at <see cref="AudioVoice.Time"/> with the voice's volume, pan, pitch and loop.</summary>
    void Play(AudioVoice voice);

    /// <summary>Ends the voice: it was stopped, its source went away, or its clip ran out.</summary>
    void Stop(AudioVoice voice);

    void Pause(AudioVoice voice);

    void Resume(AudioVoice voice);

    void SetVolume(AudioVoice voice, float volume);

    void SetPan(AudioVoice voice, float pan);

    void SetPitch(AudioVoice voice, float pitch);

    void SetLoop(AudioVoice voice, bool loop);

    /// <summary>Moves a playing or paused voice to a play position in seconds.</summary>
    void Seek(AudioVoice voice, float seconds);

    /// <summary>Once a frame after the voices were updated, for a backend that feeds streams.</summary>
    void Update();
}
