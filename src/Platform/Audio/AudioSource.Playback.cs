namespace Headway.Platform;

public sealed partial class AudioSource
{
    private AudioVoice? voice;

    private double startPosition;

    private bool playedOnAwake;

    private int liveOneShots;

    /// <summary>True while the clip plays (or waits out its delay) or a one-shot sounds; false when paused.</summary>
    public bool IsPlaying =>
        voice is { Ended: false, Paused: false } || (liveOneShots > 0 && Run.Current.Audio.HasPlayingOneShot(this));

    /// <summary>The clip's play position in seconds; setting it seeks, or sets where the next play starts.</summary>
    public float Time
    {
        get => voice is { Ended: false } playing ? playing.Time : (float)startPosition;
        set
        {
            if (!float.IsFinite(value))
            {
                return;
            }

            var position = Math.Clamp(value, 0f, clip?.LengthSeconds ?? 0f);
            if (voice is { Ended: false } playing)
            {
                playing.Position = position;
                playing.SeekPending = playing.BackendPlaying;
            }
            else
            {
                startPosition = position;
            }
        }
    }

    public void Play() => Begin(0.0);

    /// <summary>Plays after a delay in real seconds.</summary>
    public void PlayDelayed(float delaySeconds) => Begin(float.IsFinite(delaySeconds) ? Math.Max(0f, delaySeconds) : 0f);

    /// <summary>Holds the clip and its one-shots where they are.</summary>
    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    /// <summary>Stops the clip and its one-shots; the next play starts from the beginning.</summary>
    public void Stop()
    {
        StopClip();
        if (liveOneShots > 0)
        {
            Run.Current.Audio.EndOneShotsOf(this);
        }
    }

    /// <summary>Plays a clip once over whatever this source plays, at the source's volume × the scale.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null)
        {
            Log.Warning($"Audio source {Name}: no clip to play once");
            return;
        }

        if (CanPlay())
        {
            liveOneShots++;
            var scale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 1f;
            Run.Current.Audio.Add(new AudioVoice(this, oneShot, isOneShot: true, scale));
        }
    }

    internal void OneShotEnded() => liveOneShots--;

    protected override void OnEnable()
    {
        if (PlayOnEnable && clip is not null)
        {
            playedOnAwake = true;
            Play();
            return;
        }

        if (!playedOnAwake)
        {
            playedOnAwake = true;
            if (PlayOnAwake && clip is not null)
            {
                Play();
            }
        }
    }

    protected override void OnDisable() => Stop();

    internal override void OnCloned()
    {
        voice = null;
        startPosition = 0.0;
        playedOnAwake = false;
        liveOneShots = 0;
    }

    private void StopClip()
    {
        voice?.End();
        voice = null;
        startPosition = 0.0;
    }

    private void Begin(double delaySeconds)
    {
        if (clip is null || !CanPlay())
        {
            return;
        }

        var from = voice is { Ended: false } ? 0.0 : startPosition;
        voice?.End();
        voice = new AudioVoice(this, clip, isOneShot: false, 1f) { Position = from, DelaySeconds = delaySeconds };
        startPosition = 0.0;
        Run.Current.Audio.Add(voice);
    }

    private void SetPaused(bool paused)
    {
        if (voice is { Ended: false })
        {
            voice.Paused = paused;
        }

        if (liveOneShots > 0)
        {
            Run.Current.Audio.PauseOneShotsOf(this, paused);
        }
    }

    private bool CanPlay()
    {
        if (IsAlive && Enabled && !SceneObject.IsTemplate && SceneObject.ActiveInHierarchy)
        {
            return true;
        }

        Log.Warning($"Cannot play audio source {Name}: it is disabled or its object is inactive");
        return false;
    }
}
