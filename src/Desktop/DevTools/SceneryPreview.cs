using Headway.Game;
using Headway.Platform;

namespace Headway.Desktop.DevTools;

/// <summary>
/// <c>--scenery-preview BUNDLE</c>: a line's scenery alone, with the dev cameras and the overlay, to look at
/// what the line builder made without the trains or the rest of the line's scene.
/// </summary>
public static class SceneryPreview
{
    /// <summary>Loads the line's scenery as the active scene; false (with the errors logged) when the bundle does not open.</summary>
    public static bool Open(Run run, string bundlePath)
    {
        var read = LineBundle.Read(bundlePath);
        if (read.Line is not { } line)
        {
            foreach (var error in read.Errors)
            {
                Log.Error($"Scenery preview: {error}");
            }

            return false;
        }

        run.Scenes.LoadScene(line.name + " scenery", _ =>
        {
            LineScenery.Build(line);
            DevTools.Attach(line);
        });
        return true;
    }
}
