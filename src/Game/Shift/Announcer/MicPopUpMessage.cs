using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>
/// The recording pop-up's line: that the take is running, or that no microphone hears it and it runs silent.
/// The microphone button asks after each press, so a microphone plugged in mid-shift is noticed.
/// </summary>
public class MicPopUpMessage : Component
{
    public const string RecordingKey = "mic_recording";

    public const string NoDeviceKey = "mic_no_device";

    public Text? message;

    public void Refresh()
    {
        var device = VoiceManager.Instance?.selectedDevice;
        if (message != null && Microphone.IsRecording(device))
        {
            message.Content = Localizator.GetString(Microphone.IsCapturing(device) ? RecordingKey : NoDeviceKey);
        }
    }

    protected override void Start()
    {
        if (message != null)
        {
            message.Content = Localizator.GetString(RecordingKey);
        }
    }
}
