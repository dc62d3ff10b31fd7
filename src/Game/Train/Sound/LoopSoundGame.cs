using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>An ambient loop of the scene that fades as the player's train speeds up.</summary>
public class LoopSoundGame : Component
{
    public AudioSource? itemAudio;

    protected override void Start()
    {
        itemAudio = GetComponent<AudioSource>();
        if (itemAudio == null)
        {
            Destroy(this);
        }
    }

    protected override void Update()
    {
        if (itemAudio == null)
        {
            return;
        }

        itemAudio.Mute = !TrainSoundSet.Audible();
        if (!itemAudio.Mute)
        {
            itemAudio.Volume = EngineLoop.Fading(Train.player?.trainController);
        }
    }
}
