namespace Headway.Game.Tests;

/// <summary>The source tree the tests were built from, found by walking up to the solution file.</summary>
internal static class RepoFolders
{
    public static string Root { get; } = FindRoot();

    public static string GameSource => Path.Combine(Root, "src", "Game");

    public static string Content => Path.Combine(Root, "content");

    public static string Resources => Path.Combine(Content, "Resources");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Headway.sln")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("Headway.sln not found above " + AppContext.BaseDirectory);
    }
}
