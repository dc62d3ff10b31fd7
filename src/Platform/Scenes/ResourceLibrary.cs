namespace Headway.Platform;

/// <summary>
/// Resources by path: object templates and data assets registered by the game's builder code, and files
/// under content/Resources (a path names the file without its extension). Paths are case-sensitive.
/// </summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Func<object>> registered = new(StringComparer.Ordinal);

    private readonly Dictionary<string, Func<string, string, object?>> fileLoaders = new(StringComparer.OrdinalIgnoreCase);

    private readonly Dictionary<string, object?> cache = new(StringComparer.Ordinal);

    private Dictionary<string, List<string>>? files;

    public ResourceLibrary(string? contentRoot)
    {
        ContentRoot = contentRoot;
        foreach (var extension in new[] { ".txt", ".xml", ".json", ".csv", ".bytes", ".html" })
        {
            RegisterFileLoader(extension, static (file, path) => new TextAsset(Path.GetFileName(path), File.ReadAllBytes(file)));
        }

        RegisterFileLoader(".png", static (file, path) => Sprite.FromPngFile(file, Path.GetFileName(path)));
    }

    /// <summary>The folder that holds the resource files; null when the run has none.</summary>
    public string? ContentRoot { get; }

    /// <summary>Registers an object template; it is built on first load and copied by instantiate.</summary>
    public void RegisterTemplate(string path, Func<SceneObject> build) => registered[path] = build;

    /// <summary>Registers a data asset made by builder code.</summary>
    public void RegisterAsset<T>(string path, Func<T> create)
        where T : class => registered[path] = create;

    /// <summary>Teaches the library to read files with an extension such as ".wav".</summary>
    public void RegisterFileLoader(string extension, Func<string, string, object?> load) => fileLoaders[extension] = load;

    /// <summary>The resource at a path as T, or null when there is none (or it is another kind).</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (!IsSafePath(path))
        {
            Log.Warning($"Resource path refused: {path}");
            return null;
        }

        if (registered.ContainsKey(path))
        {
            return GetOrCreate(path, () => registered[path]()) as T;
        }

        foreach (var file in FilesAt(path))
        {
            var key = path + "|" + Path.GetExtension(file);
            if (GetOrCreate(key, () => LoadFile(file, path)) is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every resource of type T under a folder, sub-folders included, in ordinal path order.</summary>
    public List<T> LoadAll<T>(string folder)
        where T : class
    {
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var path in registered.Keys)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                paths.Add(path);
            }
        }

        foreach (var path in FileIndex.Keys)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                paths.Add(path);
            }
        }

        var result = new List<T>();
        foreach (var path in paths)
        {
            if (Load<T>(path) is { } item)
            {
                result.Add(item);
            }
        }

        return result;
    }

    /// <summary>Drops every cached resource; the next load reads or builds it again.</summary>
    public void UnloadUnusedAssets() => cache.Clear();

    /// <summary>Drops the cached resource at one path, file-backed forms included; the next load reads or builds it again.</summary>
    public void Unload(string path)
    {
        cache.Remove(path);
        foreach (var key in cache.Keys.Where(k => k.StartsWith(path + "|", StringComparison.Ordinal)).ToList())
        {
            cache.Remove(key);
        }
    }

    public bool Exists(string path) => registered.ContainsKey(path) || FilesAt(path).Count > 0;

    private object? GetOrCreate(string key, Func<object?> create)
    {
        if (!cache.TryGetValue(key, out var value))
        {
            try
            {
                value = create();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Loading resource {key}");
                value = null;
            }

            cache[key] = value;
        }

        return value;
    }

    private object? LoadFile(string file, string path) =>
        fileLoaders.TryGetValue(Path.GetExtension(file), out var load) ? load(file, path) : null;

    private List<string> FilesAt(string path) => FileIndex.TryGetValue(path, out var list) ? list : [];

    private Dictionary<string, List<string>> FileIndex => files ??= IndexFiles();

    private Dictionary<string, List<string>> IndexFiles()
    {
        var index = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        if (ContentRoot is null || !Directory.Exists(ContentRoot))
        {
            return index;
        }

        foreach (var file in Directory.EnumerateFiles(ContentRoot, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(ContentRoot, file).Replace('\\', '/');
            var extension = Path.GetExtension(relative);
            var key = extension.Length > 0 ? relative[..^extension.Length] : relative;
            if (!index.TryGetValue(key, out var list))
            {
                index[key] = list = [];
            }

            list.Add(file);
        }

        return index;
    }

    private static bool IsSafePath(string path) =>
        !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");
}
