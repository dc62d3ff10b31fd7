/*
 * Builds the profile window as three full-size groups, one per tab, and hands them to
 * ProfilePageView, which the tab buttons call to switch between them. Open leaves the wanted tab
 * in ProfileTabOnOpen.Next and then asks WindowAgregator for the window; when the window enables,
 * that component applies the tab and sets Next back to Info. Opening the window by another path
 * therefore shows the main tab.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// "Profile": the player's page with three tabs: the name with its input, level, progress, rank, avatar and
/// the next rank; the lifetime totals; and the seven-day statistics.
/// </summary>
public static class ProfileWindow
{
    public const string Id = "Profile";

    public const string InfoName = "Info";

    public const string StatisticName = "Statistic";

    public const string GraphsName = "Graphs";

    public static readonly string[] TabNames = ["InfoTab", "StatisticTab", "GraphsTab"];

    private static readonly Vector2 Size = new(1040f, 680f);

    /// <summary>Opens the window on a tab; the statistics button asks for the graphs.</summary>
    public static void Open(StateProfile tab)
    {
        // Next must be set before the window is asked for, because it is read and reset as the
        // window enables.
        ProfileTabOnOpen.Next = tab;
        WindowAgregator.SetWindowHandler(Id);
    }

    public static Window Build()
    {
        var window = WindowFrame.Create(Id, Localizator.GetString("profile_title"), Size);
        var root = window.Transform;
        var page = window.SceneObject.AddComponent<ProfilePageView>();
        var info = Group(root, InfoName);
        var statistic = Group(root, StatisticName);
        var graphs = Group(root, GraphsName);
        page.InfoStateViews = [info.SceneObject];
        page.StatisticViews = [statistic.SceneObject];
        page.GraphicsViews = [graphs.SceneObject];
        ProfileInfoLook.Add(info);
        AddTotals(statistic);
        MenuStatistics.Build(graphs, -60f).SceneObject.SetActive(true);
        // Added once the page has its three view arrays, since its OnEnable calls SetState on that
        // page.
        window.SceneObject.AddComponent<ProfileTabOnOpen>();

        // TabNames, keys and opens are matched by index, so a new or moved tab must change in all
        // three.
        string[] keys = ["profile_tab_info", "profile_tab_statistic", "profile_tab_graphs"];
        Action[] opens = [page.OpenMainInfo, page.OpenStatisticView, page.OpenGraphicsView];
        for (var i = 0; i < keys.Length; i++)
        {
            // The x offsets come out as -230, 0 and 230; with a width of 220 that leaves gaps of
            // 10.
            ProfileInfoLook.Button(root, TabNames[i], keys[i], opens[i], new Vector2((i - 1) * 230f, -110f), 220f, top: true);
        }

        var close = WindowFrame.CloseButton(window, 0, Localizator.GetString("menu_back"));
        // Moves the close button from its usual row to the top right corner, where it spans 160 to
        // 20 from the right edge.
        close.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-90f, -48f), new Vector2(140f, 52f));
        return window;
    }

    private static Transform Group(Transform root, string name)
    {
        var group = UiFactory.Rect(name, root);
        // Filling the window makes the group's centre the window's centre, which the offsets
        // inside each tab count from.
        group.FillParent();
        return group.Transform;
    }

    private static void AddTotals(Transform group)
    {
        var totals = group.SceneObject.AddComponent<MainStatView>();
        string[] keys = ["profile_trips", "profile_tickets", "profile_mood", "profile_passengers"];
        var values = new Text[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            // Rows go down by 70 from 100, giving 100, 30, -40 and -110.
            var y = 100f - (i * 70f);
            ProfileInfoLook.Line(group, keys[i] + "Label", Localizator.GetString(keys[i]), 28, new Vector2(-150f, y), 360f, SceneLook.Dim);
            values[i] = ProfileInfoLook.Line(group, keys[i], "", 32, new Vector2(200f, y), 200f, SceneLook.TextColor);
        }

        // The indexes follow the order of keys above; reordering keys alone would put totals
        // beside the wrong captions.
        totals.trips = values[0];
        totals.tickets = values[1];
        totals.mainMoodPass = values[2];
        totals.transferedPassengers = values[3];
    }
}
