/*
 * Builds the fail window in rows: the ticket line in row 0, the icons in row 1, and in row 3 both
 * the choice buttons and the crash panel, which share that place. Build stores these parts in a
 * FailCounterView; the icon cells, the choice buttons and the panel start inactive until something
 * activates them. The choice buttons call the view's controller, while the crash buttons act
 * directly on the line passed to Build. Names, captions and icon sprites of the fail kinds are
 * matched by index alone.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>
/// "FailWindow", opened by the last ticket or a crash: the ticket line, one icon per kind of fail as the report
/// reveals it, then the buttons to end the shift or write an excuse. After a crash a panel with its own menu and
/// restart buttons takes the buttons' place. The game stands still while it shows.
/// </summary>
public static class FailWindow
{
    public const string IgnoreName = "Ignore";

    public const string ExcuseName = "Excuse";

    public const string TicketsName = "Tickets";

    public const string KindsName = "Kinds";

    public const string CrashPanelName = "AfterCrash";

    public const string MenuName = "Menu";

    public const string RestartName = "Restart";

    public static readonly Vector2 Size = new(680f, 470f);

    private const float IconSize = 72f;

    private const float IconSpacing = 128f;

    /// <summary>
    /// The order is a contract: Build assigns cells 0 to 4 to the view's fields by position, so
    /// swapping two entries here would reveal the wrong icon, and fewer than five would throw.
    /// </summary>
    private static readonly string[] KindNames = ["OverSpeed", "MissStation", "WrongStop", "HardBreak", "DepoWithPass"];

    /// <summary>
    /// Localization keys in the order of KindNames; entry 3, for example, captions the HardBreak
    /// cell.
    /// </summary>
    private static readonly string[] KindLabels = ["fail_kind_overspeed", "fail_kind_miss_station", "fail_kind_wrong_stop", "fail_kind_hard_break", "fail_kind_depot"];

    private static readonly Color IconColor = new(0.98f, 0.45f, 0.36f);

    public static Window Build(LineFile line)
    {
        var window = WindowFrame.Create(EndTicketsHandler.FailWindow, Localizator.GetString("fail_window_title"), Size);
        window.SceneObject.AddComponent<PauseWindowEvent>();
        var view = window.SceneObject.AddComponent<FailCounterView>();
        view.howTickets = WindowFrame.Label(window, TicketsName, "", 0, fontSize: 24);

        var kinds = WindowFrame.Place(UiFactory.Rect(KindsName, window.Transform), 1, widthShare: 0.95f);
        // Keeps the width that Place worked out from the share and replaces only the height, to
        // match the 110 high cells.
        kinds.SizeDelta = new Vector2(kinds.SizeDelta.X, 110f);
        var icons = new SceneObject[KindNames.Length];
        for (var i = 0; i < icons.Length; i++)
        {
            icons[i] = KindIcon(kinds.Transform, i);
        }

        (view.overSpeed, view.missStation, view.wrongStop, view.hardBreak, view.depoWithPass) = (icons[0], icons[1], icons[2], icons[3], icons[4]);

        // The controller is looked up at the click and not now, so it may be assigned after Build;
        // while it is null a click does nothing.
        var ignore = Button(window, IgnoreName, "fail_window_ignore", -170f, () => view.controller?.IgnoreBtn());
        var excuse = Button(window, ExcuseName, "fail_window_excuse", 170f, () => view.controller?.WriteEscuse());
        view.Buttons = [ignore, excuse];
        view.viewAfterCrashTrain = CrashPanel(window, line);
        return window;
    }

    private static SceneObject KindIcon(Transform kinds, int index)
    {
        // Centres the row of cells on x 0. With five kinds the middle index is 2, so index 0 lands
        // at -256, index 2 at 0 and index 4 at 256. Dividing by 2f keeps the half step that an
        // even number of kinds would need.
        var x = (index - ((KindNames.Length - 1) / 2f)) * IconSpacing;
        var cell = UiFactory.Rect(KindNames[index], kinds, new Vector2(IconSpacing, 110f));
        cell.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(x, -55f), new Vector2(IconSpacing, 110f));
        var icon = UiFactory.Image("Icon", cell.Transform, IconColor, Resources.Load<Sprite>(PenaltyIcons.Fails[index]), new Vector2(IconSize, IconSize));
        // The position is that of the icon's centre, so going down by half its size puts its top
        // edge on the cell's top.
        icon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -IconSize / 2f), new Vector2(IconSize, IconSize));
        icon.RaycastTarget = false;
        var caption = UiFactory.Text("Label", cell.Transform, Localizator.GetString(KindLabels[index]), 16);
        // Stretches across the cell's width and rests on its bottom edge: the centre is 16 up and
        // the height is 32.
        caption.RectTransform.Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 16f), new Vector2(0f, 32f));
        caption.Color = WindowFrame.TitleColor;
        caption.RaycastTarget = false;
        cell.SceneObject.SetActive(false);
        return cell.SceneObject;
    }

    private static SceneObject Button(Window window, string name, string key, float x, Action action)
    {
        var button = WindowFrame.ActionButton(window, name, Localizator.GetString(key), action, 3);
        var rect = button.SceneObject.GetComponent<RectTransform>()!;
        // Only x changes; y stays as ActionButton set it for row 3, which keeps the pair on one
        // line.
        rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
        button.SceneObject.SetActive(false);
        return button.SceneObject;
    }

    // The crash leaves nothing to excuse: the panel offers the menu or a new shift on the same line.
    private static SceneObject CrashPanel(Window window, LineFile line)
    {
        var panel = WindowFrame.Place(UiFactory.Rect(CrashPanelName, window.Transform), 3, widthShare: 0.95f);
        // Row 0 is a temporary place for both buttons; the loop below moves them into the panel
        // and places them again.
        var menu = WindowFrame.ActionButton(window, MenuName, Localizator.GetString("menu_to_menu"), () => EndWindows.EndShift(line), 0);
        var restart = WindowFrame.ActionButton(window, RestartName, Localizator.GetString("menu_restart"), () => LineSceneBuilder.Load(Run.Current.Scenes, line), 0);
        foreach (var (button, x) in new[] { (menu, -170f), (restart, 170f) })
        {
            // Under the panel the two buttons show and hide with it. The move comes before Place
            // because the anchors are relative to the parent. At x -170 and 170 with width 320 the
            // buttons leave a gap of 20 between them.
            button.Transform.SetParent(panel.Transform, false);
            button.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(320f, 64f));
        }

        panel.SceneObject.SetActive(false);
        return panel.SceneObject;
    }
}
