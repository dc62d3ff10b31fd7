using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>The drive loop of a computer train, heard where the train is.</summary>
public class itemSoundTrain : Component
{
    public AudioSource? itemSnd;

    /// <summary>The engine the loop follows.</summary>
    public TrainEngine? trainE;

    protected override void OnEnable()
    {
        itemSnd = GetComponent<AudioSource>();
        if (itemSnd == null)
        {
            Destroy(SceneObject);
        }
    }

    protected override void Update()
    {
        if (itemSnd != null)
        {
            TrainSound.Drive(itemSnd, trainE);
        }
    }
}
