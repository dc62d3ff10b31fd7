/*
 * Builds the settings pages inside a panel and the tab buttons that choose between them. SoundPage
 * runs first and makes the shared layout with the sound page in it; Add then takes that page,
 * finds the layout as its parent and puts the graphics and game pages beside it. The two new pages
 * start hidden, and a click on a tab hands its index to SettingsTabs. Tabs and pages are matched
 * by index alone, and so are widths and heights, so parallel arrays must change together.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Shift;

/// <summary>
/// The settings screen's tabs across its panel's top: sound (the panel's volumes), graphics (quality and window size
/// with Apply and Revert) and game (the stop-accuracy game and the passengers' mood, both stored switches).
/// </summary>
internal static class SettingsPages
{
    public const string TabsName = "SettingsTabs";

    public const string SoundPageName = "SoundPage";

    public const string GraphicsPageName = "GraphicsPage";

    public const string GamePageName = "GamePage";

    /// <summary>Ten 16:9 window sizes, smallest first.</summary>
    public static readonly int[] Widths = [1024, 1152, 1280, 1408, 1600, 1920, 2048, 2560, 3200, 3840];

    /// <summary>
    /// Paired with Widths by index: 1024 goes with 576, 3840 with 2160. A width without its height
    /// would throw while the resolution list is being filled.
    /// </summary>
    public static readonly int[] Heights = [576, 648, 720, 792, 900, 1080, 1152, 1440, 1800, 2160];

    /// <summary>
    /// The order sets each button's place from left to right and must match the order of the page
    /// list in Add.
    /// </summary>
    private static readonly string[] TabKeys = ["settings_tab_sound", "settings_tab_graphics", "settings_tab_game"];

    /// <summary>The screen's one layout, holding the pages and their tabs.</summary>
    public const string LayoutName = "AndroidStandart";

    /// <summary>The empty page the sound controls go on, inside the screen's layout.</summary>
    public static Transform SoundPage(Transform panel)
    {
        var layout = UiFactory.Rect(LayoutName, panel);
        layout.FillParent();
        var page = UiFactory.Rect(SoundPageName, layout.Transform);
        page.FillParent();
        return page.Transform;
    }

    /// <summary>
    /// Needs the page that SoundPage returned: its parent is taken as the layout, and a page
    /// without a parent fails here.
    /// </summary>
    public static void Add(Transform panel, Transform soundPage)
    {
        var root = soundPage.Parent!;
        var graphics = Page(root, GraphicsPageName);
        AddGraphics(graphics);
        var game = Page(root, GamePageName);
        Switch(game, "PlatformModeToggle", "settings_platform_mode", StationStopTrain_MiniGame.PlatformModeKey, 40f);
        Switch(game, "MoodModeToggle", "settings_mood_mode", MoodManager.MoodModeKey, -20f);
        LanguageRow.Add(game, -135f);

        panel.SceneObject.AddComponent<ViewType>().AndroidStandart = root.SceneObject;
        var tabs = root.SceneObject.AddComponent<SettingsTabs>();
        tabs.labels = root.SceneObject.AddComponent<SettingsWindow>();
        // Same order as TabKeys, since a button passes only its index: tab 1 stands for the
        // graphics page.
        tabs.Pages = [soundPage.SceneObject, graphics.SceneObject, game.SceneObject];
        var labels = new Text[TabKeys.Length];
        for (var i = 0; i < TabKeys.Length; i++)
        {
            // The click handler needs its own copy: a for loop has one shared variable, so
            // capturing i would make each button open index 3 after the loop.
            var tab = i;
            var size = new Vector2(200f, 44f);
            var button = UiFactory.Button("Tab" + i, root, Localizator.GetString(TabKeys[i]), out labels[i], () => tabs.Open(tab), size);
            // The offsets come out as -210, 0 and 210, which centres exactly three tabs, 200 wide
            // with gaps of 10. A fourth tab would need a different offset than i - 1.
            button.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2((i - 1) * 210f, -44f), size);
            button.GetComponent<Image>()!.Color = SceneLook.BarBack;
            labels[i].FontSize = 24;
        }

        tabs.labels.Labels = labels;

        // The tabs stand in the title's place.
        panel.Find("Title")?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Hidden from the start, while the sound page is left active, so the pages don't show on top
    /// of each other before a tab is clicked.
    /// </summary>
    private static Transform Page(Transform panel, string name)
    {
        var page = UiFactory.Rect(name, panel);
        page.FillParent();
        page.SceneObject.SetActive(false);
        return page.Transform;
    }

    private static void AddGraphics(Transform page)
    {
        var select = page.SceneObject.AddComponent<SettingsSelect>();
        select.WidthResolution = Widths;
        select.HeightResolution = Heights;
        select.QualityLabel = RowLabel(page, "QualityLabel", "settings_quality", 70f);
        select.Qualitys = List(page, "Qualitys", QualitySettings.names, 70f);
        select.ResolutionLabel = RowLabel(page, "ResolutionLabel", "settings_resolution", 0f);
        // Entries keep the order of Widths, so a chosen index points at the same size in the
        // arrays given to the select component.
        select.Resolutions = List(page, "Resolutions", Widths.Select((w, i) => w + " x " + Heights[i]), 0f);
        ActionButton(page, "ApplyButton", "settings_apply", select.ApplySettings, -110f);
        ActionButton(page, "RevertButton", "settings_revert", select.Back, 110f);
    }

    /// <summary>
    /// Spans -300 to -80 across the page's centre; the list of the same row starts at -50, so the
    /// two don't touch.
    /// </summary>
    private static Text RowLabel(Transform page, string name, string key, float y)
    {
        var size = new Vector2(220f, 44f);
        var text = UiFactory.Text(name, page, Localizator.GetString(key), 26, TextAnchor.MiddleLeft, size);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-190f, y), size);
        text.Color = SceneLook.Dim;
        text.RaycastTarget = false;
        return text;
    }

    private static Dropdown List(Transform page, string name, IEnumerable<string> items, float y)
    {
        var size = new Vector2(300f, 48f);
        var list = UiFactory.Dropdown(name, page, items, size);
        list.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(100f, y), size);
        return list;
    }

    private static void ActionButton(Transform page, string name, string key, Action onClick, float x)
    {
        var size = new Vector2(200f, 48f);
        var button = UiFactory.Button(name, page, Localizator.GetString(key), out var caption, onClick, size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, -75f), size);
        button.GetComponent<Image>()!.Color = SceneLook.BarBack;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = 24;
    }

    private static void Switch(Transform page, string name, string labelKey, string key, float y)
    {
        var size = new Vector2(420f, 44f);
        var toggle = UiFactory.Toggle(name, page, Localizator.GetString(labelKey), size: size);
        toggle.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), size);
        // Finds the caption by its child name, so a toggle built without a "Label" child fails
        // here.
        toggle.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Color = SceneLook.TextColor;
        var item = toggle.SceneObject.AddComponent<ItemSettings>();
        item.Key = key;
        item.DefaultValue = true;
        item.toggle = toggle;
        // Bound last, once the key, default and toggle are set, so a change can't reach a
        // half-filled item. The new value is not passed on.
        toggle.OnValueChanged.Bind(_ => item.SaveData());
    }
}
