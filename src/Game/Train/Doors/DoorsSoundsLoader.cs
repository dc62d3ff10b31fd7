/*
 * Picks one of two clip pairs in Start, by comparing the spawn manager's loaded train name with
 * TatraT3, and puts the clips into the opening and closing audio sources.
 */
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Line;

/// <summary>Gives the player's door sources the clips of the loaded train model.</summary>
public class DoorsSoundsLoader : Component
{
    public const string TatraT3 = "TatraT3";

    public const string TatraOpenPath = "Sounds/TrainSounds/Doors/TatraT3/doors_open";

    public const string TatraClosePath = "Sounds/TrainSounds/Doors/TatraT3/doors_close";

    public const string StandartOpenPath = "Sounds/TrainSounds/Doors/Standart/doors_open";

    public const string StandartClosePath = "Sounds/TrainSounds/Doors/Standart/doors_close";

    public AudioSource? OpenDoors;

    public AudioSource? CloseDoors;

    protected override void Start()
    {
        // With no player's train at this moment, both sources keep the clips they already had.
        if (Train.player == null)
        {
            Enabled = false;
            return;
        }

        // A missing spawn manager or any other name, even one that differs only in case, selects
        // the Standart pair.
        var tatra = TrainSpawnManager.Instance != null && TrainSpawnManager.Instance.LoadTrainName == TatraT3;
        SetClip(OpenDoors, tatra ? TatraOpenPath : StandartOpenPath);
        SetClip(CloseDoors, tatra ? TatraClosePath : StandartClosePath);
    }

    private static void SetClip(AudioSource? source, string path)
    {
        // An unassigned source is skipped, so either one can be set without the other.
        if (source != null)
        {
            source.Clip = Resources.Load<AudioClip>(path);
        }
    }
}
