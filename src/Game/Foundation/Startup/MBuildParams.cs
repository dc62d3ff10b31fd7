using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>The build's parameters from "ox_builds.txt", filled once per run by the strict reader.</summary>
public static class MBuildParams
{
    public static List<string> language = [];
    public static string bundle = "";
    public static string innerID = "";
    public static string platform = "";
    public static bool hasBanner;

    /// <summary>Set when the file was parsed without error.</summary>
    public static bool _loaded;

    static MBuildParams() => Run.RegisterStaticReset(Reset);

    private static void Reset()
    {
        language = [];
        bundle = "";
        innerID = "";
        platform = "";
        hasBanner = false;
        _loaded = false;
    }
}
