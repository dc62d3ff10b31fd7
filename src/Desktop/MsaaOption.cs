using Headway.Platform;

namespace Headway.Desktop;

/// <summary>The value of <c>--msaa</c>: 0 for off or the one sample count the window offers.</summary>
internal static class MsaaOption
{
    /// <summary>Reads the value, or says what is wrong with it in <paramref name="error"/>.</summary>
    public static bool TryRead(string? text, out int samples, out string? error)
    {
        var read = TryParse(text, out samples);
        error = read ? null : Error(text);
        return read;
    }

    private static bool TryParse(string? text, out int samples)
    {
        samples = text switch
        {
            "0" => 0,
            "4" => RenderingQuality.MultisampleCount,
            _ => -1,
        };
        return samples >= 0;
    }

    private static string Error(string? text) => $"--msaa needs 0 or {RenderingQuality.MultisampleCount}, not \"{text}\"";
}
