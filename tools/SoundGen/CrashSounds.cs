namespace Headway.SoundGen;

/// <summary>
/// The crash's two sounds. The impact is built so that any tail of it stands alone: the crash plays less of
/// its start the slighter it is, and its last 1.1 s hold only a last piece knocking down. The fire is a loop.
/// </summary>
internal static class CrashSounds
{
    public const float ImpactSeconds = 4f;

    public const float FireSeconds = 3f;

    /// <summary>Where the last knock falls: just after the start of the 1.1 s a slight crash plays.</summary>
    private const float LastKnockSeconds = ImpactSeconds - 1.05f;

    public static float[] Impact()
    {
        var clip = Synth.Silence(ImpactSeconds);

        // The blow: broadband bursts, the first the loudest, over a deep thump.
        Synth.AddHiss(clip, 0f, 0.7f, 0.002f, 7f, 1f, 101u);
        Synth.AddHiss(clip, 0.09f, 0.5f, 0.002f, 9f, 0.7f, 211u);
        Synth.AddHiss(clip, 0.21f, 0.4f, 0.002f, 11f, 0.5f, 307u);
        Synth.AddNote(clip, 0f, 0.9f, 6f, (48f, 1.2f), (71f, 0.6f), (113f, 0.3f));

        // Bent steel ringing: partials that are no multiples of each other, gone well before the last knock.
        Synth.AddNote(clip, 0.02f, 2.6f, 2.4f, (412f, 0.35f), (1067f, 0.22f), (1693f, 0.16f), (2531f, 0.1f), (3307f, 0.06f));

        // Debris: pieces coming down ever more rarely and more softly.
        var state = 977u;
        var at = 0.35f;
        var level = 0.5f;
        while (at < LastKnockSeconds - 0.35f)
        {
            state = (state * 1664525u) + 1013904223u;
            var hz = 600f + (state % 2200u);
            Synth.AddNote(clip, at, 0.12f, 40f, (hz, level), (hz * 2.3f, level * 0.4f));
            Synth.AddHiss(clip, at, 0.05f, 0.001f, 60f, level * 0.6f, state);
            at += 0.06f + ((state >> 8) % 1000u / 1000f * 0.25f * (1f + at));
            level *= 0.86f;
        }

        // The last piece: a knock and a short rattle, enough to tell a slight crash by itself.
        Synth.AddNote(clip, LastKnockSeconds, 0.5f, 14f, (140f, 0.8f), (383f, 0.35f), (951f, 0.15f));
        Synth.AddHiss(clip, LastKnockSeconds, 0.12f, 0.001f, 30f, 0.5f, 4211u);
        Synth.AddNote(clip, LastKnockSeconds + 0.22f, 0.2f, 35f, (1240f, 0.18f), (2790f, 0.08f));
        Synth.AddNote(clip, LastKnockSeconds + 0.41f, 0.2f, 40f, (1610f, 0.1f));
        return Synth.Normalise(clip, 0.85f);
    }

    // Flames: a low roar of noise under crackles of every size, folded onto itself so it loops without a seam.
    public static float[] Fire()
    {
        var clip = Synth.Loop(FireSeconds, 0.4f, run =>
        {
            Synth.AddBabble(run, 0.6f, 80f, 500f, 1.3f, 61u);
            Synth.AddBabble(run, 0.3f, 300f, 1800f, 2.1f, 89u);
            var state = 5381u;
            var at = 0f;
            var length = run.Length / (float)Synth.SampleRate;
            while (at < length - 0.05f)
            {
                state = (state * 1664525u) + 1013904223u;
                var loud = (state >> 4) % 100u / 100f;
                Synth.AddHiss(run, at, 0.03f, 0.0005f, 120f, 0.2f + (0.8f * loud * loud), state);
                at += 0.015f + ((state >> 12) % 1000u / 1000f * 0.12f);
            }
        });
        return Synth.Normalise(clip, 0.6f);
    }
}
