/*
 * Checks how resources are found, cached and unloaded, using real files in a temporary folder that
 * the headless host takes as its resources root. The static Resources calls go to the current
 * run's library, so the host must exist before any load. Files, registered templates and
 * registered assets all share the lookup by path.
 */
namespace Headway.Platform.Tests.Scenes;

public sealed class ResourceLibraryTests : IDisposable
{
    private readonly TempFolder folder = new();

    private readonly HeadlessHost host;

    /// <summary>
    /// The files are written before the host is created, so the library has them from its first
    /// moment.
    /// </summary>
    public ResourceLibraryTests()
    {
        Write("loc.xml", "<root/>");
        Write("Sounds/Horn/horn.txt", "b");
        Write("Sounds/click.txt", "a");
        Write("Sounds/zeta.txt", "c");
        host = new HeadlessHost(new RunOptions { ResourcesRoot = folder.Path });
    }

    public void Dispose()
    {
        // The host goes first, so that the run has ended before its resources folder is deleted.
        host.Dispose();
        folder.Dispose();
    }

    private void Write(string relative, string text)
    {
        var path = Path.Combine(folder.Path, relative);
        // Creates missing parent folders; for one that already exists this does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    [Fact]
    public void Text_files_load_by_path_without_extension()
    {
        Assert.Equal("<root/>", Resources.Load<TextAsset>("loc")!.Text);
        // The path is case-sensitive: Loc does not find loc.xml, and a miss gives null instead of
        // an exception.
        Assert.Null(Resources.Load<TextAsset>("Loc"));
        Assert.Null(Resources.Load<TextAsset>("missing"));
    }

    [Fact]
    public void Load_all_takes_sub_folders_in_a_stable_order()
    {
        var texts = Resources.LoadAll<TextAsset>("Sounds").Select(t => t.Text);
        // The contents stand for Horn/horn, click and zeta. That fits an ordinal sort of the
        // paths, where a capital H comes before a small c; a sort that ignores case would put
        // click first.
        Assert.Equal(["b", "a", "c"], texts);
    }

    [Fact]
    public void Templates_are_built_once_and_copied_by_instantiate()
    {
        var builds = 0;
        host.Run.Resources.RegisterTemplate("GamePrefabs/Box", () =>
        {
            // Counts calls of the factory. The second load below must come from the cache and
            // leave this at 1.
            builds++;
            return SceneObject.NewTemplate("Box");
        });

        var template = Resources.Load<SceneObject>("GamePrefabs/Box")!;
        var copy = PlatformObject.Instantiate(template);
        Resources.Load<SceneObject>("GamePrefabs/Box");

        Assert.Equal(1, builds);
        Assert.True(template.IsTemplate);
        Assert.Equal("Box(Clone)", copy.Name);
        Assert.False(copy.IsTemplate);
    }

    /// <summary>
    /// The second path starts inside the folder but climbs one level above the root, so looking at
    /// how a path begins would not be enough to refuse it.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("Sounds/../../x")]
    [InlineData("/etc/passwd")]
    public void Paths_that_leave_the_resources_folder_are_refused(string path) =>
        Assert.Null(Resources.Load<TextAsset>(path));

    [Fact]
    public void Unloading_drops_the_cache_so_the_next_load_reads_again()
    {
        var first = Resources.Load<TextAsset>("loc");
        Resources.UnloadUnusedAssets();
        Assert.NotSame(first, Resources.Load<TextAsset>("loc"));
    }

    [Fact]
    public void Unloading_one_path_drops_only_that_resource()
    {
        var library = Run.Current.Resources;
        library.RegisterAsset("Built/One", static () => new object());
        library.RegisterAsset("Built/Two", static () => new object());
        // Holds the cached instances, so that identity can show afterwards which entries were
        // built or read again.
        var (one, two, file) = (library.Load<object>("Built/One"), library.Load<object>("Built/Two"), Resources.Load<TextAsset>("loc"));

        Resources.Unload("Built/One");
        Resources.Unload("loc");

        Assert.NotSame(one, library.Load<object>("Built/One"));
        // Built/Two was not unloaded and must still be the same instance; the other two must be
        // new.
        Assert.Same(two, library.Load<object>("Built/Two"));
        Assert.NotSame(file, Resources.Load<TextAsset>("loc"));
    }
}
