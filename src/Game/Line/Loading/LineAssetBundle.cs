using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// An open line bundle: its checked line file, whose scene is named after the line. Closing it drops the
/// line data and, when asked, every object still alive that was loaded from it.
/// </summary>
public sealed class LineAssetBundle
{
    private readonly List<SceneObject> loadedObjects = [];

    public LineAssetBundle(string name, LineBundleManifest manifest, LineFile line)
    {
        Name = name;
        Manifest = manifest;
        Line = line;
    }

    /// <summary>The bundle's name: the file it came from or the name it was fetched by.</summary>
    public string Name { get; }

    public LineBundleManifest Manifest { get; }

    /// <summary>The line; none once the bundle is closed.</summary>
    public LineFile? Line { get; private set; }

    public bool IsLoaded => Line is not null;

    /// <summary>The bundle's one scene, named after its line.</summary>
    public string SceneName => Manifest.lineName;

    /// <summary>Opens a bundle file, named after the file unless a name is given; the errors name the file and the faulty part.</summary>
    public static LineAssetBundle? LoadFromFile(string path, out IReadOnlyList<LineFileError> errors, string? name = null) =>
        FromRead(name ?? Path.GetFileNameWithoutExtension(path), LineBundle.Read(path), out errors);

    /// <summary>Opens a bundle held in memory under <paramref name="name"/>.</summary>
    public static LineAssetBundle? LoadFromMemory(byte[] data, string name, out IReadOnlyList<LineFileError> errors)
    {
        using var stream = new MemoryStream(data, writable: false);
        return FromRead(name, LineBundle.Read(stream, name), out errors);
    }

    /// <summary>Records the root objects of a scene built from this bundle.</summary>
    public void TrackLoaded(IEnumerable<SceneObject> roots) => loadedObjects.AddRange(roots);

    public void Unload(bool unloadAllLoadedObjects)
    {
        Line = null;
        if (unloadAllLoadedObjects)
        {
            foreach (var obj in loadedObjects)
            {
                if (obj)
                {
                    PlatformObject.Destroy(obj);
                }
            }
        }

        loadedObjects.Clear();
    }

    private static LineAssetBundle? FromRead(string name, LineBundleReadResult read, out IReadOnlyList<LineFileError> errors)
    {
        errors = read.Errors;
        return read.Succeeded ? new LineAssetBundle(name, read.Manifest!, read.Line!) : null;
    }
}
