using Headway.Platform;

namespace Headway.Desktop;

/// <summary>The value of <c>--msaa</c>: 0 for off or the one sample count the window offers.</summary>
internal static class MsaaOption
{
    public static bool TryParse(string? text, out int samples)
    {
        samples = text switch
        {
            "0" => 0,
            "4" => RenderingQuality.MultisampleCount,
            _ => -1,
        };
        return samples >= 0;
    }

    public static string Error(string? text) => $"--msaa needs 0 or {RenderingQuality.MultisampleCount}, not \"{text}\"";
}
