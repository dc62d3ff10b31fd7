/*
 * Escapes outside text character by character, so that line breaks in it cannot split a log entry.
 */
using System.Text;

namespace Headway.Platform;

/// <summary>Outside text made fit for one log line: cut short, with control characters written as escapes.</summary>
public static class LogText
{
    /// <summary>
    /// The limit counts input characters before escaping, so the result may be longer: "a\nb" with
    /// limit 2 gives a, \n written as two characters, then the ellipsis.
    /// </summary>
    public static string Shown(string text, int maxLength)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentOutOfRangeException.ThrowIfNegative(maxLength);
        var cut = text.Length > maxLength;
        var shown = new StringBuilder(Math.Min(text.Length, maxLength) + 8);
        foreach (var c in cut ? text.AsSpan(0, maxLength) : text.AsSpan())
        {
            shown.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\\' => "\\\\",
                _ when char.IsControl(c) => $"\\u{(int)c:x4}",
                _ => c.ToString(),
            });
        }

        return cut ? shown.Append('…').ToString() : shown.ToString();
    }
}
