using System.ComponentModel;
using System.Diagnostics;

namespace Headway.Platform.Raylib;

/// <summary>Finds a TTF with Latin, Czech and Cyrillic glyphs on this machine through fontconfig, and its bold face.</summary>
internal static class FontLocator
{
    public const string Family = "DejaVu Sans";

    private static readonly string[] KnownPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    private static readonly string[] KnownBoldPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
    ];

    /// <summary>The font file, or null when neither fontconfig nor the usual folders have one.</summary>
    public static string? Find() => AskFontconfig(Family) ?? KnownPaths.FirstOrDefault(File.Exists);

    /// <summary>The bold face's file, or null.</summary>
    public static string? FindBold() => AskFontconfig(Family + ":bold") is { } path && path.Contains("Bold", StringComparison.OrdinalIgnoreCase)
        ? path
        : KnownBoldPaths.FirstOrDefault(File.Exists);

    private static string? AskFontconfig(string pattern)
    {
        // Arguments go one by one, never through a shell.
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(5000) || process.ExitCode != 0)
            {
                return null;
            }

            var isFontFile = output.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || output.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
            return isFontFile && Path.IsPathFullyQualified(output) && File.Exists(output) ? output : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
