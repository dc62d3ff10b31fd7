using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>
/// The timetable row of the two schedule windows: the interval's name, then its planned and actual arrival or
/// running time, then its planned and actual stop. <see cref="Header"/> captions the columns.
/// </summary>
public static class IntervalRowTemplate
{
    public const float Width = 760f;

    public const float Height = 34f;

    // Name, planned zone, actual zone, planned stop, actual stop.
    private static readonly float[] Columns = [260f, 125f, 125f, 125f, 125f];

    public static ItemInterfaceInterval Create(string name)
    {
        var root = SceneObject.NewTemplate(name);
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(Width, Height);
        root.AddComponent<LayoutElement>().PreferredHeight = Height;
        var row = root.AddComponent<ItemInterfaceInterval>();
        var texts = Cells(root.Transform, ["NameZone", "GraphicTimeZone", "ActualTimeZone", "GraphicTimeStation", "ActualTimeStation"], ["", "", "--:--:--", "", "--:--:--"], 20);
        (row.NameZone, row.GraphicTimeZone, row.ActualTimeZone, row.GraphicTimeStation, row.ActualTimeStation) = (texts[0], texts[1], texts[2], texts[3], texts[4]);
        return row;
    }

    /// <summary>The column captions above the rows.</summary>
    public static RectTransform Header(Transform parent, string[] captions, float y)
    {
        var header = UiFactory.Rect("Header", parent, new Vector2(Width, Height));
        header.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(Width, Height));
        foreach (var text in Cells(header.Transform, ["Name", "Planned", "Actual", "PlannedStop", "ActualStop"], captions, 16))
        {
            text.Color = WindowFrame.TitleColor.WithAlpha(0.7f);
        }

        return header;
    }

    private static Text[] Cells(Transform row, string[] names, string[] contents, int fontSize)
    {
        var texts = new Text[names.Length];
        var x = 0f;
        for (var i = 0; i < names.Length; i++)
        {
            var text = UiFactory.Text(names[i], row, contents[i], fontSize, i == 0 ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter);
            text.Color = WindowFrame.TitleColor;
            text.RaycastTarget = false;
            text.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(x + (Columns[i] / 2f), 0f), new Vector2(Columns[i], Height));
            x += Columns[i];
            texts[i] = text;
        }

        return texts;
    }
}
