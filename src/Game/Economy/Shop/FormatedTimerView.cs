/*
 * Writes each tick through the format field and falls back to hours, minutes and seconds when that
 * format is rejected.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>The time left in an authored time-span format.</summary>
public class FormatedTimerView : AbstractTimerView
{
    public Text? view;

    /// <summary>
    /// Literal colons must be escaped in a TimeSpan format, and hh leaves out whole days: 25 hours
    /// shows as 01:00:00.
    /// </summary>
    public string format = @"hh\:mm\:ss";

    public override void View(TimeSpan timeSpan)
    {
        if (view == null)
        {
            return;
        }

        try
        {
            view.Content = timeSpan.ToString(format, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            Log.Error($"Countdown format \"{format}\" of {Name} is not a time-span format");
            view.Content = timeSpan.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        }
    }
}
