using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>
/// The drive loop of the player's train: silent at a standstill, louder and higher as the train nears its
/// top speed, and muted while the game stands or sound is off.
/// </summary>
public class MaxSpeedTrain : Component
{
    public const string TatraClip = "Sounds/TrainSounds/TatraT3/MaxDriveSound/MaxDriveSound";

    public const string StandartClip = "Sounds/TrainSounds/StandartLoops/MaxDriveSound/MaxDriveSound";

    /// <summary>At top speed the loop plays this many times the sound volume.</summary>
    private const float TopVolume = 1.5f;

    /// <summary>At top speed the loop plays this much higher.</summary>
    private const float TopPitchRise = 0.43f;

    public AudioSource? source;

    protected override void Start()
    {
        if (Train.player == null)
        {
            Enabled = false;
            return;
        }

        source = SceneObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = Resources.Load<AudioClip>(ClipFor(TrainSpawnManager.Instance == null ? "" : TrainSpawnManager.Instance!.LoadTrainName));
        source.Loop = true;
        source.Volume = UserSettings.soundVolume;
        source.Play();
    }

    /// <summary>The loop a train model drives with.</summary>
    public static string ClipFor(string trainName) => trainName == "TatraT3" ? TatraClip : StandartClip;

    protected override void FixedUpdate()
    {
        if (source == null)
        {
            return;
        }

        var player = Train.player;
        if (!GameActivity.GameRunning() || !UserSettings.soundEnabled || player == null || player.trainController == null)
        {
            source.Mute = true;
            return;
        }

        var engine = player.trainController!;
        var share = engine.maxSpeed > 0f ? engine.speed / engine.maxSpeed : 0f;
        source.Mute = false;
        source.Volume = share * TopVolume * UserSettings.soundVolume;
        source.Pitch = 1f + (TopPitchRise * share);
    }
}
