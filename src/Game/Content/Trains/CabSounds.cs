using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Train;

/// <summary>The sounds of a train: the player's cab holds the loops and the horn, a computer train its own drive loop.</summary>
internal static class CabSounds
{
    public static void BuildPlayer(Transform cab)
    {
        var sounds = new SceneObject("Sounds", cab).Transform;
        new SceneObject("DriveSound", sounds).AddComponent<TrainSound>();
        new SceneObject("Knocks", sounds).AddComponent<KnockTrainSound>();

        var engine = new SceneObject("Engine", sounds);
        var hum = engine.AddComponent<AudioSource>();
        hum.PlayOnAwake = false;
        hum.Loop = true;
        engine.AddComponent<EngineLoop>();
        engine.AddComponent<EnableEngine>().item = hum;

        var horn = new SceneObject("Horn", sounds);
        var hornSource = horn.AddComponent<AudioSource>();
        hornSource.PlayOnAwake = false;
        horn.AddComponent<Horn>().hornSource = hornSource;
    }

    /// <summary>A computer train's drive loop, heard from the train itself.</summary>
    public static void BuildComputer(SceneObject head, TrainEngine engine)
    {
        var loop = new SceneObject("DriveSound", head.Transform);
        var source = loop.AddComponent<AudioSource>();
        source.Clip = Resources.Load<AudioClip>(TrainSoundSet.StandartDrive);
        source.Loop = true;
        source.SpatialBlend = 1f;
        source.Volume = 0f;
        loop.AddComponent<itemSoundTrain>().trainE = engine;
    }
}
