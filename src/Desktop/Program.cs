using Headway.Desktop.Demo;
using Headway.Desktop.DevTools;
using Headway.Desktop.Lines;
using Headway.Desktop.Startup;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Content;
using Headway.Game.Shift;
using Headway.Platform;
using Headway.Platform.Raylib;

namespace Headway.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Any(a => a is "--help" or "-h"))
        {
            Console.WriteLine(DesktopUsage.Text);
            return 0;
        }

        // A line opened by name reads its own command line.
        if (LineOptions.Wanted(args))
        {
            return LineLauncher.Launch(args);
        }

        if (!DesktopOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopUsage.Text);
            return 2;
        }

        if (options.CheckImagePath is { } imagePath)
        {
            return ImageCheck.Run(imagePath);
        }

        if (options.MirrorCheckPath is { } mirrorPath)
        {
            return MirrorCheck.Run(mirrorPath);
        }

        return Play(args, options);
    }

    /// <summary>Runs the game in the window; with a <paramref name="refusal"/>, the line <paramref name="refusedLine"/> is shown refused once the menu is up.</summary>
    internal static int Play(string[] args, DesktopOptions options, string? refusedLine = null, string? refusal = null)
    {
        using var boot = DesktopBoot.Start(args);
        try
        {
            using var run = new Run(boot.RunOptions);
            if (!options.Demo && !options.WindowDemo && options.SceneryPreviewPath is null)
            {
                // Play mostly opens the shipped line: its bundle is read while the window opens and the menu comes.
                LocalLineAhead.Begin(run.App.DataFolders.ContentPath);
            }

            boot.ApplySettings();
            using var host = new RaylibHost(run, WindowQuality.At(
                new RaylibHostOptions
                {
                    MaxFrames = options.Frames,
                    ScreenshotPath = options.ScreenshotPath,
                    ShowFps = true,
                },
                options.Msaa));
            WindowQuality.Follow(host);
            if (options.Demo || options.WindowDemo)
            {
                // It looks for the demo's counters every frame; the game's scenes have none.
                host.AddDrawPass(DemoOverlay.Draw);
            }

            host.AddDrawPass(new StorageNotice(boot.Check.Problems, boot.Store).Draw);
            if (options.Demo || options.WindowDemo)
            {
                DemoScene.Register(run.Scenes);
                WindowDemoScene.Register(run);
            }
            else
            {
                GameScenes.Register(run);
                if (options.Timed)
                {
                    GameMode.CurrentModeId = GameMode.TIME_ATTACK_MODE;
                }
            }

            var frameTimes = options.FrameTimes ? new FrameTimes(options.Frames) : null;
            if (frameTimes is not null)
            {
                host.FrameDrawn += _ => frameTimes.OnFrame();
                frameTimes.WatchScenes(run.Scenes);
            }

            if (options.SceneryPreviewPath is { } preview)
            {
                if (!SceneryPreview.Open(run, preview))
                {
                    return 1;
                }
            }
            else if (options.Demo || options.WindowDemo)
            {
                run.Scenes.LoadScene(options.WindowDemo ? WindowDemoScene.Name : DemoScene.Name);
            }
            else
            {
                // The first scene makes the services and moves on through "loading" to the menu.
                if (refusedLine is not null)
                {
                    MenuLineOpener.OpenAfterMenu(run, refusedLine, refusal);
                }
                else if (options.OpenLine is { } line)
                {
                    MenuLineOpener.OpenAfterMenu(run, line);
                }

                run.Scenes.LoadScene(0);
            }

            host.RunUntilClosed();
            if (frameTimes is not null)
            {
                Log.Info(frameTimes.Summary());
            }

            boot.Store.Save();
            Log.Info($"Headway closed after {host.FrameCount} frames");
            // A line asked for and refused is a failed run, even though the game went on to its menu.
            return StartupNotice.ExitCode != 0 ? StartupNotice.ExitCode : refusal is null ? 0 : 1;
        }
        catch (Exception e)
        {
            Log.Exception(e, "Headway stopped");
            return 1;
        }
    }
}
