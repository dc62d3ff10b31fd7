using Headway.Platform;

namespace Headway.Desktop.Demo;

/// <summary>The demo's sounds, made in code: a short chime for stopping and starting the game.</summary>
internal static class DemoSounds
{
    private const int Frequency = 22050;

    public static AudioClip Chime(string name, float pitchHz)
    {
        const float seconds = 0.18f;
        var samples = new float[(int)(Frequency * seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Frequency;
            var fade = 1f - (t / seconds);
            samples[i] = 0.3f * fade * fade * MathF.Sin(MathF.Tau * pitchHz * t);
        }

        return AudioClip.Create(name, samples, channels: 1, Frequency);
    }
}
