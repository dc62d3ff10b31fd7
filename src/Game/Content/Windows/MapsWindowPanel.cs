/*
 * Fills the right-hand panel of the map window once, while MapsWindow builds it. The widgets are
 * children of the panel, but most of the components that drive them are added to the map view
 * object, beside its ViewMapController. Fill wires each component to the widgets it updates, so
 * text left empty here is content for those components to supply. The arrows work the other way
 * round and call the controller when clicked. Start and the lock share one place at the bottom,
 * and the scheme holds one overlapping diagram per line.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The map window's panel: the selected line's label, name and figures, the arrows, the scheme and Start or the lock.</summary>
internal static class MapsWindowPanel
{
    /// <summary>
    /// The panel's width in interface units: with a MapWidth of 0.68 it is 1280 * 0.32 = 409.6.
    /// Widths below are taken from it, so a wider map narrows them too.
    /// </summary>
    private const float Width = 1280f * (1f - MapsWindow.MapWidth);

    /// <summary>
    /// The controller must already exist, as the arrows' click handlers capture it. Heights run
    /// from the panel's centre, from the title at 310 down to Start at -260, so moving one block
    /// means checking its neighbours.
    /// </summary>
    public static void Fill(Transform panel, Transform view, ViewMapController controller)
    {
        var title = Text(panel, "Title", Localizator.GetString("map_title"), 36, 0f, 310f, Width);
        title.Color = SceneLook.TextColor;

        var lineParams = UiFactory.Rect("LineParams", panel);
        lineParams.FillParent();
        var figures = lineParams.SceneObject.AddComponent<GetLineParamsView>();
        var icon = UiFactory.Image("Icon", lineParams.Transform, Color.White, size: new Vector2(110f, 110f));
        icon.RectTransform.AnchoredPosition = new Vector2(0f, 200f);
        icon.RaycastTarget = false;
        figures.coloredIconLine = icon;
        // A child of the icon, not of LineParams, so the label scales together with the icon when
        // the tween below runs.
        figures.idInterfaceLine = Text(icon.Transform, "Label", "", 64, 0f, 0f, 110f);
        figures.nameLine = Text(lineParams.Transform, "Name", "", 30, 0f, 112f, Width);
        figures.numStations = Row(lineParams.Transform, "Stations", "map_stations", 60f);
        figures.lenghtLine = Row(lineParams.Transform, "Length", "map_length", 20f);
        figures.passangersLine = Row(lineParams.Transform, "Passangers", "map_passengers", -20f);
        var pop = icon.SceneObject.AddComponent<TweenScale>();
        pop.From = new Vector3(0.8f, 0.8f, 1f);
        pop.To = Vector3.One;
        pop.Duration = 0.25f;
        // Left disabled so the pop does not play just because the window was built; TweenMapView
        // receives it as its tweener.
        pop.Enabled = false;
        view.SceneObject.AddComponent<TweenMapView>().tweener = pop;

        Arrows(panel, view, controller);
        Access(panel, view);
        Scheme(panel);
        Blocker(panel, view);
    }

    private static void Arrows(Transform panel, Transform view, ViewMapController controller)
    {
        var selectors = view.SceneObject.AddComponent<NextSelectorsView>();
        selectors.locked = Resources.Load<Sprite>(MenuIcons.AchivClosed);
        selectors.unlocked = Resources.Load<Sprite>(MenuIcons.AchivOpen);
        // Arrow returns the small lock image, not the button, so the selectors hold only the
        // images whose sprite tells locked from open. The flag passed to the controller gives the
        // direction: false for the previous line, true for the next.
        selectors.prevElement = Arrow(panel, "PrevLine", "<", -150f, () => controller.OnChangeLineClick(false));
        selectors.nextElement = Arrow(panel, "NextLine", ">", 150f, () => controller.OnChangeLineClick(true));
    }

    // An arrow with, under it, the lock or the open lock of the line it leads to, in that line's colour.
    private static Image Arrow(Transform panel, string name, string label, float x, Action onClick)
    {
        var size = new Vector2(64f, 64f);
        var button = UiFactory.Button(name, panel, label, out var caption, onClick, size);
        button.RectTransform.AnchoredPosition = new Vector2(x, 210f);
        ((Image)button.TargetGraphic!).Color = SceneLook.BarBack;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = 32;
        var access = UiFactory.Image("Access", panel, Color.White, size: new Vector2(30f, 30f));
        // The same x as the button and 50 units lower: the button covers 178 to 242 and this image
        // 145 to 175, which leaves a gap of 3.
        access.RectTransform.AnchoredPosition = new Vector2(x, 160f);
        access.RaycastTarget = false;
        return access;
    }

    private static void Access(Transform panel, Transform view)
    {
        // Uses the same two sprites as the arrows, but for the selected line: curLine takes the
        // lock image and fadeCurLine the thin bar above it.
        var select = view.SceneObject.AddComponent<SelectLineView>();
        select.lockedLine = Resources.Load<Sprite>(MenuIcons.AchivClosed);
        select.unlockedLine = Resources.Load<Sprite>(MenuIcons.AchivOpen);
        var fade = UiFactory.Image("Fade", panel, Color.White, size: new Vector2(Width - 60f, 6f));
        fade.RectTransform.AnchoredPosition = new Vector2(0f, -62f);
        fade.RaycastTarget = false;
        var current = UiFactory.Image("Access", panel, Color.White, size: new Vector2(40f, 40f));
        current.RectTransform.AnchoredPosition = new Vector2(0f, -100f);
        current.RaycastTarget = false;
        select.curLine = current;
        select.fadeCurLine = fade;
    }

    // One small line diagram per line; the selected one shows.
    private static void Scheme(Transform panel)
    {
        var scheme = UiFactory.Rect("Scheme", panel);
        scheme.FillParent();
        var view = scheme.SceneObject.AddComponent<LineSchemeView>();
        foreach (var line in MetroMap.Lines)
        {
            // Each group is named after the line's level id and placed at the same spot, so
            // showing two at once would draw them over each other.
            var group = UiFactory.Rect(line.Data.idLevelToLoad, scheme.Transform, new Vector2(Width - 80f, 30f));
            group.AnchoredPosition = new Vector2(0f, -160f);
            var bar = UiFactory.Image("Bar", group.Transform, line.Data.colorLine, size: new Vector2(Width - 100f, 8f));
            bar.RaycastTarget = false;
            var count = line.StationsM.Count;
            for (var i = 0; i < count; i++)
            {
                // Spreads the dots evenly over the bar with the middle one at zero. With Width -
                // 100 = 309.6 and four stations the step is 103.2, giving -154.8, -51.6, 51.6 and
                // 154.8. Math.Max keeps a single station from dividing zero by zero, so its dot
                // lands at 0; a line without stations gets only the bar.
                var x = (i - ((count - 1) / 2f)) * (Width - 100f) / Math.Max(1, count - 1);
                var dot = UiFactory.Image("Station" + i, group.Transform, Color.White, size: new Vector2(20f, 20f));
                dot.RectTransform.AnchoredPosition = new Vector2(x, 0f);
                dot.RaycastTarget = false;
            }

            // Added in the order of MetroMap.Lines, so an index in this list matches the line's
            // index there.
            view.lines.Add(group.SceneObject);
        }
    }

    private static void Blocker(Transform panel, Transform view)
    {
        var blocker = view.SceneObject.AddComponent<MapBlockerView>();
        // Start and the lock are both at -260, so MapBlockerView is given the two objects as
        // alternatives for one place. The text is a child of the lock and hides with it.
        blocker.StartButton = MapsWindow.StartButton(panel, -260f).SceneObject;
        var lockSize = new Vector2(300f, 72f);
        var locked = UiFactory.Image(MapsWindow.LockName, panel, SceneLook.BarBack, size: lockSize);
        locked.RectTransform.AnchoredPosition = new Vector2(0f, -260f);
        blocker.LockButton = locked.SceneObject;
        blocker.blockerText = Text(locked.Transform, "Text", "", 24, 0f, 0f, lockSize.X - 20f);
        blocker.blockerText.Color = SceneLook.Dim;
        // Start is the one visible after the build, until the lock is activated.
        locked.SceneObject.SetActive(false);
    }

    private static Text Row(Transform parent, string name, string labelKey, float y)
    {
        var label = Text(parent, name + "Label", Localizator.GetString(labelKey), 22, -70f, y, 200f, TextAnchor.MiddleLeft);
        label.Color = SceneLook.Dim;
        // Only the value is returned, since the label never changes after the build. The label
        // spans -170 to 30 and the value 35 to 185, which keeps both inside the panel's half width
        // of 204.8.
        return Text(parent, name, "", 24, 110f, y, 150f, TextAnchor.MiddleLeft);
    }

    private static Text Text(Transform parent, string name, string content, int size, float x, float y, float width, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        // The box is 16 units taller than the font size, so size 24 gets a height of 40. Callers
        // that want a dimmer colour set it afterwards, as this sets the default one.
        var text = UiFactory.Text(name, parent, content, size, alignment, new Vector2(width, size + 16f));
        text.RectTransform.AnchoredPosition = new Vector2(x, y);
        text.Color = SceneLook.TextColor;
        text.RaycastTarget = false;
        return text;
    }
}
