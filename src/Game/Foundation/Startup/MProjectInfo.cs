using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>The project's information from "ox_project.txt", filled once per run by the strict reader.</summary>
public static class MProjectInfo
{
    public static List<string> availableLanguages = [];
    public static string bannerMethod = "";
    public static BannerPoint bannerPosition = new();
    public static string orientation = "";
    public static List<string> resolutions = [];

    /// <summary>Set when the file was parsed without error.</summary>
    public static bool _loaded;

    static MProjectInfo() => Run.RegisterStaticReset(Reset);

    /// <summary>A banner position as the file gives it: two texts.</summary>
    public sealed class BannerPoint
    {
        public string x = "";
        public string y = "";
    }

    private static void Reset()
    {
        availableLanguages = [];
        bannerMethod = "";
        bannerPosition = new BannerPoint();
        orientation = "";
        resolutions = [];
        _loaded = false;
    }
}
