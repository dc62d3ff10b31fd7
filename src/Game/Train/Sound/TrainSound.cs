using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The drive loop of the player's cab: silent at a standstill, rising three times as fast as the speed.</summary>
public class TrainSound : Component
{
    public AudioSource? source;

    protected override void Start()
    {
        if (Train.player == null)
        {
            Enabled = false;
            return;
        }

        source = StartLoop(SceneObject, TrainSoundSet.Loaded().Drive);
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
        if (source != null)
        {
            Drive(source, Train.player?.trainController);
        }
    }

    /// <summary>Adds a looping source for <paramref name="clipPath"/> at the sound volume and plays it.</summary>
    public static AudioSource StartLoop(SceneObject on, string? clipPath)
    {
        var added = on.AddComponent<AudioSource>();
        added.Clip = clipPath == null ? null : Resources.Load<AudioClip>(clipPath);
        added.PlayOnAwake = false;
        added.Loop = true;
        added.Volume = UserSettings.soundVolume;
        added.Play();
        return added;
    }

    /// <summary>The drive law, shared with the computer trains' loops.</summary>
    public static void Drive(AudioSource source, TrainEngine? engine)
    {
        source.Mute = !TrainSoundSet.Audible();
        if (source.Mute)
        {
            return;
        }

        var r = TrainSoundSet.Share(engine);
        source.Volume = 3f * r * UserSettings.soundVolume;
        source.Pitch = MathF.Min(1f + (0.33f * r), 1.1f);
    }
}
