using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The engine hum of the player's cab: loudest at a standstill, gone from two thirds of top speed.</summary>
public class EngineLoop : Component
{
    public AudioSource? source;

    protected override void Start()
    {
        if (Train.player == null)
        {
            Enabled = false;
            return;
        }

        source = GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        source.Clip = Resources.Load<AudioClip>(TrainSoundSet.Loaded().Engine);
        source.Play();
    }

    protected override void Update()
    {
        if (source == null)
        {
            return;
        }

        source.Mute = !TrainSoundSet.Audible();
        if (!source.Mute)
        {
            source.Volume = Fading(Train.player?.trainController) * 0.9f;
        }
    }

    /// <summary>The sound volume faded out as the speed rises, silent from two thirds of top speed.</summary>
    public static float Fading(TrainEngine? engine) => (1f - (1.5f * TrainSoundSet.Share(engine))) * UserSettings.soundVolume;
}
