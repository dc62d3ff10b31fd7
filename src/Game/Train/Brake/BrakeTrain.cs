using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>
/// The cab's emergency brake, held by the player. Above 11 m/s a press pulls the speed down every physics
/// step, puts every lever to braking, plays a hiss that follows the speed, and keeps hard braking from
/// counting as a fault until it is let go. Below that speed a press only clicks.
/// </summary>
[ExecutionOrder(TrainStepOrder.Brake)]
public partial class BrakeTrain : Component
{
    /// <summary>The brake works only above this speed.</summary>
    public const float MinSpeedMps = 11f;

    /// <summary>Shown while the brake works at speed.</summary>
    public SceneObject? StopBtn;

    public AudioSource? BrakeSound;

    /// <summary>The player's speed as a share of the top speed, while the hiss plays.</summary>
    public float spd;

    /// <summary>True while the hiss fades in or out.</summary>
    public bool lerp;

    /// <summary>True while the brake pulls the speed down.</summary>
    public bool stopping;

    /// <summary>True from a press that applied the brake until it is let go.</summary>
    public bool working;

    /// <summary>The scene's hard-braking watcher.</summary>
    public TrainPassangerMood? trainSpeedController;

    private static TrainEngine? PlayerEngine => Train.player != null ? Train.player.trainController : null;

    /// <summary>The pressed button.</summary>
    public void PlayClip()
    {
        var engine = PlayerEngine;
        if (engine == null || engine.speed <= MinSpeedMps)
        {
            PlayEffect("tumblerOld");
            return;
        }

        working = true;
        SetHardBrakingCounts(false);
        if (BrakeSound != null)
        {
            BrakeSound.Volume = SoundLevel;
        }

        // The fade-in rises towards the level of the speed at the press, not of the last brake.
        spd = engine.maxSpeed > 0f ? engine.speed / engine.maxSpeed : 0f;
        RestartFadeIn();
        stopping = true;
        EventAgregator.Invoke(EventNames.BrakeSpeed);
    }

    /// <summary>The button let go.</summary>
    public void Release()
    {
        if (!working)
        {
            return;
        }

        working = false;
        if (BrakeSound != null)
        {
            BrakeSound.Loop = false;
        }

        StartFadeOut();
        Invoke(nameof(Stop), 1f);
        stopping = false;
        PlayEffect("StartPneumo");
        SetHardBrakingCounts(true);
    }

    public void Stop()
    {
        if (BrakeSound != null && BrakeSound.IsPlaying)
        {
            BrakeSound.Stop();
        }
    }

    protected override void Start() => trainSpeedController = FindObjectOfType<TrainPassangerMood>();

    protected override void FixedUpdate()
    {
        if (!working || PlayerEngine is not { } engine || engine == null)
        {
            return;
        }

        if (engine.speed > MinSpeedMps && StopBtn != null)
        {
            StopBtn.SetActive(true);
        }

        FollowSpeed(engine);
        if (stopping)
        {
            // The control scheme has already set this step's rate: at full braking the pull is at its fastest.
            engine.ChangeSpeed(-1.5f * Time.DeltaTime);
        }
    }

    private static void PlayEffect(string name)
    {
        if (SoundPlayer.Instance != null)
        {
            SoundPlayer.Instance.Play(name, 1f);
        }
    }

    private void SetHardBrakingCounts(bool counts)
    {
        // The player's train, which carries the watcher, may come after the brake has started.
        if (trainSpeedController == null)
        {
            trainSpeedController = FindObjectOfType<TrainPassangerMood>();
        }

        if (trainSpeedController != null)
        {
            trainSpeedController.CheckBrake = counts;
        }
    }
}
