using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// Who builds a line's scene once its bundle is open. The scene's objects, HUD and windows are Content's
/// builders; the game's scene list registers them here each run, and the bundle loader calls them.
/// </summary>
public static class LineSceneRegistry
{
    private static Action<LineFile>? builder;

    private static Func<LineFile, IEnumerable<bool>>? preparer;

    static LineSceneRegistry() => Run.RegisterStaticReset(static () => (builder, preparer) = (null, null));

    /// <summary>
    /// Registers how a line's scene is built, and optionally the work that can be done ahead of the build, one
    /// step at a time, while the loading screen shows.
    /// </summary>
    public static void Register(Action<LineFile> build, Func<LineFile, IEnumerable<bool>>? prepare = null)
    {
        ArgumentNullException.ThrowIfNull(build);
        builder = build;
        preparer = prepare;
    }

    /// <summary>The steps of the work ahead of <paramref name="line"/>'s build; none when nothing is registered.</summary>
    public static IEnumerable<bool> Prepare(LineFile line)
    {
        ArgumentNullException.ThrowIfNull(line);
        return preparer?.Invoke(line) ?? [];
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
