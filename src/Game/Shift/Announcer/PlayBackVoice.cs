using Headway.Platform;
using EngineLog = Headway.Platform.Log;

namespace Headway.Game.Shift;

/// <summary>
/// The voice test recorder: records 5 s from the first microphone and saves the take as "temp.wav" in the
/// data folder. In development builds F8 starts it.
/// </summary>
public class PlayBackVoice : Component
{
    public const string FileName = "temp";

    public const float RecordSeconds = 5f;

    public static readonly Key RecordKey = Key.F8;

    public AudioSource? voice;

    public string? selectedDevice;

    /// <summary>The file the last take was saved to; null until one was.</summary>
    public string? SavedPath { get; private set; }

    public static string TargetPath => Path.Combine(Run.Current.App.DataFolders.PersistentDataPath, FileName);

    public void Record()
    {
        var clip = Microphone.Start(selectedDevice, false, (int)VoiceManager.MaxRecordSeconds, VoiceManager.RecordFrequency);
        if (voice != null)
        {
            voice.Clip = clip;
        }

        CancelInvoke(nameof(Stop));
        Invoke(nameof(Stop), RecordSeconds);
    }

    public void Stop()
    {
        CancelInvoke(nameof(Stop));
        Microphone.End(selectedDevice);
        if (voice?.Clip is not { } clip)
        {
            return;
        }

        try
        {
            SavedPath = WavWriter.Save(clip, TargetPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The write goes through a temporary file, so the last take is still there.
            EngineLog.Error($"Could not save the voice test to {TargetPath}{WavWriter.Extension}: {e.Message}");
        }
    }

    protected override void Start()
    {
        voice ??= GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        voice.PlayOnAwake = false;
        var devices = Microphone.Devices;
        selectedDevice = devices.Count > 0 ? devices[0] : null;
    }

    protected override void Update()
    {
        if (EngineLog.IsDevelopmentBuild && Input.GetKeyDown(RecordKey))
        {
            Record();
        }
    }
}
