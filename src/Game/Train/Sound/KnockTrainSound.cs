using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The wheel knocks of the player's train; a moving train always knocks at least at <see cref="MovingFloor"/>.</summary>
public class KnockTrainSound : Component
{
    /// <summary>The least knock volume above 1 m/s; it does not follow the sound volume.</summary>
    public const float MovingFloor = 0.4f;

    public AudioSource? source;

    protected override void Start()
    {
        if (Train.player == null)
        {
            Enabled = false;
            return;
        }

        var knocks = TrainSoundSet.Loaded().Knocks;
        if (knocks == null)
        {
            // This model's wheels are not heard.
            Destroy(SceneObject);
            return;
        }

        source = TrainSound.StartLoop(SceneObject, knocks);
    }

    // A pause stops the physics steps, so the frame step is what mutes the loop then.
    protected override void Update()
    {
        if (source != null && !TrainSoundSet.Audible())
        {
            source.Mute = true;
        }
    }

    protected override void FixedUpdate()
    {
        if (source == null)
        {
            return;
        }

        source.Mute = !TrainSoundSet.Audible();
        if (source.Mute)
        {
            return;
        }

        var engine = Train.player?.trainController;
        var r = TrainSoundSet.Share(engine);
        var volume = MathF.Min(1.4f * r * UserSettings.soundVolume, 1f);
        if (volume < MovingFloor && engine != null && engine.speed > 1f)
        {
            volume = MovingFloor;
        }

        source.Volume = volume;
        source.Pitch = MathF.Min(1f + (0.7f * r), 1.6f);
    }
}
