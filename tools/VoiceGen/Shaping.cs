namespace Headway.VoiceGen;

/// <summary>Trims, levels and band-limits the spoken clips. Nothing is random but a seeded noise, so a build writes the same bytes.</summary>
internal static class Shaping
{
    public const int RadioRate = 8000;

    private const float SilenceLevel = 0.01f;

    /// <summary>Kept before the first and after the last sound, so words do not start with a click.</summary>
    private const float MarginSeconds = 0.03f;

    /// <summary>Cuts the silence espeak-ng leaves around the words and brings the loudest sample to <paramref name="peak"/>.</summary>
    public static float[] Trim(float[] samples, int rate, float peak)
    {
        var first = Array.FindIndex(samples, static s => Math.Abs(s) > SilenceLevel);
        if (first < 0)
        {
            return [];
        }

        var last = Array.FindLastIndex(samples, static s => Math.Abs(s) > SilenceLevel);
        var margin = (int)(MarginSeconds * rate);
        first = Math.Max(0, first - margin);
        last = Math.Min(samples.Length - 1, last + margin);
        var clip = samples[first..(last + 1)];
        var loudest = clip.Max(static s => Math.Abs(s));
        for (var i = 0; i < clip.Length; i++)
        {
            clip[i] *= peak / loudest;
        }

        return clip;
    }

    /// <summary>A cab radio: 300 to 3400 Hz, a little hiss and grit, at 8000 Hz.</summary>
    public static float[] Radio(float[] samples, int rate, int seed)
    {
        var band = LowPass(HighPass(samples, rate, 300f), rate, 3400f);
        band = LowPass(band, rate, 3400f);
        var step = rate / (double)RadioRate;
        var output = new float[(int)(band.Length / step)];
        var noise = new Random(seed);
        for (var i = 0; i < output.Length; i++)
        {
            var at = i * step;
            var index = (int)at;
            var next = Math.Min(index + 1, band.Length - 1);
            var value = (float)(band[index] + ((band[next] - band[index]) * (at - index)));
            // A soft clip gives the grit of an overdriven speaker; the hiss stays well under the voice.
            output[i] = MathF.Tanh(value * 2.2f) / 1.1f + (((float)noise.NextDouble() - 0.5f) * 0.03f);
        }

        return output;
    }

    // Second-order sections after the usual audio-filter cookbook, Q = 1/√2.
    private static float[] HighPass(float[] x, int rate, float hz) => Biquad(x, rate, hz, highPass: true);

    private static float[] LowPass(float[] x, int rate, float hz) => Biquad(x, rate, hz, highPass: false);

    private static float[] Biquad(float[] x, int rate, float hz, bool highPass)
    {
        var w = 2.0 * Math.PI * hz / rate;
        var alpha = Math.Sin(w) / Math.Sqrt(2.0);
        var cos = Math.Cos(w);
        var b0 = highPass ? (1 + cos) / 2 : (1 - cos) / 2;
        var b1 = highPass ? -(1 + cos) : 1 - cos;
        var b2 = b0;
        var a0 = 1 + alpha;
        var a1 = -2 * cos;
        var a2 = 1 - alpha;
        var y = new float[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var value = ((b0 * x[i]) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2)) / a0;
            (x2, x1, y2, y1) = (x1, x[i], y1, value);
            y[i] = (float)value;
        }

        return y;
    }
}
