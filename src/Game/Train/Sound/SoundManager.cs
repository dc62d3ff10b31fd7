using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// Short spoken hints to the driver, one at a time and spaced out: a start prompt twice at the shift's start,
/// an over-speed warning at a platform, a slow-down warning and a speed-up prompt between platforms.
/// </summary>
public class SoundManager : Component
{
    public const string HintsFolder = "Sounds/Voice/Hints/";

    public const float HintVolume = 0.3f;

    /// <summary>The hints' clip names, each recorded in every language of <see cref="Languages"/>.</summary>
    public static readonly string[] Hints = ["startIdle", "overSpeedAndStop", "slowDown", "speedUp"];

    public static readonly string[] Languages = ["EN", "CZ"];

    /// <summary>Every hint in every language, by path.</summary>
    public static IReadOnlyList<string> AllClips { get; } = [.. Languages.SelectMany(l => Hints.Select(h => ClipPath(l, h)))];

    /// <summary>While true the start prompt may play and the speed-up prompt never; while false the reverse.</summary>
    public bool checkStart = true;

    public AudioClip? startIdle;

    public AudioClip? overSpeedAndStop;

    public AudioClip? slowDown;

    public AudioClip? speedUp;

    public AudioSource? source;

    public int startIdleCurCount;

    public int startIdleMaxCount = 2;

    public float generalDelay = 5f;

    public float slowDownDelay = 15f;

    /// <summary>When the last hint started, in seconds since the scene loaded.</summary>
    public float lastSpeechTime;

    /// <summary>The path of a hint in a language code ("EN", "CZ").</summary>
    public static string ClipPath(string language, string hint) => HintsFolder + language + "/" + hint;

    /// <summary>The hints in the shown language: Czech when the texts show in Czech, English otherwise.</summary>
    public void LoadClips()
    {
        var language = Localizator.IsInited && Localizator.DefaultLanguage == SystemLanguage.Czech ? "CZ" : "EN";
        startIdle = Resources.Load<AudioClip>(ClipPath(language, Hints[0]));
        overSpeedAndStop = Resources.Load<AudioClip>(ClipPath(language, Hints[1]));
        slowDown = Resources.Load<AudioClip>(ClipPath(language, Hints[2]));
        speedUp = Resources.Load<AudioClip>(ClipPath(language, Hints[3]));
    }

    public void Play(AudioClip? clip)
    {
        if (!UserSettings.soundEnabled || source == null)
        {
            return;
        }

        source.Volume = HintVolume;
        source.Clip = clip;
        source.Play();
    }

    public bool CheckStartIdle()
    {
        if (startIdleCurCount >= startIdleMaxCount || Since() <= generalDelay || !checkStart)
        {
            return false;
        }

        startIdleCurCount++;
        return Speak(startIdle);
    }

    public bool CheckOverSpeedOnStation()
    {
        var player = Train.player;
        return Since() > 5f && player != null && AtStation(player) && player.trainSpeedLimits is { isOverSpeed: true } && Speak(overSpeedAndStop);
    }

    public bool CheckOverSpeed()
    {
        var player = Train.player;
        return Since() > slowDownDelay && player != null && !AtStation(player)
            && TrainSpeedControlManager.Instance is { isOverSpeeding: true } && Speak(slowDown);
    }

    public bool CheckTooSlow()
    {
        var player = Train.player;
        return !checkStart && Since() > 5f && player != null && !AtStation(player)
            && player.trainController is { } engine && engine.speed < 1f && Speak(speedUp);
    }

    protected override void Start()
    {
        source ??= GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Volume = UserSettings.soundVolume;
    }

    protected override void Update()
    {
        if (!GameActivity.GameRunning())
        {
            return;
        }

        // At most one hint starts in a frame: each check sees the time the one before may have set.
        _ = CheckStartIdle() || CheckOverSpeedOnStation() || CheckOverSpeed() || CheckTooSlow();
    }

    /// <summary>The train has a current station while it enters, stands at or leaves a platform.</summary>
    private static bool AtStation(Train train) => train.trainState?.GetCurentState() is TrainState.State.onStationEnter
        or TrainState.State.onStationStay or TrainState.State.onStationExit;

    private float Since() => Time.TimeSinceLevelLoad - lastSpeechTime;

    private bool Speak(AudioClip? clip)
    {
        Play(clip);
        lastSpeechTime = Time.TimeSinceLevelLoad;
        return true;
    }
}
