using System.ComponentModel;
using System.Diagnostics;
using Headway.Platform;

namespace Headway.VoiceGen;

/// <summary>Speaks a text with espeak-ng into a mono 16-bit clip at its own rate (22050 Hz).</summary>
internal static class Espeak
{
    public const string Program = "espeak-ng";

    public const int SampleRate = 22050;

    /// <summary>Null when espeak-ng cannot be started; the message says how to get it.</summary>
    public static string? Missing()
    {
        try
        {
            Run(["--version"], null);
            return null;
        }
        catch (Win32Exception)
        {
            return $"{Program} is not installed; on Debian or Ubuntu: sudo apt-get install espeak-ng";
        }
    }

    /// <summary>
    /// The text goes in on standard input and the words per minute, pitch and voice as arguments, never through
    /// a shell; the sound comes back through a temporary WAV file.
    /// </summary>
    public static float[] Speak(string text, string voice, int wordsPerMinute, int pitch)
    {
        var file = Path.Combine(Path.GetTempPath(), $"headway-voicegen-{Environment.ProcessId}.wav");
        try
        {
            Run(["-v", voice, "-s", wordsPerMinute.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "-p", pitch.ToString(System.Globalization.CultureInfo.InvariantCulture), "-w", file, "--stdin"], text);
            var clip = AudioClipLoader.LoadWav(file, voice) ?? throw new InvalidDataException($"{Program} wrote no readable WAV for \"{text}\"");
            if (clip.Channels != 1 || clip.Frequency != SampleRate || clip.Int16Samples is not { } samples)
            {
                throw new InvalidDataException($"{Program} wrote {clip.Channels} channels at {clip.Frequency} Hz for \"{text}\"; expected mono 16-bit at {SampleRate} Hz");
            }

            return [.. samples.Select(static s => s / 32768f)];
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static void Run(IReadOnlyList<string> arguments, string? input)
    {
        var start = new ProcessStartInfo(Program)
        {
            RedirectStandardInput = input is not null,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = System.Diagnostics.Process.Start(start) ?? throw new Win32Exception($"{Program} did not start");
        if (input is not null)
        {
            process.StandardInput.Write(input);
            process.StandardInput.Close();
        }

        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{Program} failed ({process.ExitCode}): {errors.Result.Trim()}");
        }
    }
}
