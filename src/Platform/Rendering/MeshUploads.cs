using System.Collections.Concurrent;

namespace Headway.Platform;

/// <summary>
/// Meshes made ahead of the scene that draws them (while a loading screen shows), for the window to upload a few
/// each frame, so the scene's first frame finds them on the graphics card. Without a window nothing is kept.
/// A worker may queue meshes it made; the window takes them on its own thread.
/// </summary>
public static class MeshUploads
{
    private static readonly ConcurrentQueue<Mesh> Waiting = new();

    static MeshUploads() => Run.RegisterStaticReset(static () => Waiting.Clear());

    /// <summary>True while a backend takes the meshes; the window sets it when it opens and clears it when it closes.</summary>
    public static bool Listening { get; set; }

    public static bool IsEmpty => Waiting.IsEmpty;

    public static int Count => Waiting.Count;

    /// <summary>Queues <paramref name="mesh"/> for upload; nothing is kept when no backend listens.</summary>
    public static void Queue(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        if (Listening)
        {
            Waiting.Enqueue(mesh);
        }
    }

    public static bool TryTake(out Mesh mesh) => Waiting.TryDequeue(out mesh!);

    internal static void Clear() => Waiting.Clear();
}
