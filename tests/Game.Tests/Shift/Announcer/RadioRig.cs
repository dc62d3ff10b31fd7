/*
 * Builds a working radio for tests that listen to what it plays. The constructor fixes the clock,
 * random seed and sound settings, wires a DispetcherManager with generated clips and activates it
 * last. Tests then advance time through Host and read the outcome with Phrases, which works from
 * the events the audio backend recorded.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>
/// A seeded radio on a fixed 0.05 s clock whose silent clips are named after who says what: "disp.route",
/// "disp.name2", "disp.q1", "disp.ack", "mach0.route", "mach1.name2", "mach0.a1", "mach1.report0".
/// </summary>
internal sealed class RadioRig : IDisposable
{
    public RadioRig(int seed, bool soundOn = true)
    {
        // Host and Audio are usable here because property initialisers run before the constructor
        // body.
        Host.FrameSeconds = 0.05f;
        Host.Run.Audio.Backend = Audio;
        RandomValue.Seed(seed);
        // Stored settings are read first, so that they cannot replace the values chosen below.
        UserSettings.ReadPrefs();
        UserSettings.SetSoundEnabled(soundOn);
        UserSettings.SetSoundVolume(0.6f);

        var obj = new SceneObject("Radio");
        // Kept inactive while the fields are filled, so the radio does not wake up with its phrase
        // lists unset.
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        Radio = obj.AddComponent<DispetcherManager>();
        Radio.source = source;
        Radio.DispRoute = Sound(obj, "disp.route", 1.1f);
        Radio.MachRoute = Driver(obj, "route", 0.9f);
        Radio.DispNames = [.. Enumerable.Range(0, 4).Select(i => Sound(obj, "disp.name" + i, 0.6f + (0.1f * i)))];
        Radio.MachNames = [.. Enumerable.Range(0, 4).Select(i => Driver(obj, "name" + i, 0.7f + (0.1f * i)))];
        Radio.Questions = [.. Enumerable.Range(0, 3).Select(i => Sound(obj, "disp.q" + i, 1.2f + (0.2f * i)))];
        // Answers share their index with the questions, which lets a test check that question 1 is
        // met by answer 1.
        Radio.MachAnswers = [.. Enumerable.Range(0, 3).Select(i => Driver(obj, "a" + i, 1.3f + (0.2f * i)))];
        Radio.MachSpeak = [.. Enumerable.Range(0, 3).Select(i => Driver(obj, "report" + i, 1.5f + (0.1f * i)))];
        Radio.DispSpeak = [Sound(obj, "disp.ack", 0.8f)];
        obj.SetActive(true);
        // Runs a frame so that the activated radio has started before a test raises its first
        // event.
        Host.Step();
    }

    public GameRun Run { get; } = new();

    public HeadlessHost Host => Run.Host;

    public RecordingAudioBackend Audio { get; } = new();

    public DispetcherManager Radio { get; }

    /// <summary>Every phrase heard so far: its name, when it started and when it ended, in seconds of the run.</summary>
    public List<(string Clip, float From, float To)> Phrases()
    {
        var phrases = new List<(string, float, float)>();
        foreach (var play in Audio.Events.Where(static e => e.Kind == AudioEventKind.Play))
        {
            // Play and stop are paired by voice, not by clip name, since a clip can be heard more
            // than once. A phrase still sounding has no stop and gets an infinite end.
            var end = Audio.Events.FirstOrDefault(e => e.VoiceId == play.VoiceId && e.Kind == AudioEventKind.Stop);
            phrases.Add((play.ClipName, play.RealTime, end?.RealTime ?? float.PositiveInfinity));
        }

        return phrases;
    }

    public void Dispose() => Run.Dispose();

    private static PhraseSound Sound(SceneObject parent, string name, float seconds)
    {
        var sound = new SceneObject(name, parent.Transform).AddComponent<PhraseSound>();
        // At 1000 samples a second, 1.1 s becomes 1100 samples. The ".ru" name of the other clip
        // would break the tests' pattern if the wrong language were played.
        sound.En = AudioClip.Create(name, new float[(int)(seconds * 1000)], 1, 1000);
        sound.Ru = AudioClip.Create(name + ".ru", new float[(int)(seconds * 1000)], 1, 1000);
        return sound;
    }

    private static MachinistPhrase Driver(SceneObject parent, string name, float seconds)
    {
        var phrase = new SceneObject(name, parent.Transform).AddComponent<MachinistPhrase>();
        // Both drivers get the same phrase, the second 0.15 s longer: "route" at 0.9 s yields
        // mach0.route at 0.9 s and mach1.route at 1.05 s.
        phrase.Machinists = [Sound(phrase.SceneObject, "mach0." + name, seconds), Sound(phrase.SceneObject, "mach1." + name, seconds + 0.15f)];
        return phrase;
    }
}
