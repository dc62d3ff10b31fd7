namespace Headway.SoundGen;

/// <summary>
/// Tiny additive synthesis: sine partials under an envelope with a soft attack and an exponential decay.
/// Nothing random, so the same build writes the same bytes.
/// </summary>
internal static class Synth
{
    public const int SampleRate = 22050;

    /// <summary>A note of sine partials (frequency in Hz, relative level) starting at a time within the clip.</summary>
    public static void AddNote(float[] clip, float startSeconds, float lengthSeconds, float decayPerSecond,
        params (float Hz, float Level)[] partials)
    {
        var first = (int)(startSeconds * SampleRate);
        var count = Math.Min((int)(lengthSeconds * SampleRate), clip.Length - first);
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)SampleRate;
            var envelope = Attack(t) * Math.Exp(-decayPerSecond * t) * Release(count - i);
            var value = 0.0;
            foreach (var (hz, level) in partials)
            {
                value += level * Math.Sin(2.0 * Math.PI * hz * t);
            }

            clip[first + i] += (float)(envelope * value);
        }
    }

    /// <summary>Scales the clip so its loudest sample reaches <paramref name="peak"/>.</summary>
    public static float[] Normalise(float[] clip, float peak)
    {
        var loudest = clip.Max(static s => Math.Abs(s));
        if (loudest > 0f)
        {
            for (var i = 0; i < clip.Length; i++)
            {
                clip[i] *= peak / loudest;
            }
        }

        return clip;
    }

    public static float[] Silence(float seconds) => new float[(int)(seconds * SampleRate)];

    // 3 ms in and out keep the edges from clicking (except where a click is the point).
    private static double Attack(double t) => Math.Min(1.0, t / 0.003);

    private static double Release(int samplesLeft) => Math.Min(1.0, samplesLeft / (0.003 * SampleRate));
}
