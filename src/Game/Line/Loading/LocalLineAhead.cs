using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// The line that ships with the game, opened ahead on a worker while the window's game starts: its bundle is read
/// and checked and its scene's work ahead done (the scenery, whose meshes the window uploads meanwhile), so Play
/// finds it ready instead of waiting through a cold read. Headless runs and tests open nothing ahead; an opening
/// serves one Play, and later ones read the bundle again (by then the code is warm).
/// </summary>
public static class LocalLineAhead
{
    private static (string Path, Task<LocalLineOpening> Opening)? ahead;

    static LocalLineAhead() => Run.RegisterStaticReset(static () => ahead = null);

    /// <summary>Starts reading the shipped line's bundle under <paramref name="contentRoot"/> on a worker, once; the window's program calls it as soon as its run stands.</summary>
    public static void Begin(string contentRoot)
    {
        if (ahead is not null)
        {
            return;
        }

        var path = LocalLines.PathOf(contentRoot, LoaderBundle.LocalLineName);
        ahead = (path, Task.Run(() => Open(path, prepare: false)));
    }

    /// <summary>
    /// Once the bundle begun is read, its scene's work ahead follows on the worker: with the scene builders
    /// registered, and only when a window will upload the meshes it makes.
    /// </summary>
    public static void PrepareWhenRead()
    {
        if (ahead is not { } found || !MeshUploads.Listening)
        {
            return;
        }

        ahead = (found.Path, found.Opening.ContinueWith(static read => Prepare(read.Result), TaskScheduler.Default));
    }

    /// <summary>The opening of <paramref name="path"/> under way or done, taken so it serves one Play; null when none was begun.</summary>
    public static Task<LocalLineOpening>? Take(string path)
    {
        if (ahead is not { } found || found.Path != path)
        {
            return null;
        }

        ahead = null;
        return found.Opening;
    }

    /// <summary>Reads the bundle at <paramref name="path"/>, and with <paramref name="prepare"/> does its scene's work ahead too.</summary>
    public static LocalLineOpening Open(string path, bool prepare)
    {
        var read = new LocalLineOpening(LineAssetBundle.LoadFromFile(path, out var errors), errors, false);
        return prepare ? Prepare(read) : read;
    }

    private static LocalLineOpening Prepare(LocalLineOpening read)
    {
        if (read.Bundle?.Line is not { } line)
        {
            return read;
        }

        foreach (var _ in LineSceneRegistry.Prepare(line))
        {
        }

        return read with { Prepared = true };
    }
}

/// <summary>A bundle read (or the errors that stopped it), and whether its scene's work ahead is already done.</summary>
public sealed record LocalLineOpening(LineAssetBundle? Bundle, IReadOnlyList<LineFileError> Errors, bool Prepared);
