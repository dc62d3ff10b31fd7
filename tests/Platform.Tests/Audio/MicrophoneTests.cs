/*
 * Checks recording through the static Microphone class against a scripted device or none at all. A
 * test sets the backend on the host's run, starts a recording, feeds samples with Say and steps
 * the host, which is when they move into the clip. Positions, flags and the device's open captures
 * are then compared.
 */
namespace Headway.Platform.Tests;

public sealed class MicrophoneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_recording_fills_its_clip_on_the_main_loop_and_ends_at_the_clip_length()
    {
        var device = new ScriptedMicrophone("Desk mic", "Headset");
        host.Run.Microphone.Backend = device;

        var clip = Microphone.Start("Headset", loop: false, lengthSeconds: 1, frequency: 4);
        device.Say(0.1f, 0.2f, 0.3f);

        // Spoken samples wait until the main loop runs, so the position stays at 0 before the step
        // and reads 3 after it.
        Assert.Equal(0, Microphone.GetPosition("Headset"));
        host.Step();
        Assert.Equal(3, Microphone.GetPosition("Headset"));
        Assert.True(Microphone.IsCapturing("Headset"));
        // The clip holds 1 s at 4 samples a second, so 4 in all. Three are already in, 0.4 takes
        // the last place, and 0.5 and 0.6 are dropped as the recording ends and closes the device.
        device.Say(0.4f, 0.5f, 0.6f);
        host.Step();

        Assert.Equal(["Headset"], device.Opened);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f], clip.FloatSamples!);
        Assert.Equal((1, 4, 1f), (clip.Channels, clip.Frequency, clip.LengthSeconds));
        Assert.False(Microphone.IsRecording("Headset"));
        Assert.False(Microphone.IsCapturing("Headset"));
        Assert.Equal(0, device.OpenCaptures);
    }

    [Fact]
    public void A_looping_recording_wraps_and_end_closes_the_device()
    {
        var device = new ScriptedMicrophone("Desk mic");
        host.Run.Microphone.Backend = device;
        var clip = Microphone.Start(null, loop: true, lengthSeconds: 1, frequency: 2);

        device.Say(1f, 2f, 3f);
        host.Step();

        // Two slots receive three samples: 1 and 2 fill them, then 3 overwrites the first, leaving
        // the next write position at 1.
        Assert.Equal([3f, 2f], clip.FloatSamples!);
        Assert.Equal(1, Microphone.GetPosition(null));
        Assert.Equal([null], device.Opened);
        Microphone.End(null);
        Assert.Equal((false, 0, 0), (Microphone.IsRecording(null), Microphone.GetPosition(null), device.OpenCaptures));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_microphone_a_recording_runs_on_a_silent_clip_with_one_info_line(bool noDevices)
    {
        // Covers both ways of having no microphone: a backend that lists no devices, and no
        // backend whatsoever.
        host.Run.Microphone.Backend = noDevices ? new ScriptedMicrophone() : null;

        Assert.Empty(Microphone.Devices);
        var first = Microphone.Start(null, false, 10, 10000);
        host.Step(3);
        Microphone.End(null);
        Microphone.Start("Gone", false, 10, 10000);

        Assert.Equal((100000, 10f), (first.FloatSamples!.Length, first.LengthSeconds));
        Assert.All(first.FloatSamples!, s => Assert.Equal(0f, s));
        // The recording counts as running though nothing is captured, so callers that wait on it
        // still work.
        Assert.True(Microphone.IsRecording("Gone"));
        Assert.False(Microphone.IsCapturing("Gone"));
        // The whole log is compared, so the second Start must not repeat the line.
        Assert.Equal([(LogLevel.Info, "No microphone found; recordings are silent")], log.Entries);
    }

    /// <summary>
    /// Each row breaks one argument and leaves the other at a value that the silent recording above
    /// accepts.
    /// </summary>
    [Theory]
    [InlineData(0, 10000)]
    [InlineData(3601, 10000)]
    [InlineData(10, 0)]
    [InlineData(10, 192001)]
    public void Out_of_range_lengths_and_rates_are_refused(int seconds, int frequency) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Microphone.Start(null, false, seconds, frequency));
}
