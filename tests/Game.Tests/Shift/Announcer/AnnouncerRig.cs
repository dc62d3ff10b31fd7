/*
 * Sets up a player train, three linked stations and an announcer, and records each clip played
 * with its time. Settings, voice and language are stored before the announcer exists; the
 * constructor then steps past the announcer's subscription delay and puts the train at station B.
 * A test usually sets the announcer's state and calls Request, which raises the button event, runs
 * the clock and returns what began to play. The clip names carry phrase, voice and language, so
 * one list shows which of them was chosen.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// An announcer on a fixed 0.05 s clock with stations A–B–C, whose every clip is silent, named after what it
/// says, voice and language ("next.female.en", "B.male.ru") and lasts <see cref="ClipSeconds"/>.
/// </summary>
internal sealed class AnnouncerRig : IDisposable
{
    public const float ClipSeconds = 0.5f;

    public AnnouncerRig(SystemLanguage language = SystemLanguage.English, string voice = "female", bool soundOn = true, bool forward = true)
    {
        // The property initialisers run before this body, so the run, its host and the recording
        // backend already exist here.
        Host.FrameSeconds = 0.05f;
        Host.Run.Audio.Backend = Audio;
        // Read first, so that the sound settings made next are not replaced by stored ones.
        UserSettings.ReadPrefs();
        UserSettings.SetSoundEnabled(soundOn);
        UserSettings.SetSoundVolume(0.7f);
        Stats.SetInformatorVoice(voice);
        Localizator.DefaultLanguage = language;

        var head = SceneObject.NewTemplate("Head");
        // Set on the template, so the train made from it is the player's from its first moment.
        head.AddComponent<MainTrain>().isPlayer = true;
        Train = PlatformObject.Instantiate(head).GetComponent<MainTrain>()!;
        Train.routeFollower = Train.SceneObject.AddComponent<RouteFollower>();
        // Disabled, so the follower lends the train a direction without driving it along a route.
        Train.routeFollower.Enabled = false;
        Train.routeFollower.forward = forward;

        var a = Station("A", left: true);
        var b = Station("B", left: false);
        var c = Station("C", left: true);
        (a.NextStation, b.PrevStation, b.NextStation, c.PrevStation) = (b, a, c, b);
        Stations = [a, b, c];

        var obj = new SceneObject("Informator");
        Informator = obj.AddComponent<AutoInformator>();
        Informator.NextStationMessage = Phrase(obj, "next");
        Informator.WarningMessage = Phrase(obj, "warning");
        Informator.LastStationMessage = Phrase(obj, "last");
        Informator.DoorsCloseMessage = Phrase(obj, "doors");
        Informator.StationMessage = Phrase(obj, "station");
        Informator.PlatformLeft = Phrase(obj, "left");
        Informator.PlatformRight = Phrase(obj, "right");
        Informator.ChangeLine = Phrase(obj, "transfer");
        Train.InformatorTrain = Informator;
        // The announcer subscribes to its events only after this delay; a request raised sooner
        // would reach nobody. The extra 0.1 s is two frames of margin.
        Host.StepSeconds(AutoInformator.SubscribeDelaySeconds + 0.1f);
        AtStation("B");
    }

    public GameRun Run { get; } = new();

    public HeadlessHost Host => Run.Host;

    public RecordingAudioBackend Audio { get; } = new();

    public MainTrain Train { get; }

    public AutoInformator Informator { get; }

    public IReadOnlyList<StationPhrase> Stations { get; }

    /// <summary>What was heard since the request, each with its start in seconds after it.</summary>
    public List<(float At, string Clip)> Heard { get; } = [];

    /// <summary>
    /// Throws for a name that is not exactly one of the stations.
    /// </summary>
    public StationPhrase this[string name] => Stations.Single(s => s.SceneObject.Name == name);

    /// <summary>
    /// At 1000 samples a second, 0.5 s makes 500 samples, all zero.
    /// </summary>
    public static AudioClip Clip(string name) => AudioClip.Create(name, new float[(int)(ClipSeconds * 1000)], 1, 1000);

    /// <summary>Makes <paramref name="name"/> the train's current station.</summary>
    public void AtStation(string name)
    {
        // Each call makes a new platform object and points the train at it; the phrases are those
        // of the existing station.
        var station = new SceneObject(name + " platform").AddComponent<Station>();
        station.InformatorStation = this[name];
        Train.currentStation = station;
    }

    /// <summary>Gives station B a transfer to "Z" on the line "L".</summary>
    public void WithTransfer()
    {
        var b = this["B"];
        b.ChangeStation = Phrase(b.SceneObject, "Z");
        b.ChangeLine = Phrase(b.SceneObject, "L");
    }

    /// <summary>Presses the announcer button and listens for <paramref name="seconds"/>.</summary>
    public List<(float At, string Clip)> Request(float seconds = 12f)
    {
        // Marks the count and clock before the press, so that earlier plays are left out and times
        // count from the request.
        var from = Audio.Events.Count;
        var start = Host.Run.Clock.RealTimeSinceStartup;
        EventAgregator.Invoke(EventNames.ClickInformator);
        Host.StepSeconds(seconds);
        // The same list is cleared and returned by each call, so an earlier result changes with
        // the next request.
        Heard.Clear();
        foreach (var played in Audio.Events.Skip(from).Where(static e => e.Kind == AudioEventKind.Play))
        {
            // The backend hears of a play at the audio update that ends its frame: up to a frame late.
            Heard.Add((played.RealTime - start, played.ClipName));
        }

        return Heard;
    }

    public void Dispose() => Run.Dispose();

    private static StationPhrase Station(string name, bool left)
    {
        var phrase = new SceneObject(name).AddComponent<StationPhrase>();
        phrase.LeftPlatform = left;
        phrase.NameStation = Phrase(phrase.SceneObject, name);
        return phrase;
    }

    private static InformatorPhrase Phrase(SceneObject parent, string says)
    {
        // Clip names grow on the way down: "next" becomes "next.female" here and "next.female.en"
        // in Sound.
        var phrase = new SceneObject(says, parent.Transform).AddComponent<InformatorPhrase>();
        phrase.Male = Sound(phrase.SceneObject, says + ".male");
        phrase.Female = Sound(phrase.SceneObject, says + ".female");
        return phrase;
    }

    private static PhraseSound Sound(SceneObject parent, string says)
    {
        var sound = new SceneObject(says, parent.Transform).AddComponent<PhraseSound>();
        sound.En = Clip(says + ".en");
        sound.Ru = Clip(says + ".ru");
        return sound;
    }
}
