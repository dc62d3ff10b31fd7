using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// How both menus take the scene they go on to: only a scene the build list has, else "Level {0} not found!"
/// and the scene they had stays.
/// </summary>
public static class NextScene
{
    public static int CheckedIndex(int value, int current)
    {
        if (Run.Current.Scenes.NameAt(value) != null)
        {
            return value;
        }

        NotFound(value);
        return current;
    }

    /// <summary>Empty stays empty: the menu then goes on by build index.</summary>
    public static string CheckedName(string? value, string current)
    {
        if (string.IsNullOrEmpty(value))
        {
            return "";
        }

        if (Run.Current.Scenes.IsInBuildList(value))
        {
            return value;
        }

        NotFound(value);
        return current;
    }

    private static void NotFound(object value) =>
        CDebug.Log(string.Format(CultureInfo.InvariantCulture, "Level {0} not found!", value));
}
