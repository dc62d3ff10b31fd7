namespace Headway.SoundGen;

/// <summary>The player's cab loops: drive, engine hum, wheel knocks and horns, and the hums of the scenery.</summary>
internal static class TrainLoops
{
    /// <summary>0.4 s, so every partial below is a whole multiple of 2.5 Hz and the loops close without a seam.</summary>
    private const float LoopSeconds = 0.4f;

    public static float[] Drive(float fundamentalHz, float growl)
    {
        var clip = Synth.Loop(LoopSeconds, LoopSeconds / 4f, run => Synth.AddLoop(run, throbHz: 7.5f, throbDepth: 0.2f,
            (fundamentalHz, 1f), (fundamentalHz * 2f, 0.6f), (fundamentalHz * 3f, growl), (fundamentalHz * 5f, 0.15f)));
        return Synth.Normalise(clip, 0.5f);
    }

    // The idling compressor and converter: low, steady, with a faint whine above.
    public static float[] Engine(float fundamentalHz)
    {
        var clip = Synth.Loop(LoopSeconds, LoopSeconds / 4f, run => Synth.AddLoop(run, throbHz: 2.5f, throbDepth: 0.1f,
            (fundamentalHz, 1f), (fundamentalHz * 2f, 0.4f), (fundamentalHz * 16f, 0.05f)));
        return Synth.Normalise(clip, 0.45f);
    }

    // Two wheel sets crossing a rail joint: a pair of knocks, then the other bogie's pair, in one second.
    public static float[] Knocks()
    {
        var clip = Synth.Loop(1f, 0.1f, run =>
        {
            foreach (var at in new[] { 0f, 0.12f, 0.5f, 0.62f })
            {
                Synth.AddNote(run, at, 0.2f, 35f, (140f, 1f), (410f, 0.5f), (1150f, 0.2f));
            }
        });
        return Synth.Normalise(clip, 0.7f);
    }

    // A two-tone air horn held steady; the Tatra's single bell-like tone sits higher.
    public static float[] Horn(bool tatra)
    {
        var clip = Synth.Loop(LoopSeconds, LoopSeconds / 4f, run =>
        {
            if (tatra)
            {
                Synth.AddLoop(run, 0f, 0f, (660f, 1f), (1320f, 0.5f), (1980f, 0.25f));
            }
            else
            {
                Synth.AddLoop(run, 0f, 0f, (370f, 1f), (740f, 0.45f), (465f, 0.9f), (930f, 0.4f), (1110f, 0.2f));
            }
        });
        return Synth.Normalise(clip, 0.6f);
    }

    // The station's hum: mains and escalator machinery, heard most while the train stands.
    public static float[] StationHum()
    {
        var clip = Synth.Loop(LoopSeconds, LoopSeconds / 4f, run => Synth.AddLoop(run, throbHz: 2.5f, throbDepth: 0.3f,
            (50f, 1f), (100f, 0.7f), (150f, 0.3f), (300f, 0.1f)));
        return Synth.Normalise(clip, 0.3f);
    }

    // A short clank of points or a portal's rush, played once as the train passes.
    public static float[] Clank(float hz)
    {
        var clip = Synth.Silence(0.45f);
        Synth.AddNote(clip, 0f, 0.3f, 25f, (hz, 1f), (hz * 2.76f, 0.5f), (hz * 5.4f, 0.25f));
        Synth.AddNote(clip, 0.15f, 0.3f, 18f, (hz * 0.8f, 0.8f), (hz * 2.2f, 0.4f));
        return Synth.Normalise(clip, 0.6f);
    }
}
