/*
 * Turns the arguments into one checked, immutable set of options. Wanted decides whether this
 * command line applies at all, and TryParse then walks the arguments once, copying the record with
 * each option it reads. Rules that involve several options wait for Problem after the loop, so the
 * order of the arguments does not matter to them. LineLauncher relies on those rules having held.
 */
using System.Globalization;

namespace Headway.Desktop.Lines;

/// <summary>The command line that opens a line directly: <c>--line NAME</c> and what goes with it.</summary>
internal sealed record LineOptions
{
    /// <summary>
    /// Empty only while parsing; options handed out by TryParse carry a name that passed
    /// IsLineName.
    /// </summary>
    public required string Line { get; init; }

    /// <summary>
    /// Null leaves the stored traffic alone, whereas 0 is a real value that gets stored.
    /// </summary>
    public int? Traffic { get; init; }

    public bool Headless { get; init; }

    public bool Throttle { get; init; }

    /// <summary>Wrecks the player's train and a computer train, every crash effect showing, for measuring frames.</summary>
    public bool Wrecks { get; init; }

    /// <summary>Stores the timed mode as the chosen one, so the line shows its countdown.</summary>
    public bool Timed { get; init; }

    /// <summary>
    /// At least 1 when given. A headless run must have it, because LineLauncher reads the value
    /// without checking for null.
    /// </summary>
    public int? Frames { get; init; }

    /// <summary>
    /// Null means the option was not given; an empty text means it came without a file, which
    /// Problem refuses.
    /// </summary>
    public string? ScreenshotPath { get; init; }

    public bool FrameTimes { get; init; }

    /// <summary>Samples per pixel asked for: 0 or 4; null leaves it to the quality level.</summary>
    public int? Msaa { get; init; }

    /// <summary>True when the command line asks for a line; the rest of it is then read by <see cref="TryParse"/>.</summary>
    public static bool Wanted(string[] args) => args.Any(a => a == "--line" || a.StartsWith("--line=", StringComparison.Ordinal));

    /// <summary>
    /// On success options is set and error is null; on failure it is the other way round. The first
    /// bad argument ends the parse, and a repeated option that takes a value keeps its last one.
    /// </summary>
    public static bool TryParse(string[] args, out LineOptions? options, out string? error)
    {
        options = null;
        error = null;
        string? line = null;
        var parsed = new LineOptions { Line = "" };
        for (var i = 0; i < args.Length; i++)
        {
            // Only the first equals sign splits, so a value may contain more of them. An argument
            // that starts with one is kept whole and ends up as unknown.
            var equals = args[i].IndexOf('=', StringComparison.Ordinal);
            var name = equals > 0 ? args[i][..equals] : args[i];
            var inline = equals > 0 ? args[i][(equals + 1)..] : null;
            // Takes the text after the equals sign, or else consumes the next argument by moving
            // the loop's own index, so call it just once per option. The next argument is taken
            // even if it looks like an option: "--frames --headless" fails because "--headless" is
            // not a number. At the end of the arguments it gives null.
            string? Value() => inline ?? (i + 1 < args.Length ? args[++i] : null);
            switch (name)
            {
                case "--line":
                    line = Value();
                    break;
                case "--traffic":
                    if (!Whole(Value(), 0, out var traffic))
                    {
                        error = "--traffic needs a whole number of 0 or more";
                        return false;
                    }

                    parsed = parsed with { Traffic = traffic };
                    break;
                case "--frames":
                    if (!Whole(Value(), 1, out var frames))
                    {
                        error = "--frames needs a positive whole number";
                        return false;
                    }

                    parsed = parsed with { Frames = frames };
                    break;
                case "--headless":
                    parsed = parsed with { Headless = true };
                    break;
                case "--throttle":
                    parsed = parsed with { Throttle = true };
                    break;
                case "--wrecks":
                    parsed = parsed with { Wrecks = true };
                    break;
                case "--timed":
                    parsed = parsed with { Timed = true };
                    break;
                case "--frame-times":
                    parsed = parsed with { FrameTimes = true };
                    break;
                case "--msaa":
                    if (!MsaaOption.TryRead(Value(), out var msaa, out error))
                    {
                        return false;
                    }

                    parsed = parsed with { Msaa = msaa };
                    break;
                case "--screenshot":
                    // The empty text keeps a missing file distinct from an option that was never
                    // given.
                    parsed = parsed with { ScreenshotPath = Value() ?? "" };
                    break;
                case "--data-dir" or "--settings":
                    // Read by the boot itself; only the value is skipped here.
                    _ = Value();
                    break;
                default:
                    error = $"unknown argument \"{args[i]}\"";
                    return false;
            }
        }

        error = Problem(line, parsed);
        // The name cannot be null here, since Problem reports a null or empty one first.
        options = error is null ? parsed with { Line = line! } : null;
        return error is null;
    }

    /// <summary>
    /// The first rule that fails supplies the message, so the order counts: the name is known to be
    /// non-empty before IsLineName sees it, and a headless run with an empty screenshot path is
    /// told about the window, not the file.
    /// </summary>
    private static string? Problem(string? line, LineOptions parsed) =>
        string.IsNullOrEmpty(line) ? "--line needs the name of a line"
        : !Headway.Game.Line.LocalLines.IsLineName(line) ? $"\"{line}\" is not a line name: letters, digits, '-' and '_' only"
        : parsed.Headless && parsed.Frames is null ? "--headless needs --frames N"
        : parsed.Headless && (parsed.ScreenshotPath is not null || parsed.FrameTimes || parsed.Msaa is not null) ? "--screenshot, --frame-times and --msaa need the window, not --headless"
        : parsed.ScreenshotPath == "" ? "--screenshot needs a file"
        : null;

    /// <summary>
    /// NumberStyles.None admits digits alone, so "-1", "+5", " 5" and "1,000" all fail, as do null
    /// and numbers too large for an int. With a min of 1, "0" parses but is still refused.
    /// </summary>
    private static bool Whole(string? text, int min, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min;
}
