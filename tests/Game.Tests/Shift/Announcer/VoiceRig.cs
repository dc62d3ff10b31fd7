/*
 * Sets up a VoiceManager with its button, audio backend and optional microphone, and turns its
 * signals into counters that tests can compare. Tests call AtStation to allow recording, Record to
 * make a take, and Host to let more time pass.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>A microphone manager on a fixed 0.1 s clock, with a scripted or absent microphone, counting its signals.</summary>
internal sealed class VoiceRig : IDisposable
{
    public VoiceRig(bool withMicrophone = true, bool soundOn = true)
    {
        Host.FrameSeconds = 0.1f;
        Host.Run.Audio.Backend = Audio;
        Host.Run.Microphone.Backend = withMicrophone ? Device : null;
        UserSettings.ReadPrefs();
        UserSettings.SetSoundEnabled(soundOn);
        UserSettings.SetSoundVolume(0.8f);
        // The counters are attached before the manager exists, so a signal raised during its
        // start-up is counted too.
        VoiceManager.startEvent += CountStart;
        VoiceManager.endEvent += CountEnd;
        EventAgregator.AddListener(EventNames.MicMission, CountMission);
        Button = new SceneObject("MicButton");
        // Hidden at first, so a visible button in a test is the manager's doing.
        Button.SetActive(false);
        Manager = new SceneObject("Voice").AddComponent<VoiceManager>();
        Manager.MicObj = Button;
        Host.Step();
    }

    public GameRun Run { get; } = new();

    public HeadlessHost Host => Run.Host;

    public RecordingAudioBackend Audio { get; } = new();

    public ScriptedMicrophone Device { get; } = new("Cab mic");

    public VoiceManager Manager { get; }

    public SceneObject Button { get; }

    public int Starts { get; private set; }

    public int Ends { get; private set; }

    public int Missions { get; private set; }

    public List<AudioEvent> Plays => [.. Audio.Played];

    public void AtStation(bool atStation)
    {
        // The flag is set before VoiceButtonStatus runs, so the button follows the new value.
        Manager.isStation = atStation;
        Manager.VoiceButtonStatus();
    }

    /// <summary>Presses the button, lets the pop-up finish and records for the given time.</summary>
    public void Record(float seconds)
    {
        Manager.ClickRecord();
        // Without this the manager stays in its wait state and ignores the press meant to end the
        // take.
        Manager.PopUpEnd();
        Host.StepSeconds(seconds);
    }

    public void Dispose()
    {
        EventAgregator.RemoveListener(EventNames.MicMission, CountMission);
        Run.Dispose();
    }

    private void CountStart() => Starts++;

    private void CountEnd() => Ends++;

    private void CountMission() => Missions++;
}
