using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>
/// The emergency brake's hiss: a second of air noise, darker than white noise, that loops without a seam.
/// </summary>
internal static class BrakeHiss
{
    public const int SampleRate = 22050;

    public static AudioClip Create()
    {
        const int Blend = 441;
        var samples = new float[SampleRate + Blend];
        var random = new Random(7);
        var low = 0f;
        var lower = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var white = (float)((random.NextDouble() * 2.0) - 1.0);
            low += 0.35f * (white - low);
            lower += 0.02f * (white - lower);

            // Air through a valve: the band between a rumble and a whistle.
            samples[i] = 0.6f * (low - lower);
        }

        // The end fades into the noise just before the clip's start, so the loop runs on without a seam.
        for (var i = 0; i < Blend; i++)
        {
            var t = i / (float)Blend;
            var tail = samples.Length - Blend + i;
            samples[tail] = (samples[tail] * (1f - t)) + (samples[i] * t);
        }

        return AudioClip.Create("BrakeHiss", samples[Blend..], 1, SampleRate);
    }
}
