using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;
using StateSpeed = Headway.Game.Train.TrainFixedSliderControls.StateSpeed;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// The notched lever's slider: let go, it snaps to the nearest of five notches and then reports the notch.
/// The lever view's pointer and value events are bound to its operations.
/// </summary>
public partial class FixedSlider : Component
{
    /// <summary>The last created notched lever.</summary>
    public static FixedSlider? Instance;

    public Slider? MainSlider;

    /// <summary>The notch value the snap moves to.</summary>
    public float needValue;

    /// <summary>Seconds the snap takes.</summary>
    public float timeAnim = 0.2f;

    /// <summary>The notch value last reached by a value change.</summary>
    public float curValue = 5f;

    /// <summary>The notch value last clicked; starts out of range so the first notch always clicks.</summary>
    public float lastValue = 10f;

    /// <summary>The lever value when the player began to drag it.</summary>
    public float startValueSlider;

    /// <summary>Arms the brake-release sound.</summary>
    public bool playBrakes = true;

    private Routine? snap;

    static FixedSlider() => Run.RegisterStaticReset(static () =>
    {
        Instance = null;
        OnChanged = static () => { };
    });

    /// <summary>Raised on every value change of any notched lever.</summary>
    public static event Action OnChanged = static () => { };

    /// <summary>Raised with the notch when a snap ends.</summary>
    public event Action<StateSpeed> changeSpeedState = static _ => { };

    private float Value
    {
        get => MainSlider != null ? MainSlider.Value : 0f;
        set
        {
            if (MainSlider != null)
            {
                MainSlider.Value = value;
            }
        }
    }

    public void OnBeginDrag() => startValueSlider = Value;

    public void OnChangeSlider()
    {
        OnChanged();
        OnChangeSliderSound();
    }

    /// <summary>Pushing the lever from braking into traction releases the brakes, once per grab.</summary>
    public void OnChangeSliderSound()
    {
        if (playBrakes && Value > 0.5f && startValueSlider <= 0.5f)
        {
            playBrakes = false;
            PlaySound("break2", 0.6f);
            PlaySound("StartPneumo", 0.5f);
        }
    }

    /// <summary>Snaps the lever to the notch its value falls in; the band edges themselves pick nothing.</summary>
    public void Check()
    {
        if (NotchAt(Value) is not { } notch)
        {
            return;
        }

        needValue = notch;
        if (snap != null)
        {
            StopRoutine(snap);
        }

        snap = StartRoutine(Snap());
    }

    /// <summary>Stops a snap under way, so a grabbed lever follows the pointer alone.</summary>
    public void Reset()
    {
        if (snap != null)
        {
            StopRoutine(snap);
            snap = null;
        }

        playBrakes = true;
    }

    public void OnUpBrakes() => playBrakes = true;

    /// <summary>
    /// Moves the lever by whole notches (up towards traction) and snaps it there; a press while a snap runs
    /// counts from the notch it is going to, so quick presses are never lost.
    /// </summary>
    public void StepNotch(int notches)
    {
        var from = snap != null ? needValue : NotchAt(Value) ?? (MathF.Round(Value * 4f) / 4f);
        var to = Math.Clamp(from + (NotchStep * notches), 0f, 1f);
        if (to == from && snap == null)
        {
            return;
        }

        OnBeginDrag();
        playBrakes = true;
        needValue = to;
        if (snap != null)
        {
            StopRoutine(snap);
        }

        snap = StartRoutine(Snap());
    }

    private const float NotchStep = 0.25f;

    public void DownHandle() => PlaySound("Handle1", 1f);

    public void UpHandle() => PlaySound("Handle2", 1f);

    /// <summary>Full braking at once: the lever to zero and snapped there.</summary>
    public void BrakeStop()
    {
        Value = 0f;
        needValue = 0f;
        Check();
        CheckChange();
    }

    /// <summary>The notch a lever value snaps to, or none on a band edge.</summary>
    public static float? NotchAt(float value) => value switch
    {
        > 0.857f and <= 1f => 1f,
        > 0.642f and < 0.857f => 0.75f,
        > 0.38f and < 0.642f => 0.5f,
        > 0.11f and < 0.38f => 0.25f,
        >= 0f and < 0.11f => 0f,
        _ => null,
    };

    /// <summary>The notch a snapped value stands for.</summary>
    public static StateSpeed StateOf(float notch) => notch switch
    {
        1f => StateSpeed.X2,
        0.75f => StateSpeed.X1,
        0.5f => StateSpeed.O,
        0.25f => StateSpeed.T1,
        _ => StateSpeed.T2,
    };

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => EventAgregator.AddListener(EventNames.BrakeSpeed, BrakeStop);

    protected override void OnDisable() => EventAgregator.RemoveListener(EventNames.BrakeSpeed, BrakeStop);

    private static void PlaySound(string name, float volume)
    {
        if (SoundPlayer.Instance != null)
        {
            SoundPlayer.Instance.Play(name, volume);
        }
    }

    /// <summary>Moves the lever to the notch in real time, so it snaps during a pause too.</summary>
    private IEnumerator Snap()
    {
        var from = Value;
        var end = Time.RealTimeSinceStartup + timeAnim;
        while (true)
        {
            var left = end - Time.RealTimeSinceStartup;
            Value = Scalars.Lerp(from, needValue, timeAnim > 0f ? 1f - (left / timeAnim) : 1f);
            if (left <= 0f)
            {
                break;
            }

            yield return null;
        }

        snap = null;
        PlaySound("Handle2", 1f);
        changeSpeedState(StateOf(needValue));
    }
}
