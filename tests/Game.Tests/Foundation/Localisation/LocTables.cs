using Headway.Platform;

namespace Headway.Game.Tests;

/// <summary>Small tables for the current run, given as resources in place of the shipped ones.</summary>
internal static class LocTables
{
    public const string Languages = "<Languages><English tag=\"en\"/><Czech tag=\"cs\"/><Russian tag=\"ru\"/></Languages>";

    public static void Use(string loc, string? userLoc = null, string? fakeUpdateLoc = null)
    {
        Register("loc", loc);
        if (userLoc != null)
        {
            Register("user_loc", userLoc);
        }

        if (fakeUpdateLoc != null)
        {
            Register("fake_update_loc", fakeUpdateLoc);
        }
    }

    /// <summary>A main table with the test languages and these lines.</summary>
    public static string MainTable(params string[] lines) => "<body>" + Languages + Text(lines) + "</body>";

    /// <summary>An extension table with these lines.</summary>
    public static string Extension(params string[] lines) => "<body>" + Text(lines) + "</body>";

    public static string Line(string key, string? en = null, string? cs = null, string? ru = null) =>
        $"<Line text=\"{key}\">" + Child("en", en) + Child("cs", cs) + Child("ru", ru) + "</Line>";

    private static string Text(string[] lines) => "<Text>" + string.Concat(lines) + "</Text>";

    private static string Child(string tag, string? text) => text == null ? "" : $"<{tag}>{text}</{tag}>";

    private static void Register(string path, string xml) =>
        Run.Current.Resources.RegisterAsset(path, () => TextAsset.FromText(path, xml));
}
