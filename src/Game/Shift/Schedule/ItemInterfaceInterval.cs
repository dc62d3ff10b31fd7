using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>
/// One timetable row: the interval's name, its planned and actual arrival or running time, and its planned and
/// actual stop. The rows keep the seconds they show, so the verdict adds numbers, not texts.
/// </summary>
public class ItemInterfaceInterval : Component
{
    public Text? NameZone;

    public Text? GraphicTimeZone;

    public Text? ActualTimeZone;

    public Text? ActualTimeStation;

    public Text? GraphicTimeStation;

    /// <summary>Planned running time of the interval, seconds.</summary>
    public int plannedZoneSeconds;

    /// <summary>Actual running time, seconds; 0 until the interval ends.</summary>
    public int actualZoneSeconds;

    /// <summary>Planned stop, seconds.</summary>
    public int plannedStationSeconds;

    /// <summary>Actual stop, seconds; 0 until the stop ends or when the train passed.</summary>
    public int actualStationSeconds;

    public static void SetText(Text? text, string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }

    public static void SetText(Text? text, string content, Color color)
    {
        if (text != null)
        {
            text.Content = content;
            text.Color = color;
        }
    }
}
