using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// Who builds a line's scene once its bundle is open. The scene's objects, HUD and windows are Content's
/// builders; the game's scene list registers them here each run, and the bundle loader calls them.
/// </summary>
public static class LineSceneRegistry
{
    private static Action<LineFile>? builder;

    static LineSceneRegistry() => Run.RegisterStaticReset(static () => builder = null);

    public static void Register(Action<LineFile> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        builder = build;
    }

    /// <summary>Builds <paramref name="line"/> into the scene being built; with nothing registered the scene stays empty, and says so.</summary>
    public static void Build(LineFile line)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (builder is null)
        {
            Log.Error($"Line {line.name}: no scene builder is registered, so its scene stays empty");
            return;
        }

        builder(line);
    }
}
