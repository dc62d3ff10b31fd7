using Headway.Game;

namespace Headway.SoundGen;

/// <summary>How each of the game's own clips is made, by its resource path.</summary>
internal static class SoundRecipes
{
    public static IReadOnlyDictionary<string, Func<float[]>> All { get; } = new Dictionary<string, Func<float[]>>
    {
        [SoundClips.Click] = Click,
        [SoundClips.Notification] = Notification,
        [SoundClips.Beep] = Beep,
        [SoundClips.Chime] = Chime,
    };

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
}
