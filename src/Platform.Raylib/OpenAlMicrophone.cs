/*
 * Opens a capture device through the bound OpenAL functions and hands out a Capture that owns it.
 * Recording starts as soon as Open succeeds; the caller then polls Read, which drains the samples
 * that have arrived and converts them to floats. Disposing the Capture stops and closes the
 * device.
 */
using System.Text;

namespace Headway.Platform.Raylib;

/// <summary>
/// Captures through OpenAL Soft, which raylib's audio lacks. Samples are pulled on the main loop; a machine
/// without the library gets no microphone.
/// </summary>
internal sealed unsafe class OpenAlMicrophone : IMicrophoneBackend
{
    private readonly OpenAlCaptureNative native;

    private OpenAlMicrophone(OpenAlCaptureNative native) => this.native = native;

    public IReadOnlyList<string> DeviceNames => native.DeviceNames();

    public static OpenAlMicrophone? TryOpen() => OpenAlCaptureNative.TryLoad() is { } native ? new OpenAlMicrophone(native) : null;

    public IMicrophoneCapture? Open(string? deviceName, int sampleRate)
    {
        nint device;
        if (deviceName is null)
        {
            // A null name asks OpenAL for the default device. The last argument is the buffer size
            // in samples, so passing the rate gives one second of room: 48000 samples at 48000 Hz.
            device = native.OpenDevice(null, (uint)sampleRate, OpenAlCaptureNative.FormatMono16, sampleRate);
        }
        else
        {
            // OpenAL reads a C string, so the terminating zero has to be added by hand.
            var bytes = Encoding.UTF8.GetBytes(deviceName + "\0");
            fixed (byte* name = bytes)
            {
                device = native.OpenDevice(name, (uint)sampleRate, OpenAlCaptureNative.FormatMono16, sampleRate);
            }
        }

        if (device == 0)
        {
            return null;
        }

        native.Start(device);
        return new Capture(native, device);
    }

    private sealed class Capture(OpenAlCaptureNative native, nint device) : IMicrophoneCapture
    {
        private short[] pcm = new short[4096];

        private nint device = device;

        public int Read(Span<float> into)
        {
            if (device == 0)
            {
                return 0;
            }

            int available;
            native.GetIntegerv(device, OpenAlCaptureNative.CaptureSamples, 1, &available);
            // What does not fit stays queued in the device for the next call: with 6000 samples
            // waiting and room for 8000, this call returns 4096.
            var count = Math.Min(Math.Min(available, into.Length), pcm.Length);
            if (count <= 0)
            {
                return 0;
            }

            fixed (short* buffer = pcm)
            {
                native.Samples(device, buffer, count);
            }

            for (var i = 0; i < count; i++)
            {
                // Maps -32768 to -1 and 32767 to just under 1.
                into[i] = pcm[i] / 32768f;
            }

            return count;
        }

        public void Dispose()
        {
            if (device != 0)
            {
                native.Stop(device);
                native.CloseDevice(device);
                // Zero marks the device as closed, so a second Dispose does nothing and a later
                // Read returns 0.
                device = 0;
            }
        }
    }
}
