/*
 * Holds the help text as one constant, with no link to the code that reads the options.
 * DesktopOptions.TryParse has no case for --help, --line, --traffic, --throttle, --wrecks or
 * --headless and would answer each as an unknown argument, so the list is wider than that parser.
 * An option added, renamed or removed there must be changed here by hand, and a line added here
 * does not make an option work.
 */
namespace Headway.Desktop;

/// <summary>What --help prints: every option of both ways in, one line each.</summary>
internal static class DesktopUsage
{
    /// <summary>
    /// The indentation of the closing quotes is cut from each line, so "usage:" prints at the left
    /// edge and the options two spaces in. A line indented less than those quotes does not compile.
    /// The text is not interpolated: limits and defaults such as 0|4, 0 to 3 and 02:30, and the
    /// exit codes, are plain words that must be kept in step with the code that applies them.
    /// </summary>
    public const string Text = """
        usage: Headway [options]               the start-up scenes, the menu, then the line the player picks
               Headway --line NAME [options]   a line from content/Lines straight away, in the window or headless
          --help, -h                print this list and quit
          --data-dir DIR            keep preferences and logs in DIR (also HEADWAY_DATA_DIR)
          --settings FILE           read the game's settings from FILE instead of content/settings.json (also HEADWAY_SETTINGS)
          --frames N                run N frames, then quit
          --screenshot FILE         write a PNG of the last frame before quitting (window only)
          --frame-times             print the median and 99th-percentile frame time when the window closes
          --msaa 0|4                multisampling off or 4x, whatever the quality level and the renderer would choose
          --open-line NAME          once the menu shows, open the line NAME as Play would (game0 from content/, others from the content server)
          --demo                    start in the platform demo instead of the game
          --window-demo             start in the window demo (W opens it from the platform demo)
          --scenery-preview BUNDLE  show a line bundle's scenery alone: C cab/free camera, W/A/S/D, Q/E, Shift, mouse drag, F3 overlay
          --mirror-check FILE       draw boxes left, right and above the camera, save FILE and check they show where they should
          --check-image FILE        check FILE is a picture, not a single colour
          --line NAME               open the line NAME from content/Lines (game0 ships with the game)
          --traffic N               with --line: store N (0 to 3) as the profile's traffic before the line opens
          --throttle                with --line: start with the test throttle on (T switches it on and off)
          --wrecks                  with --line: wreck the player's train and a computer train, every crash effect showing (for --frame-times)
          --timed                   store the timed mode: the line counts down from the stored start (02:30) and opens the result at 00:00
          --headless                with --line: run without a window (needs --frames) and print frames, physics steps and times
        exit codes: 0 done, 1 stopped by a fault or a line that did not open, 2 a wrong command line,
                    3 a faulty build configuration file (ox_builds.txt, ox_project.txt), shown in the window first
        """;
}
