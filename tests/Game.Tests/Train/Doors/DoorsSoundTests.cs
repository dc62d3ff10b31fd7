/*
 * Checks two separate things about door audio: that DoorsSound plays the opening sound at the set
 * volume when the player's doors open, and that DoorsSoundsLoader gives both sources the clips of
 * the current train model. The first uses clips registered by the sound rig, the second needs the
 * shipped resources.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>The player's door sounds follow the sound switch and volume; the clips are chosen by train model.</summary>
public sealed class DoorsSoundTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_players_doors_are_heard_only_while_sound_is_on(bool soundOn, int heard)
    {
        using var rig = new SoundRig(soundOn, soundVolume: 0.4f);
        var sound = Sound(rig);
        var train = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 1);
        rig.Host.Step();

        train.doorsController!.OpenDoors();
        rig.Host.Step();

        // Counting both sources makes the test fail if the closing sound plays along with the
        // opening one, and with sound off neither may play.
        Assert.Equal(heard, new[] { sound.open!, sound.close! }.Count(s => s.IsPlaying));
        if (soundOn)
        {
            Assert.True(sound.open!.IsPlaying);
            Assert.Equal(0.4f, sound.open.Volume);
        }
    }

    [Theory]
    [InlineData("TatraT3", DoorsSoundsLoader.TatraOpenPath, DoorsSoundsLoader.TatraClosePath)]
    [InlineData("81-717.5", DoorsSoundsLoader.StandartOpenPath, DoorsSoundsLoader.StandartClosePath)]
    public void The_clips_are_those_of_the_loaded_train_model(string model, string open, string close)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 1);
        var manager = new SceneObject("Spawn").AddComponent<TrainSpawnManager>();
        // The model name is set before the first frame, in which the loader chooses its clips.
        manager.LoadTrainName = model;
        var obj = new SceneObject("DoorsSound");
        var loader = obj.AddComponent<DoorsSoundsLoader>();
        loader.OpenDoors = new SceneObject("Open", obj.Transform).AddComponent<AudioSource>();
        loader.CloseDoors = new SceneObject("Close", obj.Transform).AddComponent<AudioSource>();
        run.Host.Step();

        Assert.Same(Resources.Load<AudioClip>(open), loader.OpenDoors.Clip);
        Assert.Same(Resources.Load<AudioClip>(close), loader.CloseDoors.Clip);
        // Two missing clips would also pass as the same object, so this shows that a clip was
        // really loaded.
        Assert.NotNull(loader.OpenDoors.Clip);
    }

    /// <summary>
    /// Builds the component with its two sources as children. The sound test calls it before
    /// spawning the train.
    /// </summary>
    private static DoorsSound Sound(SoundRig rig)
    {
        var obj = new SceneObject("DoorsSound");
        var sound = obj.AddComponent<DoorsSound>();
        sound.open = new SceneObject("Open", obj.Transform).AddComponent<AudioSource>();
        sound.close = new SceneObject("Close", obj.Transform).AddComponent<AudioSource>();
        // With play on awake off, a source that is playing must have been started by the doors and
        // not by its own start.
        sound.open.PlayOnAwake = false;
        sound.close.PlayOnAwake = false;
        sound.open.Clip = rig.AddSound("Sounds/Test/open", 1f);
        sound.close.Clip = rig.AddSound("Sounds/Test/close", 1f);
        return sound;
    }
}
