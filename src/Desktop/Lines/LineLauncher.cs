using System.Diagnostics;
using System.Globalization;
using Headway.Desktop.DevTools;
using Headway.Desktop.Startup;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Content;
using Headway.Game.Shift;
using Headway.Platform;
using Headway.Platform.Raylib;

namespace Headway.Desktop.Lines;

/// <summary>
/// Opens a line straight from the command line, in the window or headless, until the start-up scenes can
/// take the player there: the line's bundle from content/Lines, the shipped train templates, the stored
/// traffic, and the line's scene with the development cameras, the overlay and the test throttle. A line that does
/// not open prints its errors; in the window the game then starts as usual and shows the refusal on the loading screen.
/// </summary>
internal static class LineLauncher
{
    public const string ThrottleObjectName = "Test throttle";

    public static int Launch(string[] args)
    {
        if (!LineOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopUsage.Text);
            return 2;
        }

        LineBundleReadResult opened;
        using (var boot = DesktopBoot.Start(args))
        {
            try
            {
                opened = LocalLines.Open(boot.Folders.ContentPath, options!.Line);
                if (opened.Succeeded)
                {
                    // The run saves and closes the store when it ends.
                    return options.Headless ? RunHeadless(boot, opened.Line!, options) : RunWindow(boot, opened.Line!, options);
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, "Headway stopped");
                return 1;
            }
        }

        foreach (var problem in opened.Errors)
        {
            Console.Error.WriteLine(problem);
        }

        // In the window the refusal is shown on the loading screen, as for any line the player opens, and the menu follows.
        return options.Headless
            ? 1
            : Program.Play(args, new DesktopOptions { Frames = options.Frames, ScreenshotPath = options.ScreenshotPath, Msaa = options.Msaa }, options.Line,
                $"The line bundle {options.Line} does not open: {opened.Errors[0]}");
    }

    /// <summary>Stores the traffic asked for and queues the line's scene, which loads at the end of the next frame.</summary>
    public static void Open(Run run, LineFile line, LineOptions options)
    {
        TrainTemplates.Register(run.Resources);
        if (options.Traffic is { } traffic)
        {
            Stats.SetTraffic(traffic);
        }

        if (options.Timed)
        {
            GameMode.CurrentModeId = GameMode.TIME_ATTACK_MODE;
        }

        run.Scenes.LoadScene(line.name, _ =>
        {
            LineSceneBuilder.Build(line);
            // Without the start-up scenes no kept effects player exists yet.
            EffectsPlayer.Build();
            DevTools.DevTools.Attach(line);
            new SceneObject(ThrottleObjectName).AddComponent<TestThrottle>().on = options.Throttle;
            if (options.Wrecks)
            {
                new SceneObject(nameof(WreckShow)).AddComponent<WreckShow>();
            }
        });
    }

    private static int RunWindow(DesktopBoot boot, LineFile line, LineOptions options)
    {
        using var run = new Run(boot.RunOptions);
        boot.ApplySettings();
        using var host = new RaylibHost(run, WindowQuality.At(
            new RaylibHostOptions
            {
                Title = "Headway - " + line.name,
                MaxFrames = options.Frames,
                ScreenshotPath = options.ScreenshotPath,
                ShowFps = true,
            },
            options.Msaa));
        WindowQuality.Follow(host);
        var frameTimes = options.FrameTimes ? new FrameTimes(options.Frames) : null;
        if (frameTimes is not null)
        {
            host.FrameDrawn += _ => frameTimes.OnFrame();
            frameTimes.WatchScenes(run.Scenes);
        }

        Open(run, line, options);
        host.RunUntilClosed();
        if (frameTimes is not null)
        {
            Log.Info(frameTimes.Summary());
        }

        Log.Info($"Headway closed after {host.FrameCount} frames");
        return 0;
    }

    private static int RunHeadless(DesktopBoot boot, LineFile line, LineOptions options)
    {
        using var host = new HeadlessHost(boot.RunOptions);
        boot.ApplySettings();
        Open(host.Run, line, options);
        var wall = Stopwatch.StartNew();
        host.Step(options.Frames!.Value);
        wall.Stop();
        Console.WriteLine(Summary(host.Run.Clock, wall.Elapsed.TotalSeconds));
        return 0;
    }

    /// <summary>The one line a headless run ends with.</summary>
    public static string Summary(Clock clock, double wallSeconds) => string.Create(
        CultureInfo.InvariantCulture,
        $"frames {clock.FrameCount}, physics steps {clock.PhysicsStepCount}, simulated {clock.Time:0.00} s, wall {wallSeconds:0.00} s");
}
