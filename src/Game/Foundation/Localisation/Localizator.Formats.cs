using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Foundation;

public static partial class Localizator
{
    /// <summary>
    /// The text of <paramref name="key"/> with its one placeholder filled. A text whose placeholders do not fit
    /// shows as it stands, with a warning, so a faulty translation never breaks the window that shows it.
    /// </summary>
    public static string Format(string key, object argument)
    {
        var text = GetString(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, argument);
        }
        catch (FormatException)
        {
            Log.Warning("Localizator: text of " + key + " does not take one argument: " + text);
            return text;
        }
    }
}
