using System.Collections;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Shift;

/// <summary>
/// The train's crash handler, on a child object of the head car: it grades a crash by its speed, shows the
/// debris, smoke and fire of the grade, plays the impact, and for the player's train runs the shift's side of
/// it: the panic, the rescue or the fail view, the mood and the wear.
/// </summary>
public partial class CrashTrain : Component
{
    public const string ImpactClip = "Sounds/Crash/Impact";

    public const string FireClip = "Sounds/Crash/Fire";

    /// <summary>The slightest crash plays only this much of the impact's end: a knock.</summary>
    public const float KnockSeconds = 1.1f;

    /// <summary>At this grade and above the whole impact plays.</summary>
    public const float FullImpactGrade = 60f;

    /// <summary>Speed in m/s times this is the crash's grade.</summary>
    public const float GradePerMps = 3.9f;

    public const float FullLocalVolume = 3f;

    private const float FailViewDelaySeconds = 5f;

    private static bool warnedNoImpact;

    private readonly List<Routine> pendingEffects = [];

    private Routine? fade;

    public int TIME_DELAY_CRASH_VIEW = 5;

    /// <summary>Set on trains whose crashes never make passengers panic.</summary>
    public bool depo;

    public AudioSource? crashSound;

    public AudioSource? fireSound;

    public SceneObject? trashParticle;

    public SceneObject? bigTrashParticle;

    public SceneObject? cloudParticle;

    public SceneObject? smallSmokeParticle;

    public SceneObject? bigSmokeParticle;

    public SceneObject? flameParticle;

    /// <summary>Simple-crash mode: only slight crashes get the fail view, and medium or heavy ones no rescue.</summary>
    public bool SimpleCrash;

    public float localVolume = FullLocalVolume;

    public FailContainer? containerFails;

    static CrashTrain() => Run.RegisterStaticReset(static () => warnedNoImpact = false);

    /// <summary>A crash's grade: the speed in m/s times 3.9, in single precision as the bands' edges are.</summary>
    public static float Grade(float speedMps) => speedMps * GradePerMps;

    /// <summary>The handler of "Crash": grades a crash at the speed (m/s, a float) and runs all it leads to.</summary>
    public void Crash(object speed)
    {
        var v = Grade(speed is float mps ? mps : 0f);
        if (AchivementController.Instance != null)
        {
            AchivementController.Instance!.SetAchiv("breaking_the_wall");
        }

        ShowCrash(v);

        // A rescue ends in the crash report when it is lost, and in none when it is won: it takes the fail view's place.
        var (bandFailView, rescue) = RunShiftConsequences(v);
        if (!rescue && (bandFailView || !SimpleCrash))
        {
            StartRoutine(ShowFailView());
        }

        EventAgregator.Invoke(EventNames.BrakeSpeed);
    }

    /// <summary>The train's own side of a crash of grade <paramref name="v"/>: the effects of its band and the impact.</summary>
    public void ShowCrash(float v)
    {
        if (v > 0f)
        {
            Show(trashParticle);
        }

        if (v > 5f)
        {
            Show(bigTrashParticle);
        }

        if (v > 15f)
        {
            Show(cloudParticle);
            ShowAfter(v > 40f ? bigSmokeParticle : smallSmokeParticle, 2f);
        }

        if (v > FullImpactGrade)
        {
            ShowAfter(flameParticle, 3f);
            if (fireSound != null)
            {
                fireSound!.Play();
            }
        }

        PlayImpact(v);
    }

    /// <summary>The handler of "RespawnTrain": hides every effect and fades the sounds out.</summary>
    public void DeactivateAll()
    {
        foreach (var pending in pendingEffects)
        {
            pending.Stop();
        }

        pendingEffects.Clear();
        foreach (var effect in (ReadOnlySpan<SceneObject?>)[trashParticle, bigTrashParticle, cloudParticle, smallSmokeParticle, bigSmokeParticle, flameParticle])
        {
            effect?.SetActive(false);
        }

        fade?.Stop();
        fade = StartRoutine(FadeOut());
    }

    /// <summary>The handler of "CrashSimple".</summary>
    public void CrashSimple(object simple) => SimpleCrash = simple is true;

    public void ChangeVolume()
    {
        SetVolume(crashSound);
        SetVolume(fireSound);
    }

    protected override void OnEnable()
    {
        EventAgregator.AddListener(EventNames.Crash, Crash);
        EventAgregator.AddListener(EventNames.RespawnTrain, DeactivateAll);
        EventAgregator.AddListener(EventNames.CrashSimple, CrashSimple);
        UserSettings.SoundVolumeChanged += ChangeVolume;
    }

    protected override void Start()
    {
        ChangeVolume();
        containerFails = FindObjectOfType<FailContainer>();
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.Crash, Crash);
        EventAgregator.RemoveListener(EventNames.RespawnTrain, DeactivateAll);
        EventAgregator.RemoveListener(EventNames.CrashSimple, CrashSimple);
        UserSettings.SoundVolumeChanged -= ChangeVolume;
    }

    private IEnumerator ShowFailView()
    {
        yield return Wait.Seconds(FailViewDelaySeconds);
        if (containerFails != null)
        {
            containerFails!.crash = true;
        }

        WindowAgregator.SetWindowHandler(EndTicketsHandler.FailWindow);
    }

    private IEnumerator FadeOut()
    {
        while (localVolume > 0f)
        {
            // Tenths taken off a float never land on 0 exactly.
            localVolume = localVolume > 0.1001f ? localVolume - 0.1f : 0f;
            ChangeVolume();
            yield return Wait.Seconds(0.1f);
        }

        crashSound?.Stop();
        fireSound?.Stop();
        localVolume = FullLocalVolume;
        ChangeVolume();
        fade = null;
    }

    private void SetVolume(AudioSource? source)
    {
        if (source != null)
        {
            source!.Volume = localVolume * UserSettings.soundVolume;
        }
    }

    private void PlayImpact(float v)
    {
        if (crashSound == null || crashSound!.Clip is not { } clip)
        {
            if (!warnedNoImpact)
            {
                warnedNoImpact = true;
                Log.Warning($"CrashTrain {Name}: no impact clip at {ImpactClip}; crashes stay silent");
            }

            return;
        }

        var share = Math.Clamp(v / FullImpactGrade, 0f, 1f);
        crashSound!.Stop();
        crashSound.Time = Math.Max(0f, clip.LengthSeconds - KnockSeconds) * (1f - share);
        crashSound.Play();
    }

    private static void Show(SceneObject? effect) => effect?.SetActive(true);

    private void ShowAfter(SceneObject? effect, float delaySeconds)
    {
        if (effect != null)
        {
            pendingEffects.Add(StartRoutine(ShowLater(effect!, delaySeconds)));
        }
    }

    private static IEnumerator ShowLater(SceneObject effect, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        effect.SetActive(true);
    }
}
