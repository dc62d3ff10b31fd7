using System.Globalization;
using System.Text;

namespace Headway.ContentServer;

/// <summary>
/// A request's text made safe for the console: control characters (an escape sequence could recolour or clear
/// the terminal, a newline could fake a log line) are written as \xNN, a backslash doubled, and a long text cut.
/// </summary>
public static class ConsoleText
{
    public const int MaxShownLength = 300;

    public static string Escape(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var shown = new StringBuilder();
        foreach (var c in text.Length > MaxShownLength ? text[..MaxShownLength] : text)
        {
            if (c == '\\')
            {
                shown.Append(@"\\");
            }
            else if (char.IsControl(c))
            {
                shown.Append(CultureInfo.InvariantCulture, $"\\x{(int)c:x2}");
            }
            else
            {
                shown.Append(c);
            }
        }

        return text.Length > MaxShownLength ? shown.Append('…').ToString() : shown.ToString();
    }
}
