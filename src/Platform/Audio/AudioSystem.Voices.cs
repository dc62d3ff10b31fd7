namespace Headway.Platform;

public sealed partial class AudioSystem
{
    // Changes smaller than this are not worth a call to the backend.
    private const float MixTolerance = 1e-4f;

    private void UpdateVoice(AudioVoice voice, double realSeconds)
    {
        if (!voice.Source.IsAlive)
        {
            voice.End();
        }

        if (voice.Ended)
        {
            if (voice.BackendPlaying)
            {
                voice.BackendPlaying = false;
                backend.Stop(voice);
            }

            return;
        }

        if (voice.Paused)
        {
            HoldPaused(voice);
            return;
        }

        if (voice.DelaySeconds > 0.0)
        {
            voice.DelaySeconds -= realSeconds;
            if (voice.DelaySeconds > 0.0)
            {
                return;
            }

            voice.DelaySeconds = 0.0;
        }

        if (!voice.BackendPlaying)
        {
            Mix(voice, push: false);
            voice.BackendPlaying = true;
            voice.SeekPending = false;
            backend.Play(voice);
            return;
        }

        FlushSeek(voice);
        Mix(voice, push: true);
        if (voice.BackendPaused)
        {
            voice.BackendPaused = false;
            backend.Resume(voice);
            return;
        }

        Advance(voice, realSeconds);
    }

    private void HoldPaused(AudioVoice voice)
    {
        if (!voice.BackendPlaying)
        {
            return;
        }

        FlushSeek(voice);
        if (!voice.BackendPaused)
        {
            voice.BackendPaused = true;
            backend.Pause(voice);
        }
    }

    private void Advance(AudioVoice voice, double realSeconds)
    {
        voice.Position += realSeconds * voice.Pitch;
        var length = voice.Clip.LengthSeconds;
        if (voice.Position < length)
        {
            return;
        }

        if (voice.Loop && length > 0f)
        {
            // The backend loops by itself; only our count wraps.
            voice.Position %= length;
            return;
        }

        voice.End();
        voice.BackendPlaying = false;
        backend.Stop(voice);
    }

    private void FlushSeek(AudioVoice voice)
    {
        if (voice.SeekPending)
        {
            voice.SeekPending = false;
            backend.Seek(voice, voice.Time);
        }
    }

    /// <summary>Brings the voice's volume, pan, pitch and loop up to its source, telling the backend when asked.</summary>
    private void Mix(AudioVoice voice, bool push)
    {
        var source = voice.Source;
        var mixed = Scalars.Clamp01(SpatialMix.Volume(source, listenerPosition, volume) * voice.VolumeScale);
        var pan = SpatialMix.Pan(source, listenerPosition, listenerRight);
        var loop = !voice.IsOneShot && source.Loop;
        if (!push)
        {
            (voice.Volume, voice.Pan, voice.Pitch, voice.Loop) = (mixed, pan, source.Pitch, loop);
            return;
        }

        if (WorthTelling(mixed, voice.Volume))
        {
            voice.Volume = mixed;
            backend.SetVolume(voice, mixed);
        }

        if (WorthTelling(pan, voice.Pan))
        {
            voice.Pan = pan;
            backend.SetPan(voice, pan);
        }

        if (source.Pitch != voice.Pitch)
        {
            voice.Pitch = source.Pitch;
            backend.SetPitch(voice, voice.Pitch);
        }

        if (loop != voice.Loop)
        {
            voice.Loop = loop;
            backend.SetLoop(voice, loop);
        }
    }

    /// <summary>
    /// A change past the tolerance, or one that lands on silence, full volume or a side. Only told changes are
    /// kept, so a slow fade still adds up to a call.
    /// </summary>
    private static bool WorthTelling(float next, float current) =>
        next != current && (Math.Abs(next - current) > MixTolerance || next is 0f or 1f or -1f);
}
