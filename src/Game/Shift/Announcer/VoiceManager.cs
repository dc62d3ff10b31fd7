using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>
/// The driver's announcement: at a platform with open doors the microphone button records up to 10 s, and a
/// take longer than 2 s is played back at once on the cab's speaker while the waiting passengers react.
/// </summary>
public partial class VoiceManager : Component
{
    public enum StateRec
    {
        wait = 0,
        rec = 1,
        listen = 2,
    }

    public const float MaxRecordSeconds = 10f;

    public const int RecordFrequency = 10000;

    /// <summary>Takes this long or shorter are dropped.</summary>
    public const float MinPlaySeconds = 2f;

    /// <summary>The recording indicator's tweens, played forward while recording.</summary>
    public Tweener[] tweenAlpha = [];

    /// <summary>Shows and hides the microphone button.</summary>
    public Tweener? mainTween;

    public SceneObject? MicObj;

    public StateRec stateStatus = StateRec.rec;

    public AudioSource? voice;

    public bool recording;

    public float timeRec;

    /// <summary>The train stands at a platform with open doors; the mood writes it.</summary>
    public bool isStation;

    /// <summary>The microphone used; null asks for the default input.</summary>
    public string? selectedDevice;

    private static VoiceManager? instance;

    public static VoiceManager? Instance => instance != null ? instance : null;

    /// <summary>The microphone button.</summary>
    public void ClickRecord()
    {
        AnalyticsGame.ControlMic();
        if (!isStation)
        {
            return;
        }

        switch (stateStatus)
        {
            case StateRec.rec:
                RecMethod();
                break;
            case StateRec.listen:
                ListenMethod();
                break;
        }
    }

    /// <summary>The recording pop-up has finished appearing.</summary>
    public void PopUpEnd()
    {
        if (stateStatus == StateRec.wait)
        {
            stateStatus = StateRec.listen;
        }
    }

    public void Reset() => stateStatus = StateRec.rec;

    /// <summary>Shows the button at a platform with open doors and hides it, a second later, when the train leaves.</summary>
    public void VoiceButtonStatus()
    {
        if (isStation)
        {
            CancelInvoke(nameof(Disable));
            MicObj?.SetActive(true);
            mainTween?.PlayForward();
        }
        else
        {
            mainTween?.PlayReverse();
            Invoke(nameof(Disable), 1f);
        }
    }

    public void Disable() => MicObj?.SetActive(false);

    public void ListenAuto() => EndRecording(byPlayer: false);

    public void ListenMethod()
    {
        CancelInvoke(nameof(ListenAuto));
        EndRecording(byPlayer: true);
    }

    public void RecMethod()
    {
        CancelInvoke(nameof(Stop));
        Stop();
        stateStatus = StateRec.wait;
        recording = true;
        timeRec = 0f;
        foreach (var tween in tweenAlpha)
        {
            tween?.PlayForward();
        }

        var clip = Microphone.Start(selectedDevice, false, (int)MaxRecordSeconds, RecordFrequency);
        if (voice != null)
        {
            voice.Clip = clip;
        }

        Invoke(nameof(ListenAuto), MaxRecordSeconds);
    }

    /// <summary>Ends a playback: stops the speaker, tells the passengers, forgets the take.</summary>
    public void Stop()
    {
        if (voice != null && voice.IsPlaying)
        {
            voice.Stop();
            RaiseEnd();
            voice.Clip = null;
        }
    }

    protected override void Awake()
    {
        instance = this;
        isStation = false;
    }

    protected override void Start()
    {
        voice = GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        voice.PlayOnAwake = false;
        recording = false;
        timeRec = 0f;
        stateStatus = StateRec.rec;
        var devices = Microphone.Devices;
        selectedDevice = devices.Count > 0 ? devices[0] : null;
    }

    protected override void Update()
    {
        if (recording)
        {
            timeRec += Time.DeltaTime;
        }
    }

    protected override void OnEnable() => UserSettings.SoundChanged += FollowSoundSwitch;

    protected override void OnDisable() => UserSettings.SoundChanged -= FollowSoundSwitch;

    protected override void OnDestroy()
    {
        if (recording)
        {
            Microphone.End(selectedDevice);
        }

        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    private void EndRecording(bool byPlayer)
    {
        stateStatus = StateRec.rec;
        recording = false;
        foreach (var tween in tweenAlpha)
        {
            tween?.PlayReverse();
        }

        Microphone.End(selectedDevice);
        if (timeRec <= MinPlaySeconds)
        {
            return;
        }

        if (voice != null)
        {
            voice.Volume = UserSettings.soundVolume;
            FollowSoundSwitch();
            voice.Play();
        }

        if (byPlayer)
        {
            AnalyticsGame.ControlMicRec();
        }

        RaiseStart();
        Invoke(nameof(Stop), timeRec);
        timeRec = 0f;
        if (byPlayer)
        {
            EventAgregator.Invoke(EventNames.MicMission);
        }
    }

    // The playback honours the sound switch like every other game sound.
    private void FollowSoundSwitch()
    {
        if (voice != null)
        {
            voice.Mute = !UserSettings.soundEnabled;
        }
    }
}
