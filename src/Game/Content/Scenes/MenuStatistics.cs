/*
 * Builds the statistics page once, in code, and hands its widgets to the components that run it.
 * Build makes the panel, adds a GraphsManager for the data and a CursorAnimate for the tabs, then
 * fills their lists in day and chart order, so a position in a list identifies the day or the
 * chart. Tab and arrow clicks go to the cursor and the clear click to the manager; no chart value
 * is worked out here. Bar, Caption, Button and Text are helpers that place widgets from their
 * parent's centre, with y upwards.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>
/// The statistics page, on the profile's graphs tab: tabs for the mood, trips and tickets charts, seven day bars with their dates,
/// the chart's maximum and a button that clears the history; a developer's fill panel beside it.
/// </summary>
internal static class MenuStatistics
{
    public const string PanelName = "StatisticPanel";

    /// <summary>
    /// Same order as the tab keys in Build and as ChartColors: mood, trips, tickets. Reordering one
    /// of them alone would pair a tab with another chart's text or colour.
    /// </summary>
    public static readonly string[] TabNames = ["MoodTab", "TripsTab", "TicketsTab"];

    private const float BarHeight = 170f;

    /// <summary>
    /// Centre of the bars. With a height of 170 they run from -115 up to 55, and the maximum's
    /// label and the dates are placed from those two edges.
    /// </summary>
    private const float BarsY = -30f;

    private static readonly Vector2 PanelSize = new(960f, 480f);

    private static readonly Color BarColor = new(0f, 0f, 0f, 0.35f);

    /// <summary>
    /// Indexed by chart: 0 is mood, 1 is trips, 2 is tickets.
    /// </summary>
    private static readonly Color[] ChartColors = [new(0.3f, 0.78f, 0.36f), new(0.3f, 0.55f, 0.95f), new(0.9f, 0.28f, 0.25f)];

    /// <summary>The page under <paramref name="parent"/>, <paramref name="y"/> above its centre; it starts hidden.</summary>
    public static Transform Build(Transform parent, float y)
    {
        var panel = MenuLook.Panel(parent, PanelName, "menu_statistics", PanelSize, y).Transform;
        var page = panel.SceneObject.AddComponent<GraphsManager>();
        string[] tabKeys = ["stats_mood", "stats_trips", "stats_tickets"];
        // Made before the tabs and arrows, because their click handlers call into it.
        var cursor = AddCursor(panel);
        var marks = new Transform[3];
        for (var i = 0; i < 3; i++)
        {
            // A copy for the click handler. The loop variable is shared by all three lambdas, so
            // without the copy each tab would pass 3 once the loop had ended.
            var chart = i;
            var tab = Button(panel, TabNames[i], tabKeys[i], () => cursor.ClickCursor(chart), new Vector2(-300f + (i * 200f), 120f), 180f);
            // Labels grow in tab order, so a label's index equals the chart number its tab sends
            // to ClickCursor.
            cursor.Labels.Add(tab.GetComponentInChildren<Text>()!);
            var mark = UiFactory.Rect("CursorMark", tab.Transform);
            // An empty rect that marks where the cursor bar belongs under this tab. The tab sits
            // at y 120, so -32 puts the mark at 88, the same height at which AddCursor places the
            // bar.
            mark.AnchoredPosition = new Vector2(0f, -32f);
            marks[i] = mark.Transform;
        }

        (cursor.Mood, cursor.Trips, cursor.Ticket) = (marks[0], marks[1], marks[2]);

        // Drawn over the tabs it slides under.
        cursor.tweenItem!.Transform.SetAsLastSibling();
        Button(panel, "PrevSubPage", "<", cursor.PrevSubPage, new Vector2(-440f, 120f), 50f, localized: false);
        Button(panel, "NextSubPage", ">", cursor.NextSubPage, new Vector2(240f, 120f), 50f, localized: false);

        Button(panel, "ClearButton", "stats_clear", page.ClearData, new Vector2(360f, 120f), 160f);
        // Level with the top of the bars, at -30 + 85 = 55. It must exist before the bar loop,
        // which passes it to the bars.
        page.MaxGraph = Text(panel, "MaxGraph", "", 22, new Vector2(-370f, BarsY + (BarHeight / 2f)), TextAnchor.MiddleLeft);
        // The three captions share one position, so just the chosen chart's caption should be
        // active at a time; the containers let the manager switch them separately.
        page.MoodContainer = [Caption(panel, "MoodCaption", "stats_mood_caption")];
        page.TripsContainer = [Caption(panel, "TripsCaption", "stats_trips_caption")];
        page.TicketsContainer = [Caption(panel, "TicketsCaption", "stats_tickets_caption")];
        for (var day = 0; day <= DataGraphManager.LastSlot; day++)
        {
            // Bars stand 100 apart from -300: day 0 is at -300, day 3 at 0 and day 6 at 300. The
            // date uses the same x, so it stays centred under its bar.
            var x = -300f + (day * 100f);
            page.Sliders.Add(Bar(panel, day, x, page.MaxGraph));
            page.Dates.Add(Text(panel, "Date" + day, "", 20, new Vector2(x, BarsY - (BarHeight / 2f) - 22f), TextAnchor.MiddleCenter));
        }

        AddTestPanel(panel);
        // Hidden last, once the page is fully wired; whoever receives the transform has to
        // activate it.
        panel.SceneObject.SetActive(false);
        return panel;
    }

    // The bar under the chosen sub-page tab; it slides to the next one chosen.
    private static CursorAnimate AddCursor(Transform panel)
    {
        var size = new Vector2(160f, 6f);
        var bar = UiFactory.Image("TabCursor", panel, SceneLook.BarFill, size: size);
        // Starts at x 0, which is under no tab's centre (-300, -100 and 100); the cursor's marks
        // give it its real places.
        bar.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 88f), size);
        bar.RaycastTarget = false;
        var tween = bar.SceneObject.AddComponent<TweenTransform>();
        tween.Duration = 0.25f;
        tween.Method = Ease.QuadOut;
        // The tween starts switched off, so the bar does not slide before a tab is chosen.
        tween.Enabled = false;
        var cursor = panel.SceneObject.AddComponent<CursorAnimate>();
        cursor.tweenItem = tween;
        cursor.Active = SceneLook.TextColor;
        cursor.NonActive = SceneLook.Dim;
        return cursor;
    }

    /// <summary>
    /// One day's column: a dark back as tall as the chart, a fill driven by a slider, and the
    /// value's text above it. The slider serves as a display and not as an input, so nothing in it
    /// takes clicks.
    /// </summary>
    private static ItemData Bar(Transform panel, int day, float x, Text? max)
    {
        var size = new Vector2(44f, BarHeight);
        var back = UiFactory.Image("Bar" + day, panel, BarColor, size: size);
        back.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, BarsY), size);
        back.RaycastTarget = false;
        var slider = back.SceneObject.AddComponent<Slider>();
        var fill = UiFactory.Image("Fill", back.Transform, ChartColors[1]);
        // Anchored to the full width of the bottom edge with no height, so the fill is flat until
        // the slider stretches it upwards.
        fill.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, Vector2.Zero);
        fill.RaycastTarget = false;
        slider.FillRect = fill.RectTransform;
        slider.Direction = SliderDirection.BottomToTop;
        slider.Interactable = false;
        // Sets the empty state without raising the slider's change event, as the ItemData that
        // reads it is not attached yet.
        slider.SetValueWithoutNotify(0f);
        // Centred 16 above the bar's top edge and parented to the back, so it does not move with
        // the fill.
        var value = Text(back.Transform, "Value", "", 20, new Vector2(0f, (BarHeight / 2f) + 16f), TextAnchor.MiddleCenter);
        var bar = back.SceneObject.AddComponent<ItemData>();
        bar.Day = day;
        bar.MaxGraph = max;
        bar.HandleData = value;
        bar.SliderData = slider;
        // The bar keeps the fill image together with all three colours, so one set of bars can be
        // recoloured when the chart changes. Until then the fill has the trips colour.
        bar.HandleColor = fill;
        bar.MoodColor = ChartColors[0];
        bar.TripsColor = ChartColors[1];
        bar.TicketColor = ChartColors[2];
        return bar;
    }

    // The developer's build only: zero the week, or fill it to see the charts full.
    private static void AddTestPanel(Transform statistics)
    {
        var size = new Vector2(360f, 56f);
        var panel = UiFactory.Rect("TestGraph", statistics, size);
        // Spans y -214 to -158, between the dates (centred at -137) and the panel's lower edge at
        // -240.
        panel.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-280f, -186f), size);
        var test = panel.SceneObject.AddComponent<TestGraph>();
        // Seven entries in each array, one per day slot; a change to the number of slots has to be
        // carried over here.
        test.AddMoodDay = [80f, 65f, 90f, 100f, 40f, 75f, 85f];
        test.AddTripsDay = [2f, 4f, 1f, 6f, 3f, 5f, 2f];
        test.AddTicketsDay = [1f, 0f, 2f, 1f, 0f, 3f, 1f];
        Button(panel.Transform, "Reset", "stats_test_reset", test.Reset, new Vector2(-90f, 0f), 170f);
        Button(panel.Transform, "Set", "stats_test_fill", test.Set, new Vector2(90f, 0f), 170f);
        // The panel is built in every build and merely left inactive outside development, so its
        // path exists in both.
        panel.SceneObject.SetActive(Log.IsDevelopmentBuild);
    }

    private static SceneObject Caption(Transform panel, string name, string key) =>
        Text(panel, name, Localizator.GetString(key), 24, new Vector2(0f, 72f), TextAnchor.MiddleCenter, 700f).SceneObject;

    /// <summary>
    /// With localized true, key is looked up as a translation key; with false it is shown as it
    /// stands, which the "&lt;" and "&gt;" arrows need.
    /// </summary>
    private static Button Button(Transform parent, string name, string key, Action onClick, Vector2 position, float width, bool localized = true)
    {
        var size = new Vector2(width, 52f);
        var button = UiFactory.Button(name, parent, localized ? Localizator.GetString(key) : key, out var caption, onClick, size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        button.GetComponent<Image>()!.Color = SceneLook.BarBack;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = 22;
        return button;
    }

    private static Text Text(Transform parent, string name, string content, int fontSize, Vector2 position, TextAnchor anchor, float width = 160f)
    {
        // The box height follows the font size, so a line fits: size 20 gives 32, size 24 gives
        // 38.4.
        var size = new Vector2(width, fontSize * 1.6f);
        var text = UiFactory.Text(name, parent, content, fontSize, anchor, size);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        text.Color = SceneLook.TextColor;
        text.RaycastTarget = false;
        return text;
    }
}
