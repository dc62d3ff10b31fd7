namespace Headway.Platform;

/// <summary>The current run's resources, for game code.</summary>
public static class Resources
{
    public static T? Load<T>(string path)
        where T : class => Run.Current.Resources.Load<T>(path);

    public static List<T> LoadAll<T>(string folder)
        where T : class => Run.Current.Resources.LoadAll<T>(folder);

    public static void UnloadUnusedAssets() => Run.Current.Resources.UnloadUnusedAssets();

    /// <summary>Drops the cached resource at one path.</summary>
    public static void Unload(string path) => Run.Current.Resources.Unload(path);
}
