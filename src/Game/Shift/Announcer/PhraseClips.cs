using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>
/// Loads the recorded phrases by resource path and makes their components. A path with no readable clip
/// is reported once per run and then stays silent: the phrase plays nothing.
/// </summary>
public static class PhraseClips
{
    private static readonly HashSet<string> Silent = new(StringComparer.Ordinal);

    static PhraseClips() => Run.RegisterStaticReset(Silent.Clear);

    public static AudioClip? Load(string? path)
    {
        if (string.IsNullOrEmpty(path) || Silent.Contains(path))
        {
            return null;
        }

        if (Resources.Load<AudioClip>(path) is { } clip)
        {
            return clip;
        }

        Silent.Add(path);
        Log.Warning($"No phrase clip {path}; the phrase plays nothing");
        return null;
    }

    /// <summary>A child <paramref name="name"/> of <paramref name="parent"/> holding the phrase in both languages.</summary>
    public static PhraseSound Sound(Transform parent, string name, string? ruPath, string? enPath)
    {
        var sound = new SceneObject(name, parent).AddComponent<PhraseSound>();
        sound.Ru = Load(ruPath);
        sound.En = Load(enPath);
        return sound;
    }

    /// <summary>A child announcer phrase with its male and female recordings, each given as (Russian, English) paths.</summary>
    public static InformatorPhrase Informator(Transform parent, string name, (string? Ru, string? En) male, (string? Ru, string? En) female)
    {
        var phrase = new SceneObject(name, parent).AddComponent<InformatorPhrase>();
        phrase.Male = Sound(phrase.Transform, "Male", male.Ru, male.En);
        phrase.Female = Sound(phrase.Transform, "Female", female.Ru, female.En);
        return phrase;
    }

    /// <summary>A child driver phrase with one recording per character, each given as (Russian, English) paths.</summary>
    public static MachinistPhrase Machinist(Transform parent, string name, IReadOnlyList<(string? Ru, string? En)> characters)
    {
        var phrase = new SceneObject(name, parent).AddComponent<MachinistPhrase>();
        phrase.Machinists = new PhraseSound[characters.Count];
        for (var i = 0; i < characters.Count; i++)
        {
            phrase.Machinists[i] = Sound(phrase.Transform, "Machinist" + i, characters[i].Ru, characters[i].En);
        }

        return phrase;
    }
}
