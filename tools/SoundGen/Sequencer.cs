namespace Headway.SoundGen;

/// <summary>
/// A small step sequencer for the background music: a chord progression held as soft pads, a bass on the
/// beat and an arpeggio over it, all from sine partials, so a track is a few lines of numbers.
/// </summary>
internal static class Sequencer
{
    /// <summary>Semitones above the key of each chord's root, third and fifth.</summary>
    private static readonly int[][] Major = [[0, 4, 7], [-3, 0, 4], [5, 9, 12], [7, 11, 14]];

    private static readonly int[][] Minor = [[0, 3, 7], [-4, 0, 3], [-7, -4, 0], [-5, -1, 2]];

    public static float[] Track(float seconds, float beatsPerMinute, float keyHz, bool minor, int arpeggioSteps)
    {
        var clip = Synth.Silence(seconds);
        var beat = 60f / beatsPerMinute;
        var bar = beat * 4f;
        var chords = minor ? Minor : Major;
        var bars = (int)(seconds / bar);
        for (var b = 0; b < bars; b++)
        {
            var chord = chords[b % chords.Length];
            var start = b * bar;
            foreach (var step in chord)
            {
                Synth.AddNote(clip, start, bar, 0.6f, (Note(keyHz, step), 0.18f), (Note(keyHz, step) * 2f, 0.05f));
            }

            for (var i = 0; i < 4; i++)
            {
                Synth.AddNote(clip, start + (i * beat), beat, 5f, (Note(keyHz, chord[0]) / 2f, 0.5f), (Note(keyHz, chord[0]), 0.15f));
            }

            // The arpeggio rests every fourth bar, so the track breathes.
            if (b % 4 == 3)
            {
                continue;
            }

            var pace = bar / arpeggioSteps;
            for (var i = 0; i < arpeggioSteps; i++)
            {
                var step = chord[i % chord.Length] + (i / chord.Length % 2 * 12);
                Synth.AddNote(clip, start + (i * pace), pace * 1.5f, 7f, (Note(keyHz, step) * 2f, 0.2f), (Note(keyHz, step) * 4f, 0.04f));
            }
        }

        FadeOut(clip, 2f);
        return Synth.Normalise(clip, 0.6f);
    }

    private static float Note(float keyHz, int semitones) => keyHz * MathF.Pow(2f, semitones / 12f);

    private static void FadeOut(float[] clip, float seconds)
    {
        var count = Math.Min(clip.Length, (int)(seconds * Synth.SampleRate));
        for (var i = 0; i < count; i++)
        {
            clip[clip.Length - 1 - i] *= i / (float)count;
        }
    }
}
