/*
 * Drives the voice test recorder with a scripted microphone, by the F8 key and by direct Record
 * and Stop calls, and inspects the WAV file it leaves. The constructor installs the microphone and
 * 0.1 s frames before a test adds its recorder.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Shift;

public sealed class PlayBackVoiceTests : IDisposable
{
    private readonly GameRun run;

    private readonly ScriptedMicrophone device = new("Cab mic");

    /// <summary>
    /// Static state captured before a test changes it, so that Dispose can restore it for other
    /// tests.
    /// </summary>
    private readonly bool developmentBuild = Log.IsDevelopmentBuild;

    public PlayBackVoiceTests()
    {
        run = new GameRun();
        run.Host.Run.Microphone.Backend = device;
        run.Host.FrameSeconds = 0.1f;
    }

    public void Dispose()
    {
        Log.IsDevelopmentBuild = developmentBuild;
        run.Dispose();
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void F8_records_five_seconds_into_temp_wav_in_development_builds(bool development, bool saved)
    {
        Log.IsDevelopmentBuild = development;
        var recorder = new SceneObject("VoiceTest").AddComponent<PlayBackVoice>();
        run.Host.Step();
        // A file left by an earlier take would make the non-development case fail.
        File.Delete(PlayBackVoice.TargetPath + ".wav");

        run.Host.Input.TapKey(Key.F8);
        device.Say(0.5f, -2f);
        // Stops short of five seconds, when nothing may be saved yet; the next 0.4 s bring the
        // total to 5.2 s.
        run.Host.StepSeconds(4.8f);
        Assert.Null(recorder.SavedPath);
        run.Host.StepSeconds(0.4f);

        Assert.Equal(saved, File.Exists(PlayBackVoice.TargetPath + ".wav"));
        if (saved)
        {
            var bytes = File.ReadAllBytes(recorder.SavedPath!);
            Assert.Equal(44 + (100000 * 2), bytes.Length);
            // The samples follow the 44-byte header: 0.5 of 32767 rounds to 16384, and -2 is
            // limited to -1, giving -32767.
            Assert.Equal([16384, -32767], new[] { BitConverter.ToInt16(bytes, 44), BitConverter.ToInt16(bytes, 46) }.Select(v => (int)v));
            Assert.Equal("Cab mic", recorder.selectedDevice);
        }
    }

    [Fact]
    public void A_failed_save_logs_the_error_and_keeps_the_last_take()
    {
        var recorder = new SceneObject("VoiceTest").AddComponent<PlayBackVoice>();
        run.Host.Step();
        recorder.Record();
        recorder.Stop();
        var target = recorder.SavedPath!;
        var before = File.ReadAllBytes(target);
        // A directory occupying the temporary file's name makes the save fail. It is removed in
        // the finally block, as it would block later saves too.
        Directory.CreateDirectory(target + ".tmp");
        try
        {
            recorder.Record();
            device.Say(1f);
            run.Host.Step();
            recorder.Stop();

            Assert.Equal(before, File.ReadAllBytes(target));
            Assert.Contains(run.Logged.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Could not save the voice test"));
        }
        finally
        {
            Directory.Delete(target + ".tmp");
        }
    }
}
