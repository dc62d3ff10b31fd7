using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

namespace Headway.SoundGen;

/// <summary>How each of the game's own clips is made, by its resource path.</summary>
internal static class SoundRecipes
{
    /// <summary>0.4 s, so the drive loops' partials are whole multiples of 2.5 Hz.</summary>
    private const float DriveLoopSeconds = 0.4f;

    private const float MurmurSeconds = 3f;

    public static IReadOnlyDictionary<string, Func<float[]>> All { get; } = new Dictionary<string, Func<float[]>>
    {
        [SoundClips.Click] = Click,
        [SoundClips.Notification] = Notification,
        [SoundClips.Beep] = Beep,
        [SoundClips.Chime] = Chime,
        [DoorsSoundsLoader.StandartOpenPath] = () => Doors(opening: true, heavy: false),
        [DoorsSoundsLoader.StandartClosePath] = () => Doors(opening: false, heavy: false),
        [DoorsSoundsLoader.TatraOpenPath] = () => Doors(opening: true, heavy: true),
        [DoorsSoundsLoader.TatraClosePath] = () => Doors(opening: false, heavy: true),
        [MaxSpeedTrain.StandartClip] = () => DriveLoop(heavy: false),
        [MaxSpeedTrain.TatraClip] = () => DriveLoop(heavy: true),
        [SoundClips.PlatformMurmur] = PlatformMurmur,
        [PassangersManager.PanicClip] = Panic,
        [CrashTrain.ImpactClip] = CrashSounds.Impact,
        [CrashTrain.FireClip] = CrashSounds.Fire,
        [TrainSoundSet.StandartDrive] = () => TrainLoops.Drive(110f, 0.3f),
        [TrainSoundSet.ModernDrive] = () => TrainLoops.Drive(160f, 0.15f),
        [TrainSoundSet.TatraDrive] = () => TrainLoops.Drive(80f, 0.5f),
        [TrainSoundSet.StandartEngine] = () => TrainLoops.Engine(100f),
        [TrainSoundSet.TatraEngine] = () => TrainLoops.Engine(75f),
        [TrainSoundSet.StandartKnocks] = TrainLoops.Knocks,
        [TrainSoundSet.StandartHorn] = () => TrainLoops.Horn(tatra: false),
        [TrainSoundSet.TatraHorn] = () => TrainLoops.Horn(tatra: true),
        [SceneryClips.StationHum] = TrainLoops.StationHum,
        [SceneryClips.SwitchClank] = () => TrainLoops.Clank(320f),
        [SceneryClips.PortalRush] = () => TrainLoops.Clank(180f),
        [RouletteWindow.SpinLoopClip] = SpinLoop,
    };

    // The reels' ratchet: eight ticks in half a second, so the loop's seam falls between two ticks.
    private static float[] SpinLoop()
    {
        var clip = Synth.Silence(0.5f);
        for (var i = 0; i < 8; i++)
        {
            Synth.AddNote(clip, i / 16f, 0.03f, 150f, (2400f, 1f), (4100f, 0.35f));
        }

        return Synth.Normalise(clip, 0.5f);
    }

    private static float[] Click()
    {
        var clip = Synth.Silence(0.03f);
        Synth.AddNote(clip, 0f, 0.03f, 180f, (1800f, 1f), (3700f, 0.4f));
        return Synth.Normalise(clip, 0.7f);
    }

    private static float[] Notification()
    {
        var clip = Synth.Silence(0.4f);
        Synth.AddNote(clip, 0f, 0.2f, 12f, (1318.5f, 1f), (2637f, 0.25f));
        Synth.AddNote(clip, 0.14f, 0.26f, 10f, (1046.5f, 1f), (2093f, 0.25f));
        return Synth.Normalise(clip, 0.6f);
    }

    private static float[] Beep()
    {
        var clip = Synth.Silence(0.15f);
        Synth.AddNote(clip, 0f, 0.15f, 2f, (1000f, 1f), (3000f, 0.15f));
        return Synth.Normalise(clip, 0.5f);
    }

    private static float[] Chime()
    {
        var clip = Synth.Silence(0.45f);
        Synth.AddNote(clip, 0f, 0.45f, 7f, (660f, 1f), (1320f, 0.5f), (1980f, 0.2f), (2640f, 0.1f));
        return Synth.Normalise(clip, 0.6f);
    }

    // A pneumatic hiss, then the thud of the leaves reaching their stop: opening ends on a soft knock,
    // closing on a harder slam. The heavy doors sound lower and hiss longer.
    private static float[] Doors(bool opening, bool heavy)
    {
        var clip = Synth.Silence(0.48f);
        var hiss = heavy ? 0.34f : 0.26f;
        Synth.AddHiss(clip, 0f, hiss, 0.02f, opening ? 6f : 9f, 0.5f, opening ? 17u : 29u);
        var thud = heavy ? 70f : 95f;
        var knock = opening ? 0.7f : 1f;
        Synth.AddNote(clip, hiss - 0.02f, 0.48f - hiss + 0.02f, opening ? 22f : 30f, (thud, knock), (thud * 2.7f, knock * 0.35f));
        return Synth.Normalise(clip, 0.6f);
    }

    // A traction motor's hum under a slow throb; every partial and the throb fit the loop a whole number of
    // times, and the loop is folded on its own run-on, so the clip repeats without a click. The Tatra's motor
    // sits lower and growls more.
    private static float[] DriveLoop(bool heavy)
    {
        var fundamental = heavy ? 85f : 120f;
        var clip = Synth.Loop(DriveLoopSeconds, DriveLoopSeconds / 4f, run => Synth.AddLoop(run, throbHz: 5f, throbDepth: heavy ? 0.3f : 0.15f,
            (fundamental, 1f), (fundamental * 2f, heavy ? 0.7f : 0.5f), (fundamental * 3f, 0.3f), (fundamental * 7.5f, heavy ? 0.12f : 0.2f)));
        return Synth.Normalise(clip, 0.5f);
    }

    // Voices far down a platform: a band of soft noise where speech sits, swelling and fading at a talker's
    // pace, with a few overlapping talkers so no single phrase stands out.
    private static float[] PlatformMurmur()
    {
        var clip = Synth.Loop(MurmurSeconds, 0.4f, run =>
        {
            Synth.AddBabble(run, 0.5f, 260f, 1400f, 3.1f, 41u);
            Synth.AddBabble(run, 0.35f, 320f, 1900f, 4.3f, 73u);
            Synth.AddBabble(run, 0.3f, 200f, 1100f, 2.3f, 97u);
        });
        return Synth.Normalise(clip, 0.35f);
    }

    // A frightened crowd: the platform's talkers pitched up and hurried, with shrill cries over them. The
    // panicking passengers start it again whenever it ends, so it runs on into its start like a loop.
    private static float[] Panic()
    {
        var clip = Synth.Loop(MurmurSeconds, 0.4f, run =>
        {
            Synth.AddBabble(run, 0.6f, 500f, 2600f, 6.5f, 13u);
            Synth.AddBabble(run, 0.5f, 700f, 3200f, 8.1f, 59u);
            Synth.AddBabble(run, 0.35f, 1200f, 3800f, 2.2f, 83u);
        });
        return Synth.Normalise(clip, 0.6f);
    }
}
