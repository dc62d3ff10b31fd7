using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Content;
using Headway.Platform;

namespace Headway.Bench;

/// <summary>Opens the shipped game0 on a headless host for a benchmark: content found above the build folder.</summary>
internal static class Game0Bench
{
    /// <summary>A host whose next frame builds game0 with <paramref name="extra"/> added; null (with a line printed) when game0 does not open.</summary>
    public static HeadlessHost? Open(string benchmark, int traffic, Action? extra = null)
    {
        var content = FindContent();
        var opened = LocalLines.Open(content, "game0");
        if (!opened.Succeeded)
        {
            Console.WriteLine($"{benchmark}: game0 did not open: " + string.Join("; ", opened.Errors));
            return null;
        }

        var host = new HeadlessHost(new RunOptions { ResourcesRoot = Path.Combine(content, "Resources"), RandomSeed = 7 });
        TrainTemplates.Register(host.Run.Resources);
        Stats.SetTraffic(traffic);
        host.Run.Scenes.LoadScene("game0", _ =>
        {
            LineSceneBuilder.Build(opened.Line!);
            extra?.Invoke();
        });
        return host;
    }

    private static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "Lines")))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("content/ not found above " + AppContext.BaseDirectory);
    }
}
