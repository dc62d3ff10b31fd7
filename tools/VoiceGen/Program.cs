/*
 * Checks the output folder, the speech engine and the station names first, so a run that lacks one
 * of them ends before writing a clip. It then goes through the phrase tables by voice and
 * language, and the local functions speak, shape and save each clip. They share the resources
 * folder, the list of failures and the byte count. An overlong announcer clip does not stop the
 * loops: it is collected, the rest are still written, and the exit code becomes 1 at the end.
 */
using Headway.Game.Content;
using Headway.Game.Train;
using Headway.Platform;
using Headway.Tools;
using Headway.VoiceGen;

// Speaks the announcer's, the radio's and the notices' phrases with espeak-ng into content/Resources as mono
// 16-bit WAV files: the announcer at 22050 Hz, the radio and the notices band-limited at 8000 Hz. An announcer
// clip longer than the gap its sequence leaves fails the run.
// Usage: Headway.VoiceGen [resources folder]; by default the content/Resources beside Headway.sln above here.
var resources = ResourcesFolder.From(args);
if (resources is null)
{
    Console.Error.WriteLine("No Headway.sln above " + Environment.CurrentDirectory + "; give the resources folder");
    return 1;
}

if (Espeak.Missing() is { } missing)
{
    Console.Error.WriteLine(missing);
    return 1;
}

// The station loop indexes RussianStationNames directly, so a missing key would throw there with
// part of the clips already written. Checking here also names all the missing keys at once.
var unnamed = PhraseTable.Stations.Where(s => !PhraseTable.RussianStationNames.ContainsKey(s.NameKey)).Select(s => s.NameKey).ToList();
if (unnamed.Count > 0)
{
    Console.Error.WriteLine("No Russian name for " + string.Join(", ", unnamed));
    return 1;
}

var failures = new List<string>();
long bytes = 0;

foreach (var voice in VoiceClips.Voices)
{
    var speaker = Speakers.Announcer(voice);
    foreach (var language in VoiceClips.Languages)
    {
        foreach (var (phrase, texts) in PhraseTable.Announcer)
        {
            Announce(VoiceClips.Informator(voice, language, phrase), Pick(texts, language), speaker, language,
                VoiceClips.GapSeconds.TryGetValue(phrase, out var gap) ? gap : null);
        }

        foreach (var station in PhraseTable.Stations)
        {
            var text = language == VoiceClips.Ru ? PhraseTable.RussianStationNames[station.NameKey] : station.NameEN;
            Announce(VoiceClips.Informator(voice, language, station.NameKey), text, speaker, language, VoiceClips.NameGapSeconds);
        }
    }
}

foreach (var language in VoiceClips.Languages)
{
    foreach (var (phrase, texts) in PhraseTable.Dispatcher)
    {
        OnRadio(VoiceClips.Radio(VoiceClips.Dispatcher, language, phrase), Pick(texts, language), Speakers.Dispatcher, language);
    }

    // The index pairs each driver with a speaker by position, so Speakers.Drivers needs at least
    // as many entries as VoiceClips.Drivers, in the same order.
    for (var i = 0; i < VoiceClips.Drivers.Count; i++)
    {
        foreach (var (phrase, texts) in PhraseTable.Driver)
        {
            OnRadio(VoiceClips.Radio(VoiceClips.Drivers[i], language, phrase), Pick(texts, language), Speakers.Drivers[i], language);
        }
    }

    foreach (var (id, texts) in PhraseTable.Notices)
    {
        OnRadio(VoiceClips.Notice(language, id), Pick(texts, language), Speakers.Dispatcher, language);
    }
}

foreach (var (hint, texts) in HintPhrases.All)
{
    Write(SoundManager.ClipPath("EN", hint), Speak(texts.En, "en-gb+m3"), Espeak.SampleRate);
    Write(SoundManager.ClipPath("CZ", hint), Speak(texts.Cz, "cs+m3"), Espeak.SampleRate);
}

Console.WriteLine($"{bytes / 1024} KiB written");
if (failures.Count > 0)
{
    Console.Error.WriteLine("Too long for the gap its sequence leaves, not written:");
    failures.ForEach(Console.Error.WriteLine);
    return 1;
}

return 0;

static float[] Speak(string text, string voice) =>
    Shaping.Trim(Espeak.Speak(text, voice, HintPhrases.Driver.WordsPerMinute, HintPhrases.Driver.Pitch), Espeak.SampleRate, 0.8f);

// Any language other than VoiceClips.Ru gets the English text, the same rule as Speaker.Voice, so
// text and voice agree.
static string Pick((string En, string Ru) texts, string language) => language == VoiceClips.Ru ? texts.Ru : texts.En;

void Announce(string path, string text, Speakers.Speaker speaker, string language, float? gapSeconds)
{
    var clip = Shaping.Trim(Espeak.Speak(text, speaker.Voice(language), speaker.WordsPerMinute, speaker.Pitch), Espeak.SampleRate, 0.8f);
    var seconds = clip.Length / (float)Espeak.SampleRate;
    // Measured after trimming, so silence around the words does not count beyond the kept margin.
    // A 1.60 s clip against a 1.50 s gap is reported and skipped, leaving any earlier file at that
    // path as it was; an exact fit passes.
    if (gapSeconds is { } gap && seconds > gap)
    {
        failures.Add($"  {path}: {seconds:0.00} s, gap {gap:0.00} s");
        return;
    }

    Write(path, clip, Espeak.SampleRate);
}

void OnRadio(string path, string text, Speakers.Speaker speaker, string language)
{
    // The level is set before the radio effect because its soft clipping depends on loudness: a
    // higher peak here gives more grit. Filtering and clipping change the level again, hence the
    // second Trim, at the new rate.
    var spoken = Shaping.Trim(Espeak.Speak(text, speaker.Voice(language), speaker.WordsPerMinute, speaker.Pitch), Espeak.SampleRate, 0.7f);
    Write(path, Shaping.Trim(Shaping.Radio(spoken, Espeak.SampleRate, StableSeed(path)), Shaping.RadioRate, 0.8f), Shaping.RadioRate);
}

void Write(string path, float[] clip, int rate)
{
    // Clip paths use forward slashes and carry no extension; both are settled here.
    var file = Path.Combine(resources, path.Replace('/', Path.DirectorySeparatorChar) + WavWriter.Extension);
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    var wav = WavWriter.Encode(clip, 1, rate);
    File.WriteAllBytes(file, wav);
    bytes += wav.Length;
    Console.WriteLine($"{path}{WavWriter.Extension}  {clip.Length / (float)rate:0.00} s");
}

// The noise of each clip comes from its path, so every run writes the same bytes.
static int StableSeed(string path)
{
    // FNV-1a over the path's characters, relying on uint multiplication to wrap.
    // string.GetHashCode would not do, as .NET seeds it anew for each process.
    var hash = 2166136261u;
    foreach (var c in path)
    {
        hash = (hash ^ c) * 16777619u;
    }

    // Clearing the top bit keeps the seed from being negative: 0x811C9DC5 becomes 0x011C9DC5.
    return (int)(hash & 0x7fffffff);
}
