namespace Headway.Tools;

/// <summary>Where the generators write: the folder given on the command line, else content/Resources beside Headway.sln.</summary>
internal static class ResourcesFolder
{
    public static string? From(string[] args) => args.Length > 0 ? Path.GetFullPath(args[0]) : BesideSolution();

    private static string? BesideSolution()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Headway.sln")))
            {
                return Path.Combine(folder.FullName, "content", "Resources");
            }
        }

        return null;
    }
}
