/*
 * Forwards each call to the microphone of the run current at that moment and keeps no state
 * itself.
 */
namespace Headway.Platform;

/// <summary>The current run's microphone (<see cref="MicrophoneSystem"/>).</summary>
public static class Microphone
{
    public static IReadOnlyList<string> Devices => Run.Current.Microphone.Devices;

    /// <summary>
    /// An out-of-range length or frequency throws before the device's earlier recording is ended.
    /// </summary>
    public static AudioClip Start(string? deviceName, bool loop, int lengthSeconds, int frequency) =>
        Run.Current.Microphone.Start(deviceName, loop, lengthSeconds, frequency);

    public static bool IsRecording(string? deviceName) => Run.Current.Microphone.IsRecording(deviceName);

    public static bool IsCapturing(string? deviceName) => Run.Current.Microphone.IsCapturing(deviceName);

    /// <summary>
    /// Can equal the clip's sample count when a looping recording has just filled it.
    /// </summary>
    public static int GetPosition(string? deviceName) => Run.Current.Microphone.GetPosition(deviceName);

    public static void End(string? deviceName) => Run.Current.Microphone.End(deviceName);
}
