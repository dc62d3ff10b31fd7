/*
 * Turns the command line into one immutable record of options, or into an error text. TryParse
 * walks the arguments once: Split takes an inline value off the name, the switch stores each
 * option in a fresh copy of the record, and EmptyPath checks at the end that the options needing a
 * text got one. Options that were not given stay null or false.
 */
using System.Globalization;

namespace Headway.Desktop;

/// <summary>The command line of the game's executable.</summary>
internal sealed record DesktopOptions
{
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    public string? MirrorCheckPath { get; init; }

    public string? CheckImagePath { get; init; }

    public bool WindowDemo { get; init; }

    public bool Demo { get; init; }

    /// <summary>The line to open once the menu shows.</summary>
    public string? OpenLine { get; init; }

    /// <summary>The settings file asked for; the boot resolves it from the same command line.</summary>
    public string? SettingsPath { get; init; }

    public bool FrameTimes { get; init; }

    /// <summary>Stores the timed mode as the chosen one, so the lines opened show its countdown.</summary>
    public bool Timed { get; init; }

    public string? SceneryPreviewPath { get; init; }

    /// <summary>Samples per pixel asked for: 0 or 4; null leaves it to the quality level.</summary>
    public int? Msaa { get; init; }

    /// <summary>Reads "--name value" and "--name=value" forms; an error names the faulty argument.</summary>
    public static bool TryParse(string[] args, out DesktopOptions options, out string? error)
    {
        // On failure this still holds what was read so far, so use it only when the result is
        // true.
        options = new DesktopOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var (name, inline) = Split(args[i]);
            // Takes the inline value if there is one, otherwise the next argument, moving i past
            // it so that the loop does not read it as an option; null when the arguments have run
            // out. Call it once per option, as a second call could take a further argument.
            string? Value() => inline ?? (i + 1 < args.Length ? args[++i] : null);
            switch (name)
            {
                case "--frames":
                    var text = Value();
                    // NumberStyles.None allows digits alone, so "-5" and "+5" fail, as do a
                    // missing value and one too large for an int.
                    if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                    {
                        error = $"--frames needs a positive whole number, not \"{text}\"";
                        return false;
                    }

                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    // A missing value is stored as "" because null already means the option was
                    // not given; EmptyPath then reports it.
                    options = options with { ScreenshotPath = Value() ?? "" };
                    break;
                case "--timed":
                    options = options with { Timed = true };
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
                    if (!MsaaOption.TryRead(Value(), out var msaa, out error))
                    {
                        return false;
                    }

                    options = options with { Msaa = msaa };
                    break;
                case "--scenery-preview":
                    options = options with { SceneryPreviewPath = Value() ?? "" };
                    break;
                case "--check-image":
                    options = options with { CheckImagePath = Value() ?? "" };
                    break;
                default:
                    // No value has been taken on this path, so args[i] is still the argument as
                    // typed, with any "=value" part.
                    error = $"unknown argument \"{args[i]}\"";
                    return false;
            }
        }

        // A repeated option replaces the earlier value, so only its last one is checked.
        error = EmptyPath(options);
        return error is null;
    }

    /// <summary>
    /// Names the first empty option in this order, whatever the order on the command line. A new
    /// option that stores "" for a missing value needs its own case here, or the empty text gets
    /// through.
    /// </summary>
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
        // Cuts at the first '=', so "--settings=a=b" gives "--settings" and "a=b", and
        // "--settings=" gives an empty value. An argument without the leading dashes stays whole.
        var equals = arg.IndexOf('=', StringComparison.Ordinal);
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 0 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }
}
