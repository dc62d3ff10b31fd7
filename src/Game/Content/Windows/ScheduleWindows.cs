/*
 * Registers three window builders under their ids for a line, and builds each window by creating a
 * frame, adding its view component and filling that view's fields with the widgets it writes to.
 * The start card pairs captions with values, while the timetable and the result sheet share the
 * header, the row container and the bottom button. Values are created empty, and the interval rows
 * are not made here: the views only get the container for them.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>
/// The schedule mode's windows: the start card "StartShelude" (departure, arrival, last station and the start
/// button), the timetable "GameShelude" with a row per interval, and the result sheet "ResultShelude".
/// </summary>
public static class ScheduleWindows
{
    public const string StartName = "Start";

    public const string RowsName = "Rows";

    public const string PenaltyName = "Penalty";

    public const string VerdictName = "Verdict";

    private static readonly Vector2 TableSize = new(840f, 600f);

    /// <summary>
    /// Passes the build methods themselves, not finished windows, so each id is tied to the code
    /// that makes its window.
    /// </summary>
    public static void Register(ResourceLibrary resources, string line)
    {
        WindowAssets.Register(resources, line, CheckpointInterface.StartWindow, BuildStart);
        WindowAssets.Register(resources, line, CheckpointInterface.GameWindow, BuildGame);
        WindowAssets.Register(resources, line, ResultSheludeWindow.WindowId, BuildResult);
    }

    public static Window BuildStart()
    {
        var window = WindowFrame.Create(CheckpointInterface.StartWindow, Localizator.GetString("schedule_start_title"), new Vector2(560f, 480f));
        var card = window.SceneObject.AddComponent<StartIntervalsView>();
        card.departureText = Pair(window, "Departure", "schedule_departure", 0);
        card.arrivalTime = Pair(window, "Arrival", "schedule_arrival", 1);
        card.arrivalStation = Pair(window, "Destination", "schedule_destination", 2);
        // The card takes rows 0 to 2 for its values, so the button goes in row 3.
        // StartSheludeButton is given as its action, and OnClose is then bound to the same button,
        // so one press both starts and closes.
        var start = WindowFrame.ActionButton(window, StartName, Localizator.GetString("schedule_start"), card.StartSheludeButton, 3);
        start.Events.Bind(window.OnClose);
        return window;
    }

    public static Window BuildGame()
    {
        var window = WindowFrame.Create(CheckpointInterface.GameWindow, Localizator.GetString("schedule_game_title"), TableSize);
        var view = window.SceneObject.AddComponent<IntervalsGameView>();
        IntervalRowTemplate.Header(window.Transform, Captions("schedule_col_arrival"), -100f);
        // The view gets the empty container as the parent for its rows; the layout group on it
        // does the stacking.
        view.pointSpawnCheckPoints = Rows(window.Transform);
        var close = Bottom(UiFactory.Button("Close", window.Transform, Localizator.GetString("schedule_close")));
        // The button has no action of its own, so closing depends on this component.
        close.SceneObject.AddComponent<ButtonClose>();
        return window;
    }

    public static Window BuildResult()
    {
        var window = WindowFrame.Create(ResultSheludeWindow.WindowId, Localizator.GetString("schedule_result_title"), TableSize);
        var view = window.SceneObject.AddComponent<ResultIntervalsView>();
        // Same columns as the timetable, except that the second one is headed by the running time
        // instead of the arrival.
        IntervalRowTemplate.Header(window.Transform, Captions("schedule_col_running"), -100f);
        view.pointSpawnCheckPoints = Rows(window.Transform);
        // The penalty's value and caption share one height, with centres at 140 and -120. The
        // value stays empty for the view, and the caption is filled at once.
        view.penaltyText = Caption(window, PenaltyName, -420f, 26, new Vector2(140f, 0f));
        Caption(window, "PenaltyCaption", -420f, 26, new Vector2(-120f, 0f)).Content = Localizator.GetString("schedule_penalty");
        view.decisionAdmin = Caption(window, VerdictName, -470f, 34, Vector2.Zero);

        // The sheet closes before the end window opens over it, so driving on returns to the cab, not to the sheet.
        var close = Bottom(UiFactory.Button("Close", window.Transform, Localizator.GetString("schedule_close"), window.OnClose));
        // Added after OnClose was given to the button at creation, which keeps the closing of the
        // sheet ahead of what this component does.
        close.SceneObject.AddComponent<SheludeButtonClose>();
        return window;
    }

    /// <summary>
    /// The five captions stand in column order, and only the second depends on the window. Their
    /// order and number have to match the columns of the interval rows.
    /// </summary>
    private static string[] Captions(string plannedKey) =>
    [
        Localizator.GetString("schedule_col_interval"),
        Localizator.GetString(plannedKey),
        Localizator.GetString("schedule_col_actual"),
        Localizator.GetString("schedule_col_stop"),
        Localizator.GetString("schedule_col_stood"),
    ];

    private static Transform Rows(Transform window)
    {
        var rows = UiFactory.Rect(RowsName, window, new Vector2(IntervalRowTemplate.Width, 280f));
        // Centred 260 below the window's top and 280 high, so it covers 120 to 400, between the
        // header at 100 and the penalty line at 420.
        rows.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(IntervalRowTemplate.Width, 280f));
        var layout = rows.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.UpperCenter;
        // The layout neither sets nor stretches heights, so each row keeps its own and the rows
        // pack from the top, 4 apart.
        layout.ChildControlHeight = false;
        layout.ChildForceExpandHeight = false;
        layout.Spacing = 4f;
        return rows.Transform;
    }

    // A caption on the left of a row and its value on the right.
    private static Text Pair(Window window, string name, string captionKey, int row)
    {
        // Caption and value take the same row and the same 0.8 width, and opposite alignments keep
        // them apart. Only the value is returned, for the view to fill.
        var caption = WindowFrame.Place(UiFactory.Text(name + "Caption", window.Transform, Localizator.GetString(captionKey), 26, TextAnchor.MiddleLeft), row, widthShare: 0.8f);
        caption.Color = WindowFrame.TitleColor.WithAlpha(0.75f);
        caption.RaycastTarget = false;
        var value = WindowFrame.Place(UiFactory.Text(name, window.Transform, "", 30, TextAnchor.MiddleRight), row, widthShare: 0.8f);
        value.Color = WindowFrame.TitleColor;
        value.RaycastTarget = false;
        return value;
    }

    private static Text Caption(Window window, string name, float y, int fontSize, Vector2 offset)
    {
        var text = UiFactory.Text(name, window.Transform, "", fontSize, TextAnchor.MiddleCenter);
        // Here y counts from the window's top edge, so it is negative, and only the X of offset is
        // used.
        text.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(offset.X, y), new Vector2(400f, 44f));
        text.Color = WindowFrame.TitleColor;
        text.RaycastTarget = false;
        return text;
    }

    private static Button Bottom(Button button)
    {
        // Anchored to the bottom edge, so y is positive: the button's centre is 56 up and its
        // lower edge 24 up.
        button.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 56f), new Vector2(280f, 64f));
        return button;
    }
}
