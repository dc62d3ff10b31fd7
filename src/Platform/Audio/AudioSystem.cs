using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// The run's audio: it keeps every voice's play position on its own clock, mixes each source for the listener
/// and tells the backend what changed, once a frame after the late steps.
/// </summary>
/// <remarks>
/// Voices advance by the real frame time × pitch, so a sequence timed by clip lengths runs the same with or
/// without a sound card. A voice started or resumed during a frame starts at the end of that frame and counts
/// from the next one. When a voice passes its clip's length it wraps if it loops, else it ends.
/// </remarks>
public sealed partial class AudioSystem
{
    private readonly List<AudioVoice> voices = [];

    private readonly List<AudioListener> listeners = [];

    private IAudioBackend backend = new SilentAudioBackend();

    private float volume = 1f;

    private Vector3 listenerPosition;

    private Vector3 listenerRight = Vector3.UnitX;

    /// <summary>What makes the sound; silent until a host sets one. Playing voices move over to the new one.</summary>
    public IAudioBackend Backend
    {
        get => backend;
        set => SwitchBackend(value ?? new SilentAudioBackend());
    }

    /// <summary>The volume of everything heard, 0 to 1 (also <see cref="AudioListener.Volume"/>).</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Scalars.Clamp01(value) : 1f;
    }

    /// <summary>The listener heard from: the one enabled last; null when none is enabled.</summary>
    public AudioListener? ActiveListener => listeners.Count > 0 ? listeners[^1] : null;

    /// <summary>One-shots that have not run out or been stopped.</summary>
    public int ActiveOneShotCount
    {
        get
        {
            var count = 0;
            foreach (var voice in voices)
            {
                count += voice is { IsOneShot: true, Ended: false } ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>Once a frame, after the late steps.</summary>
    internal void Update() => Advance(Run.Current.Clock.UnscaledDeltaTime);

    internal void Advance(double realSeconds)
    {
        TakeListenerPose();
        foreach (var voice in voices)
        {
            try
            {
                UpdateVoice(voice, realSeconds);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Audio voice {voice}");
                voice.End();
                voice.BackendPlaying = false;
            }
        }

        voices.RemoveAll(static v => v.Ended && !v.BackendPlaying);
        try
        {
            backend.Update();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Audio backend update");
        }
    }

    internal void Add(AudioVoice voice) => voices.Add(voice);

    internal void AddListener(AudioListener listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => listeners.Remove(listener);

    internal float VolumeOf(AudioSource source)
    {
        TakeListenerPose();
        return SpatialMix.Volume(source, listenerPosition, volume);
    }

    internal float PanOf(AudioSource source)
    {
        TakeListenerPose();
        return SpatialMix.Pan(source, listenerPosition, listenerRight);
    }

    internal bool HasPlayingOneShot(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice is { IsOneShot: true, Ended: false, Paused: false } && ReferenceEquals(voice.Source, source))
            {
                return true;
            }
        }

        return false;
    }

    internal void EndOneShotsOf(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.IsOneShot && ReferenceEquals(voice.Source, source))
            {
                voice.End();
            }
        }
    }

    internal void PauseOneShotsOf(AudioSource source, bool paused)
    {
        foreach (var voice in voices)
        {
            if (voice.IsOneShot && !voice.Ended && ReferenceEquals(voice.Source, source))
            {
                voice.Paused = paused;
            }
        }
    }

    private void TakeListenerPose()
    {
        var listener = ActiveListener;
        listenerPosition = listener is null ? Vector3.Zero : listener.Position;
        listenerRight = listener is null ? Vector3.UnitX : listener.Right;
    }

    private void SwitchBackend(IAudioBackend next)
    {
        if (ReferenceEquals(next, backend))
        {
            return;
        }

        foreach (var voice in voices)
        {
            if (voice.BackendPlaying)
            {
                try
                {
                    backend.Stop(voice);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Stopping audio voice {voice}");
                }
            }

            // The next update plays it on the new backend from where it is.
            voice.BackendPlaying = voice.BackendPaused = voice.SeekPending = false;
            voice.BackendHandle = null;
        }

        backend = next;
    }
}
