/*
 * Carries one clip through its life: Start sets the source playing and fades it in, Update begins
 * the closing fade near the clip's end, and once the source has stopped Update reports to
 * MusicPlayer and destroys the object. Wait holds the track silent and keeps it from being taken
 * for finished; stop, set by Stop, makes Pause and Resume return at once. While a fader is set it
 * drives the volume and ApplyVolume only updates MaxVolume; SetFader removes the old fader before
 * it adds the next.
 */
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// One music track: fades in, follows the music switch and volume, fades out before its end and tells the
/// player it is over. Switched off, it is held silent at its place and goes on from there when switched on.
/// </summary>
public class CustomMusicSource : Component
{
    public AudioClip? Clip;

    public bool DebugMode;

    public bool Fade = true;

    public bool DestroyOnEnd = true;

    /// <summary>
    /// The level a fade-in rises to; ApplyVolume overwrites it from the settings, or with 0 while
    /// the track is held.
    /// </summary>
    public float MaxVolume = 1f;

    public float FadeTime = 1.5f;

    /// <summary>Held: muted, its position kept in <see cref="wait_time"/>.</summary>
    public bool Wait;

    public float wait_time;

    /// <summary>Ending: pause and resume no longer apply.</summary>
    public bool stop;

    public AudioSource? s;

    public AudioFader? fader;

    public void Stop()
    {
        // Update reports the end only of a track that is not held, so a held one is released here;
        // otherwise it would stay on after its source stops.
        Wait = false;
        stop = true;
        EndFade();
    }

    public void Pause()
    {
        if (stop || s == null)
        {
            return;
        }

        if (Fade)
        {
            SetFader(s.Volume, 0f, stopOnEnd: false);
            // The source plays on while it fades, so the fade's length is added: paused at 40 s
            // with a FadeTime of 1.5, the track resumes at 41.5 s.
            wait_time = s.Time + FadeTime;
        }
        else
        {
            s.Volume = 0f;
            wait_time = s.Time;
        }

        Wait = true;
        Debug("Pause");
    }

    public void Resume() => Resume(Fade);

    public void ForceResume() => Resume(false);

    public void HandleMusicChanged()
    {
        if (UserSettings.musicEnabled && Wait)
        {
            ForceResume();
        }
        else if (!UserSettings.musicEnabled && !Wait)
        {
            Pause();
        }
    }

    public void HandleMusicVolumeChanged() => ApplyVolume();

    public void HandleEndEvent()
    {
        if (GameActivity.GameRunning())
        {
            Stop();
        }
    }

    public void HandlePauseEvent()
    {
        if (!GameActivity.GameRunning() && !Wait)
        {
            Pause();
        }
    }

    public void HandleResumeEvent()
    {
        if (GameActivity.GameRunning())
        {
            ApplyVolume();
            if (Wait)
            {
                Resume();
            }
        }
    }

    protected override void Start()
    {
        s = GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        s.Clip = Clip;
        if (Fade)
        {
            SetFader(0f, MaxVolume, stopOnEnd: false);
        }
        else
        {
            s.Volume = MaxVolume;
        }

        UserSettings.MusicChanged += HandleMusicChanged;
        UserSettings.MusicVolumeChanged += HandleMusicVolumeChanged;
        if (MusicPlayer.Instance is { } player)
        {
            if (!UserSettings.musicEnabled)
            {
                // The fade-in set above would raise the volume again. wait_time is still 0 here,
                // so switching the music on later plays the track from its beginning.
                RemoveFader();
                s.Volume = 0f;
                Wait = true;
            }

            if (player.OnEndStop)
            {
                SafeAnalytics.EndEvent += HandleEndEvent;
            }

            ApplyVolume();
        }

        s.Play();
        Debug("Start");
    }

    protected override void Update()
    {
        if (s == null)
        {
            return;
        }

        // With a 120 s clip and a FadeTime of 1.5 the closing fade begins after 118.5 s; the fader
        // test keeps a running fade from being restarted each frame.
        if (fader == null && Clip != null && s.Time > Clip.LengthSeconds - (Fade ? FadeTime : 0f))
        {
            EndFade();
        }

        if (!s.IsPlaying && !Wait)
        {
            Debug("End");
            MusicPlayer.Instance?.OnTrackEnd(this);
            Destroy(SceneObject);
            return;
        }

        if (GameActivity.GameRunning())
        {
            ApplyVolume();
        }
    }

    protected override void OnDestroy()
    {
        UserSettings.MusicChanged -= HandleMusicChanged;
        UserSettings.MusicVolumeChanged -= HandleMusicVolumeChanged;
        if (MusicPlayer.Instance is { OnEndStop: true })
        {
            SafeAnalytics.EndEvent -= HandleEndEvent;
        }
    }

    // Held music stays silent: the volume is written only while the track is not held.
    private void ApplyVolume()
    {
        MaxVolume = Wait ? 0f : UserSettings.musicVolume * (MusicPlayer.Instance?.Volume ?? 1f);
        if (s != null && fader == null)
        {
            s.Volume = MaxVolume;
        }
    }

    private void Resume(bool fade)
    {
        if (stop || s == null)
        {
            return;
        }

        Wait = false;
        // Computed anew, since ApplyVolume leaves MaxVolume at 0 while the track is held.
        MaxVolume = UserSettings.musicVolume * (MusicPlayer.Instance?.Volume ?? 1f);
        if (fade)
        {
            SetFader(0f, MaxVolume, stopOnEnd: false);
        }
        else
        {
            // A fader left from the pause would go on pulling the volume to 0.
            RemoveFader();
            s.Volume = MaxVolume;
        }

        s.Time = wait_time;
        Debug("Resume");
    }

    private void EndFade()
    {
        if (s == null)
        {
            return;
        }

        if (Fade)
        {
            SetFader(s.Volume, 0f, stopOnEnd: true);
        }
        else
        {
            s.Volume = 0f;
            s.Stop();
        }

        Debug("EndFade");
    }

    private void SetFader(float from, float to, bool stopOnEnd)
    {
        RemoveFader();
        // Equal volumes need no fade, but the stop still counts: a track ended while already at 0
        // has its source stopped at once, so that Update can see it end.
        if (from == to)
        {
            if (stopOnEnd)
            {
                s?.Stop();
            }

            return;
        }

        fader = SceneObject.AddComponent<AudioFader>();
        (fader.From, fader.To, fader.FadeTime, fader.StopOnEnd) = (from, to, FadeTime, stopOnEnd);
        Debug($"Fade {from:0.###} -> {to:0.###} stop {stopOnEnd}");
    }

    private void RemoveFader()
    {
        if (fader != null)
        {
            Destroy(fader);
            fader = null;
        }
    }

    private void Debug(string step)
    {
        if (DebugMode)
        {
            CDebug.Log("CMS " + Name + " " + step);
        }
    }
}
