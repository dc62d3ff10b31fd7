namespace Headway.Platform;

/// <summary>
/// One sound being played: a source's clip or one of its one-shots. The audio system owns its state;
/// a backend reads it and may keep its own handle on it.
/// </summary>
public sealed class AudioVoice
{
    private static int lastId;

    internal AudioVoice(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale)
    {
        Id = Interlocked.Increment(ref lastId);
        Source = source;
        Clip = clip;
        IsOneShot = isOneShot;
        VolumeScale = volumeScale;
    }

    public int Id { get; }

    public AudioClip Clip { get; }

    /// <summary>The source it plays from; it follows the source's volume, pitch and position.</summary>
    public AudioSource Source { get; }

    /// <summary>True for a one-shot: never looped, never sought; a backend may play it as a cheap copy of the clip.</summary>
    public bool IsOneShot { get; }

    public float Volume { get; internal set; }

    public float Pan { get; internal set; }

    public float Pitch { get; internal set; } = 1f;

    public bool Loop { get; internal set; }

    /// <summary>The play position in seconds, as the audio clock counts it.</summary>
    public float Time => (float)Position;

    /// <summary>Backend-owned handle (for example a stream or a sound alias); the platform never reads it.</summary>
    public object? BackendHandle { get; set; }

    internal double Position { get; set; }

    internal float VolumeScale { get; }

    /// <summary>Real seconds left before a delayed play starts.</summary>
    internal double DelaySeconds { get; set; }

    /// <summary>Paused by the game; the backend hears of it at the next update.</summary>
    internal bool Paused { get; set; }

    /// <summary>Stopped or run out; the update tells the backend and drops the voice.</summary>
    internal bool Ended { get; set; }

    internal bool SeekPending { get; set; }

    internal bool BackendPlaying { get; set; }

    internal bool BackendPaused { get; set; }

    /// <summary>Marks the voice over; the next update tells the backend.</summary>
    internal void End()
    {
        if (Ended)
        {
            return;
        }

        Ended = true;
        if (IsOneShot)
        {
            Source.OneShotEnded();
        }
    }

    public override string ToString() => $"{Clip.Name} #{Id}";
}
