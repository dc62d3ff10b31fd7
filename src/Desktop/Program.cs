using Headway.Desktop.Demo;
using Headway.Desktop.DevTools;
using Headway.Desktop.Lines;
using Headway.Desktop.Startup;
using Headway.Game.Foundation;
using Headway.Game.Content;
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

    private static int Play(string[] args, DesktopOptions options)
    {
        using var boot = DesktopBoot.Start(args);
        try
        {
            using var run = new Run(boot.RunOptions);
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
                if (options.OpenLine is { } line)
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
            return StartupNotice.ExitCode;
        }
        catch (Exception e)
        {
            Log.Exception(e, "Headway stopped");
            return 1;
        }
    }
}
