using Headway.LineBuilder;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>
/// The voice lint: every phrase a line file names resolves to a clip in each voice and language, and every
/// phrase component of the announcer's template and the radio holds its clips.
/// </summary>
internal static class VoiceClipLint
{
    public static IReadOnlyList<string> StationNameKeys { get; } =
        [.. Game0Line.Description.Stations.Concat(Game1Line.Description.Stations).Select(static s => s.NameKey)];

    /// <summary>Every voice clip the game ships: the fixed phrases, the stations of the shipped lines, the radio and the notices.</summary>
    public static IReadOnlyList<string> AllClips { get; } = [.. VoiceClips.All(StationNameKeys)];

    /// <summary>Each problem names the file, the station, the phrase, its voice and language, and the path.</summary>
    public static List<string> Check(LineFile line, string fileName)
    {
        var problems = new List<string>();
        foreach (var station in line.stations)
        {
            var at = $"{fileName}: station {station.id}";
            if (station.InformatorStation?.NameStation is null)
            {
                problems.Add($"{at}: InformatorStation.NameStation is missing");
            }

            var phrases = station.InformatorStation;
            foreach (var (name, phrase) in new[] { ("NameStation", phrases?.NameStation), ("ChangeStation", phrases?.ChangeStation), ("ChangeLine", phrases?.ChangeLine) })
            {
                if (phrase is null)
                {
                    continue;
                }

                foreach (var (voice, sound) in new[] { ("Male", phrase.Male), ("Female", phrase.Female) })
                {
                    foreach (var (language, path) in new[] { ("Ru", sound.Ru), ("En", sound.En) })
                    {
                        if (path is null || Resources.Load<AudioClip>(path) is null)
                        {
                            problems.Add($"{at}: InformatorStation.{name} {voice} {language} names no clip: {path ?? "(none)"}");
                        }
                    }
                }
            }
        }

        return problems;
    }

    /// <summary>Every phrase component under <paramref name="root"/> that lacks a voice, a character or a clip.</summary>
    public static List<string> Check(SceneObject root, int characters)
    {
        var problems = new List<string>();
        foreach (var sound in root.GetComponentsInChildren<PhraseSound>(includeInactive: true))
        {
            if (sound.Ru is null || sound.En is null)
            {
                problems.Add($"{PathOf(sound.SceneObject)}: Ru {sound.Ru?.Name ?? "none"}, En {sound.En?.Name ?? "none"}");
            }
        }

        foreach (var phrase in root.GetComponentsInChildren<InformatorPhrase>(includeInactive: true))
        {
            if (phrase.Male == null || phrase.Female == null)
            {
                problems.Add($"{PathOf(phrase.SceneObject)}: a voice is missing");
            }
        }

        foreach (var phrase in root.GetComponentsInChildren<MachinistPhrase>(includeInactive: true))
        {
            if (phrase.Machinists.Length != characters || phrase.Machinists.Any(static m => m == null))
            {
                problems.Add($"{PathOf(phrase.SceneObject)}: {phrase.Machinists.Length} drivers, not {characters}");
            }
        }

        return problems;
    }

    private static string PathOf(SceneObject obj) => obj.Transform.Parent is { } parent ? PathOf(parent.SceneObject) + "/" + obj.Name : obj.Name;
}
