/*
 * Writes the minutes and seconds parts of each tick with two digits; whole hours are left out, so
 * 3661 seconds show as "01:01".
 */
using System.Globalization;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>Minutes and seconds left, as "04:09".</summary>
public class TimerView : AbstractTimerView
{
    public Text? view;

    public override void View(TimeSpan timeSpan)
    {
        if (view != null)
        {
            view.Content = string.Format(CultureInfo.InvariantCulture, "{0}:{1}", timeSpan.Minutes.ToString("D2", CultureInfo.InvariantCulture), timeSpan.Seconds.ToString("D2", CultureInfo.InvariantCulture));
        }
    }
}
