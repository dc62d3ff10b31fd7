using Headway.Game.Content;
using Headway.Platform;
using Headway.SoundGen;
using Headway.Tools;

// Writes the game's own effects into content/Resources as small WAV files: mono, 22050 Hz, 16-bit.
// Usage: Headway.SoundGen [resources folder]; by default the content/Resources beside Headway.sln above here.
// Headway.SoundGen --music FOLDER writes only the music tracks, into a built game's resources (the build does it).
var musicOnly = args.Length == 2 && args[0] == "--music";
var resources = musicOnly ? args[1] : ResourcesFolder.From(args);
if (resources is null)
{
    Console.Error.WriteLine("No Headway.sln above " + Environment.CurrentDirectory + "; give the resources folder");
    return 1;
}

var missing = GeneratedSoundClips.All.Where(path => !SoundRecipes.All.ContainsKey(path)).ToList();
if (missing.Count > 0)
{
    Console.Error.WriteLine("No recipe for " + string.Join(", ", missing));
    return 1;
}

foreach (var (path, make) in musicOnly ? MusicRecipes.All : SoundRecipes.All)
{
    var file = Path.Combine(resources, path.Replace('/', Path.DirectorySeparatorChar) + ".wav");
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    var samples = make();
    File.WriteAllBytes(file, WavWriter.Encode(samples, 1, Synth.SampleRate));
    Console.WriteLine($"{path}.wav  {samples.Length / (float)Synth.SampleRate:0.000} s");
}

return 0;
