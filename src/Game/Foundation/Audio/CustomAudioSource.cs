using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// An authored sound object: it follows the sound switch and volume, holds still while the game is stopped,
/// and can start late, loop with a random clip after a gap, and remove its object when done.
/// </summary>
/// <remarks>
/// A pause that falls in a loop's silent gap, or before a delayed start, cancels the scheduled play; it counts
/// as a sound to continue, so the resume starts it again and the loop goes on.
/// </remarks>
public class CustomAudioSource : Component
{
    public float DelayedStart;

    public bool AutoPlay;

    public bool DestroyOnEnd;

    public bool CustomLoop;

    public float LoopInterval;

    public AudioClip[] LoopSounds = [];

    public bool MuteOnPause = true;

    public bool MuteOnEnd = true;

    public AudioSource? source;

    public float preferredVolume;

    public bool needToContinue;

    /// <summary>Plays after <see cref="DelayedStart"/> when it is above 0, else at once.</summary>
    public void Play()
    {
        if (DelayedStart > 0f)
        {
            Invoke(nameof(StartPlaying), DelayedStart);
        }
        else
        {
            StartPlaying();
        }
    }

    public void Stop()
    {
        CancelScheduledPlay();
        source?.Stop();
        if (DestroyOnEnd)
        {
            Destroy(SceneObject);
        }
    }

    public void Pause()
    {
        if (source == null)
        {
            return;
        }

        var playScheduled = IsInvoking(nameof(Play)) || IsInvoking(nameof(StartPlaying));
        CancelScheduledPlay();
        if (source.IsPlaying || playScheduled)
        {
            needToContinue = true;
        }

        source.Pause();
    }

    public void Resume()
    {
        if (source == null)
        {
            return;
        }

        source.Volume = UserSettings.SoundVolume;
        if (needToContinue)
        {
            needToContinue = false;
            StartPlaying();
        }
    }

    protected override void Start()
    {
        source = GetComponent<AudioSource>();
        if (source == null)
        {
            Destroy(this);
            return;
        }

        preferredVolume = source.Volume;
        UserSettings.SoundVolumeChanged += HandleSoundVolumeChanged;
        UserSettings.SoundChanged += HandleSoundChanged;
        if (!AutoPlay)
        {
            source.Enabled = false;
            return;
        }

        if (DelayedStart > 0f)
        {
            source.Enabled = false;
        }

        Play();
    }

    protected override void Update()
    {
        if (source == null)
        {
            return;
        }

        if (!GameActivity.GameRunning())
        {
            Pause();
        }
        else if (needToContinue)
        {
            Resume();
        }

        source.Volume = UserSettings.SoundVolume;
    }

    protected override void OnDisable()
    {
        UserSettings.SoundVolumeChanged -= HandleSoundVolumeChanged;
        UserSettings.SoundChanged -= HandleSoundChanged;
    }

    private void StartPlaying()
    {
        if (source == null)
        {
            return;
        }

        if (UserSettings.SoundEnabled)
        {
            if (CustomLoop && LoopSounds.Length > 0)
            {
                source.Clip = LoopSounds[RandomValue.Range(0, LoopSounds.Length)];
            }

            source.Enabled = true;
            source.Play();
        }
        else
        {
            source.Enabled = false;
        }

        // Each round of the loop starts as the first did, its delay included.
        if (CustomLoop)
        {
            Invoke(nameof(Play), LoopInterval);
        }
        else if (DestroyOnEnd)
        {
            Destroy(SceneObject, (source.Clip?.LengthSeconds ?? 0f) + 1f);
        }
    }

    private void CancelScheduledPlay()
    {
        CancelInvoke(nameof(Play));
        CancelInvoke(nameof(StartPlaying));
    }

    private void HandleSoundVolumeChanged()
    {
        if (source != null)
        {
            source.Volume = preferredVolume * UserSettings.SoundVolume;
        }
    }

    private void HandleSoundChanged()
    {
        if (source != null)
        {
            source.Enabled = UserSettings.SoundEnabled;
        }
    }
}
