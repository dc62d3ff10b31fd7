using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>
/// The shift's counters on an end window, one short row each below its text: the stations reached, the metres
/// driven and the passengers carried, each counting up when the window shows. They take the space of window
/// rows 1 and 2.
/// </summary>
public static class EndCounters
{
    public const float TopY = -192f;

    public const float RowStep = 32f;

    /// <summary>The first window row free below the counters.</summary>
    public const int NextRow = 2;

    public static void Add(Window window, int firstRow = 0)
    {
        Row<StationsCounterView>(window, "Stations", "hud_stations", firstRow);
        Row<DistanceCounterView>(window, "Distance", "hud_distance", firstRow + 1);
        Row<PassangersCounterView>(window, "Passangers", "end_passengers", firstRow + 2);
    }

    /// <summary>A caption on the left and its value on the right, in counter row <paramref name="row"/>.</summary>
    public static Text Row(Window window, string name, string key, int row)
    {
        var y = TopY - (row * RowStep);
        var caption = UiFactory.Text(name + "Caption", window.Transform, Localizator.GetString(key), 22, TextAnchor.MiddleLeft);
        caption.RectTransform.Place(new Vector2(0.15f, 1f), new Vector2(0.6f, 1f), new Vector2(0f, y), new Vector2(0f, 32f));
        var value = UiFactory.Text(name, window.Transform, "0", 22, TextAnchor.MiddleRight);
        value.RectTransform.Place(new Vector2(0.6f, 1f), new Vector2(0.85f, 1f), new Vector2(0f, y), new Vector2(0f, 32f));
        foreach (var text in (ReadOnlySpan<Text>)[caption, value])
        {
            text.Color = WindowFrame.TitleColor;
            text.RaycastTarget = false;
        }

        return value;
    }

    private static void Row<T>(Window window, string name, string key, int row)
        where T : BaseCounterView, new() =>
        Row(window, name, key, row).SceneObject.AddComponent<T>();
}
