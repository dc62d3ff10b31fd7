/*
 * Checks the sounds of a train's cab: how the drive, knock and engine loops follow speed, which
 * clips a model gets, and how loops react to a pause or a missing train. The Cab helper builds the
 * player's train first and then the sound objects, because the sounds switch themselves off when
 * they find no player. Tests set a speed through Cruise, step physics, and read volume, pitch and
 * mute from the sources. A computer train's loop and a scenery loop are built by hand, as they do
 * not belong to the cab.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

public sealed class TrainSoundTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    public TrainSoundTests()
    {
        UserSettings.soundEnabled = true;
        UserSettings.soundVolume = 1f;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With share s and sound setting v the rows fit these laws. Drive volume is 3sv up to 1, its
    /// pitch 1 + 0.33s up to 1.1. Knock volume is 4s up to 0.7 whatever the setting, its pitch 1 +
    /// 0.7s up to 1.6. Engine volume is 0.9v(1 - 1.5s), not below 0. For s = 0.1 and v = 0.2 that
    /// gives 0.06, 1.033, 0.4, 1.07 and 0.9 × 0.2 × 0.85 = 0.153.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1f, 1.1f, 0.7f, 1.35f, 0.225f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 0.9f)]
    [InlineData(1f, 0.5f, 1f, 1.1f, 0.7f, 1.6f, 0f)]
    [InlineData(0.1f, 0.2f, 0.06f, 1.033f, 0.4f, 1.07f, 0.153f)]
    public void The_loops_follow_the_speed_laws(float share, float volume, float drive, float drivePitch, float knocks, float knockPitch, float engine)
    {
        UserSettings.soundVolume = volume;
        var (sounds, player) = Cab(maxSpeedMps: 20f);
        player.SceneObject.AddComponent<Cruise>().speedMps = share * player.trainController!.maxSpeed;

        run.Host.StepPhysics(10);

        Assert.Equal(drive, sounds.drive.source!.Volume, 3);
        Assert.Equal(drivePitch, sounds.drive.source.Pitch, 3);
        Assert.Equal(knocks, sounds.knocks.source!.Volume, 3);
        Assert.Equal(knockPitch, sounds.knocks.source.Pitch, 3);
        Assert.Equal(engine, sounds.engine.source!.Volume, 3);
        Assert.True(sounds.drive.source.Loop && sounds.knocks.source.Loop && sounds.drive.source.IsPlaying);
    }

    [Theory]
    [InlineData("TatraT3", TrainSoundSet.TatraDrive, TrainSoundSet.TatraEngine, null, TrainSoundSet.TatraHorn, "hornTatra")]
    [InlineData("AYG-27", TrainSoundSet.ModernDrive, TrainSoundSet.StandartEngine, TrainSoundSet.StandartKnocks, TrainSoundSet.StandartHorn, "horn")]
    [InlineData("81-717.5", TrainSoundSet.StandartDrive, TrainSoundSet.StandartEngine, TrainSoundSet.StandartKnocks, TrainSoundSet.StandartHorn, "horn")]
    [InlineData(null, TrainSoundSet.StandartDrive, TrainSoundSet.StandartEngine, TrainSoundSet.StandartKnocks, TrainSoundSet.StandartHorn, "horn")]
    public void The_sound_set_follows_the_loaded_train(string? model, string drive, string engine, string? knocks, string horn, string oneShot)
    {
        // The null row creates no spawn manager at all and expects the standard set. Otherwise the
        // model name has to be in place before the sounds take their first step.
        if (model != null)
        {
            new SceneObject("Spawn").AddComponent<TrainSpawnManager>().LoadTrainName = model;
        }

        var (sounds, _) = Cab();
        run.Host.Step(2);

        Assert.Same(Resources.Load<AudioClip>(drive), sounds.drive.source!.Clip);
        Assert.Same(Resources.Load<AudioClip>(engine), sounds.engine.source!.Clip);
        Assert.Same(Resources.Load<AudioClip>(horn), sounds.horn.hornSource!.Clip);
        Assert.Equal(oneShot, sounds.horn.idSingleHorn);
        // Guards the comparison above, which would also pass if both clips were null.
        Assert.NotNull(sounds.drive.source.Clip);
        if (knocks == null)
        {
            // The Tatra set has no knocks, so the whole knock object is expected to be destroyed
            // and not just silent.
            Assert.False(sounds.knocks.SceneObject.IsAlive);
        }
        else
        {
            Assert.Same(Resources.Load<AudioClip>(knocks), sounds.knocks.source!.Clip);
        }
    }

    [Fact]
    public void Pausing_mutes_every_loop_and_going_on_restores_them()
    {
        var (sounds, player) = Cab();
        player.SceneObject.AddComponent<Cruise>().speedMps = 5f;
        run.Host.StepPhysics(10);

        GameActivity.Set(GameActivity.State.Stopped);
        run.Host.StepPhysics(1);
        // ToArray reads the flags during the pause. A lazy query would be evaluated after play
        // resumes and see the loops unmuted.
        var paused = Sources(sounds).Select(s => s.Mute).ToArray();
        GameActivity.Set(GameActivity.State.Active);
        run.Host.StepPhysics(2);

        Assert.All(paused, Assert.True);
        Assert.All(Sources(sounds), s => Assert.False(s.Mute));
    }

    /// <summary>
    /// TrainSound creates no source in this case, and each component disables itself within one
    /// frame.
    /// </summary>
    [Fact]
    public void Without_the_players_train_the_loops_switch_themselves_off()
    {
        var drive = new SceneObject("Drive").AddComponent<TrainSound>();
        var engine = new SceneObject("Engine").AddComponent<EngineLoop>();
        var horn = new SceneObject("Horn").AddComponent<Horn>();
        run.Host.Step();

        Assert.False(drive.Enabled || engine.Enabled || horn.Enabled);
        Assert.Null(drive.source);
    }

    /// <summary>
    /// No player's train exists here, so the values can only come from the engine assigned to
    /// trainE. At a share of 0.2 the volume is 3 × 0.2 = 0.6 and the pitch 1 + 0.33 × 0.2 = 1.066.
    /// </summary>
    [Fact]
    public void A_computer_trains_loop_follows_its_own_engine()
    {
        var bot = SignalRig.Train(isPlayer: false);
        var obj = new SceneObject("DriveSound", bot.Transform);
        obj.AddComponent<AudioSource>().Loop = true;
        var loop = obj.AddComponent<itemSoundTrain>();
        loop.trainE = bot.trainController;
        bot.SceneObject.AddComponent<Cruise>().speedMps = bot.trainController!.maxSpeed * 0.2f;
        run.Host.StepPhysics(10);

        Assert.Equal(0.6f, loop.itemSnd!.Volume, 3);
        Assert.Equal(1.066f, loop.itemSnd.Pitch, 3);
    }

    /// <summary>
    /// The player's train stands still, so the loop that has a source plays at full volume. The
    /// bare one destroys itself within the two frames.
    /// </summary>
    [Fact]
    public void A_scenery_loop_without_a_source_removes_itself_and_one_with_fades_with_speed()
    {
        SignalRig.Train(isPlayer: true);
        var bare = new SceneObject("Bare").AddComponent<LoopSoundGame>();
        var hum = new SceneObject("Hum");
        hum.AddComponent<AudioSource>();
        var loop = hum.AddComponent<LoopSoundGame>();
        run.Host.Step(2);

        Assert.False(bare.IsAlive);
        Assert.Equal(1f, loop.itemAudio!.Volume, 3);
    }

    /// <summary>
    /// Leaves the horn out, because it sounds only when pressed. Call it only after a step, once
    /// the loops have their sources.
    /// </summary>
    private static IEnumerable<AudioSource> Sources((TrainSound drive, KnockTrainSound knocks, EngineLoop engine, Horn horn) sounds) =>
        [sounds.drive.source!, sounds.knocks.source!, sounds.engine.source!];

    /// <summary>
    /// Returns the sounds together with the train, all sounds being children of one object. The top
    /// speed is overwritten after the train is created, so shares of speed rest on a known value.
    /// </summary>
    private ((TrainSound drive, KnockTrainSound knocks, EngineLoop engine, Horn horn) Sounds, MainTrain Player) Cab(float maxSpeedMps = 20f)
    {
        var player = SignalRig.Train(isPlayer: true);
        player.trainController!.maxSpeed = maxSpeedMps;
        var cab = new SceneObject("Sounds");
        var engine = new SceneObject("Engine", cab.Transform);
        // Engine and horn are handed a source here, before any step runs; the drive and knock
        // loops get none and set up their own.
        engine.AddComponent<AudioSource>().Loop = true;
        var horn = new SceneObject("Horn", cab.Transform);
        var hornComponent = horn.AddComponent<Horn>();
        hornComponent.hornSource = horn.AddComponent<AudioSource>();
        return ((new SceneObject("Drive", cab.Transform).AddComponent<TrainSound>(),
            new SceneObject("Knocks", cab.Transform).AddComponent<KnockTrainSound>(),
            engine.AddComponent<EngineLoop>(),
            hornComponent), player);
    }
}
