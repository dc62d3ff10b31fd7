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

    /// <summary>
    /// A steady loop of sine partials with no attack or release, its level throbbing at <paramref name="throbHz"/>.
    /// It loops without a seam when every frequency fits the clip's length a whole number of times.
    /// </summary>
    public static void AddLoop(float[] clip, float throbHz, float throbDepth, params (float Hz, float Level)[] partials)
    {
        for (var i = 0; i < clip.Length; i++)
        {
            var t = i / (double)SampleRate;
            var value = 0.0;
            foreach (var (hz, level) in partials)
            {
                value += level * Math.Sin(2.0 * Math.PI * hz * t);
            }

            clip[i] += (float)(value * (1.0 - (throbDepth * 0.5 * (1.0 + Math.Sin(2.0 * Math.PI * throbHz * t)))));
        }
    }

    /// <summary>
    /// A loop of <paramref name="seconds"/>: the sound is rendered <paramref name="foldSeconds"/> longer, and that
    /// run-on is faded into the loop's start. The last sample then leads into the first as into its own next
    /// one, so level and slope match across the seam whatever the sound.
    /// </summary>
    public static float[] Loop(float seconds, float foldSeconds, Action<float[]> render)
    {
        var length = (int)MathF.Round(seconds * SampleRate);
        var fold = Math.Min((int)MathF.Round(foldSeconds * SampleRate), length);
        var run = new float[length + fold];
        render(run);
        var clip = run[..length];
        for (var i = 0; i < fold; i++)
        {
            var fromRunOn = 0.5 * (1.0 + Math.Cos(Math.PI * i / fold));
            clip[i] = (float)((run[length + i] * fromRunOn) + (run[i] * (1.0 - fromRunOn)));
        }

        return clip;
    }

    /// <summary>
    /// A talker's murmur: noise kept between two corner frequencies, its level swelling at about
    /// <paramref name="syllablesPerSecond"/> with a fixed-seed wander, so it reads as speech too far to follow.
    /// </summary>
    public static void AddBabble(float[] clip, float level, float lowHz, float highHz, float syllablesPerSecond, uint seed)
    {
        var state = seed;
        var low = 0.0;
        var high = 0.0;
        var smooth = 0.0;
        var lowCut = 1.0 - Math.Exp(-2.0 * Math.PI * lowHz / SampleRate);
        var highCut = 1.0 - Math.Exp(-2.0 * Math.PI * highHz / SampleRate);
        var phase = 0.0;
        double rate = syllablesPerSecond;
        for (var i = 0; i < clip.Length; i++)
        {
            state = (state * 1664525u) + 1013904223u;
            var white = (state / (double)uint.MaxValue * 2.0) - 1.0;
            high += (white - high) * highCut;
            smooth += (high - smooth) * highCut;
            low += (smooth - low) * lowCut;
            // The pace drifts a little at every syllable, so the swells never fall into a beat.
            phase += rate / SampleRate;
            if (phase >= 1.0)
            {
                phase -= 1.0;
                rate = syllablesPerSecond * (0.7 + (0.6 * (state / (double)uint.MaxValue)));
            }

            var swell = 0.25 + (0.75 * Math.Pow(Math.Sin(Math.PI * phase), 2.0));
            clip[i] += (float)(level * swell * (smooth - low) * 4.0);
        }
    }

    /// <summary>
    /// A hiss: noise from a fixed-seed generator, smoothed to take the top off, under an envelope that rises
    /// over <paramref name="attackSeconds"/> and then decays.
    /// </summary>
    public static void AddHiss(float[] clip, float startSeconds, float lengthSeconds, float attackSeconds, float decayPerSecond, float level, uint seed)
    {
        var first = (int)(startSeconds * SampleRate);
        var count = Math.Min((int)(lengthSeconds * SampleRate), clip.Length - first);
        var state = seed;
        var smoothed = 0.0;
        for (var i = 0; i < count; i++)
        {
            state = (state * 1664525u) + 1013904223u;
            var white = (state / (double)uint.MaxValue * 2.0) - 1.0;
            smoothed += (white - smoothed) * 0.35;
            var t = i / (double)SampleRate;
            var envelope = Math.Min(1.0, t / attackSeconds) * Math.Exp(-decayPerSecond * t) * Release(count - i);
            clip[first + i] += (float)(level * envelope * smoothed);
        }
    }

    // 3 ms in and out keep the edges from clicking (except where a click is the point).
    private static double Attack(double t) => Math.Min(1.0, t / 0.003);

    private static double Release(int samplesLeft) => Math.Min(1.0, samplesLeft / (0.003 * SampleRate));
}
