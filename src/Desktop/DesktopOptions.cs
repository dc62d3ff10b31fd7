using System.Globalization;

namespace Headway.Desktop;

/// <summary>The command line of the game's executable.</summary>
internal sealed record DesktopOptions
{
    public const string Usage = """
        usage: Headway [--frames N] [--screenshot FILE] [--data-dir DIR] [--settings FILE] [--open-line NAME] [--demo | --window-demo] [--frame-times] [--msaa 0|4] [--help]
               Headway --scenery-preview BUNDLE
               Headway --mirror-check FILE
               Headway --check-image FILE
          --frames N          run N frames, then quit
          --screenshot FILE   write a PNG of the last frame before quitting
          --data-dir DIR      keep preferences and logs in DIR (also HEADWAY_DATA_DIR)
          --settings FILE     read the game's settings from FILE instead of content/settings.json (also HEADWAY_SETTINGS)
          --open-line NAME    once the menu shows, open the line NAME as Play would (game0 from content/, others from the content server)
          --demo              start in the platform demo instead of the game
          --window-demo       start in the window demo (W opens it from the platform demo)
          --frame-times       print the median and 99th-percentile frame time when the window closes
          --msaa 0|4          multisampling off or 4x, whatever the quality level and the renderer would choose
          --scenery-preview BUNDLE  show a line bundle's scenery alone: C cab/free camera, W/A/S/D, Q/E, Shift, mouse drag, F3 overlay
          --mirror-check FILE draw boxes left, right and above the camera, save FILE and check they show where they should
          --check-image FILE  check FILE is a picture, not a single colour
        """;

    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    public string? MirrorCheckPath { get; init; }

    public string? CheckImagePath { get; init; }

    public bool Help { get; init; }

    public bool WindowDemo { get; init; }

    public bool Demo { get; init; }

    /// <summary>The line to open once the menu shows.</summary>
    public string? OpenLine { get; init; }

    /// <summary>The settings file asked for; the game's settings reader takes it from the same command line.</summary>
    public string? SettingsPath { get; init; }

    public bool FrameTimes { get; init; }

    public string? SceneryPreviewPath { get; init; }

    /// <summary>Samples per pixel asked for: 0 or 4; null leaves it to the quality level.</summary>
    public int? Msaa { get; init; }

    /// <summary>Reads "--name value" and "--name=value" forms; an error names the faulty argument.</summary>
    public static bool TryParse(string[] args, out DesktopOptions options, out string? error)
    {
        options = new DesktopOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var (name, inline) = Split(args[i]);
            string? Value() => inline ?? (i + 1 < args.Length ? args[++i] : null);
            switch (name)
            {
                case "--frames":
                    var text = Value();
                    if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                    {
                        error = $"--frames needs a positive whole number, not \"{text}\"";
                        return false;
                    }

                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Value() ?? "" };
                    break;
                case "--data-dir":
                    options = options with { DataDir = Value() ?? "" };
                    break;
                case "--mirror-check":
                    options = options with { MirrorCheckPath = Value() ?? "" };
                    break;
                case "--settings":
                    options = options with { SettingsPath = Value() ?? "" };
                    break;
                case "--open-line":
                    options = options with { OpenLine = Value() ?? "" };
                    break;
                case "--demo":
                    options = options with { Demo = true };
                    break;
                case "--window-demo":
                    options = options with { WindowDemo = true };
                    break;
                case "--frame-times":
                    options = options with { FrameTimes = true };
                    break;
                case "--msaa":
                    var samples = Value();
                    if (!MsaaOption.TryParse(samples, out var msaa))
                    {
                        error = MsaaOption.Error(samples);
                        return false;
                    }

                    options = options with { Msaa = msaa };
                    break;
                case "--scenery-preview":
                    options = options with { SceneryPreviewPath = Value() ?? "" };
                    break;
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--check-image":
                    options = options with { CheckImagePath = Value() ?? "" };
                    break;
                default:
                    error = $"unknown argument \"{args[i]}\"";
                    return false;
            }
        }

        error = EmptyPath(options);
        return error is null;
    }

    private static string? EmptyPath(DesktopOptions options) =>
        options.ScreenshotPath == "" ? "--screenshot needs a file"
        : options.DataDir == "" ? "--data-dir needs a folder"
        : options.MirrorCheckPath == "" ? "--mirror-check needs a file"
        : options.CheckImagePath == "" ? "--check-image needs a file"
        : options.SceneryPreviewPath == "" ? "--scenery-preview needs a line bundle"
        : options.SettingsPath == "" ? "--settings needs a file"
        : options.OpenLine == "" ? "--open-line needs a line name"
        : null;

    private static (string Name, string? Inline) Split(string arg)
    {
        var equals = arg.IndexOf('=', StringComparison.Ordinal);
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 0 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }
}
