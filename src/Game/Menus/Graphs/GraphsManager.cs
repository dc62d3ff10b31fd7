using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The statistics page: three seven-day bar charts (mood, trips, tickets), one shown at a time, with the
/// chart's maximum and the seven dates.
/// </summary>
public class GraphsManager : Component
{
    /// <summary>From the window's first day, a gap of this many days or more starts a new history.</summary>
    public const int StaleAfterDays = 13;

    public static GraphsManager? Instance;

    public Text? MaxGraph;

    /// <summary>The date labels, in slot order.</summary>
    public List<Text> Dates = [];

    public List<SceneObject> MoodContainer = [];

    public List<SceneObject> TripsContainer = [];

    public List<SceneObject> TicketsContainer = [];

    /// <summary>The seven bars.</summary>
    public List<ItemData> Sliders = [];

    /// <summary>The chart shown: 0 mood, 1 trips, 2 tickets.</summary>
    public int numPage = 1;

    private bool started;

    static GraphsManager() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>Shows chart <paramref name="num"/>; any number but 0 to 2 changes nothing else.</summary>
    public void SelectPage(int num)
    {
        numPage = num;
        var (type, suffix) = num switch
        {
            0 => (DataGraphManager.Mood, "%"),
            1 => (DataGraphManager.Trips, ""),
            2 => (DataGraphManager.Tickets, ""),
            _ => ("", ""),
        };
        if (type == "")
        {
            return;
        }

        ShowAll(MoodContainer, num == 0);
        ShowAll(TripsContainer, num == 1);
        ShowAll(TicketsContainer, num == 2);
        var max = Stats.MaxWeek(num);
        if (MaxGraph != null)
        {
            MaxGraph.Content = max.ToString("0.##", CultureInfo.InvariantCulture);
        }

        foreach (var bar in Sliders)
        {
            bar.SetData(max, suffix, type);
        }
    }

    /// <summary>Starts a new, empty history and shows the chart again.</summary>
    public void ClearData()
    {
        SoundPlayer.Instance?.PlayClick();
        DataGraphManager.Instance?.Reset("", 0f);
        SelectPage(numPage);
    }

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        if (started)
        {
            SelectPage(numPage);
        }
    }

    protected override void Start()
    {
        started = true;
        ReadDates();
        SelectPage(numPage);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static void ShowAll(List<SceneObject> objects, bool show)
    {
        foreach (var obj in objects)
        {
            obj?.SetActive(show);
        }
    }

    private static void ReadDates()
    {
        var today = DeviceClock.Today;
        var first = DataGraphManager.ReadDay(DataGraphManager.FirstDayKey, out _);
        if (first is { } day)
        {
            var gap = DataGraphManager.Gap(day, today);
            if (gap is >= 0 and < StaleAfterDays)
            {
                DataGraphManager.SetTextDates(day);
                return;
            }
        }
        else
        {
            PlayerPrefsHelper.SetString(DataGraphManager.FirstDayKey, DeviceClock.Now.ToString("o", CultureInfo.InvariantCulture));
        }

        if (DataGraphManager.Instance != null)
        {
            DataGraphManager.Instance.Reset("", 0f);
        }
        else
        {
            DataGraphManager.SetTextDates(today);
        }
    }
}
