/*
 * Builds one inactive task row and wires its parts into the itemInterfaceTask on the row, which
 * the missions list then uses as its prefab. The parts are placed by hand along a 680-unit row,
 * the icon and texts measured from the left edge and the button from the right. A change to one
 * width therefore has to be checked against its neighbours.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>The row template of the missions list: status icon, text, reward and the take-reward button.</summary>
internal static class MissionRows
{
    public const string TakeName = "Take";

    public const float Height = 76f;

    /// <summary>A hidden row under the list's content, which the list copies for each task.</summary>
    public static itemInterfaceTask Template(Transform content)
    {
        var row = UiFactory.Image(MenuGoalWindows.RowName, content, new Color(1f, 1f, 1f, 0.08f), size: new Vector2(680f, Height));
        // Gives the layout the same height as the image, so that rows stack without overlapping.
        row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = Height;
        var item = row.SceneObject.AddComponent<itemInterfaceTask>();
        var icon = UiFactory.Image("Status", row.Transform, SceneLook.TextColor, size: new Vector2(44f, 44f));
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(38f, 0f), new Vector2(44f, 44f));
        icon.RaycastTarget = false;
        item.iconStatusTask = icon;
        item.taskComplete = Resources.Load<Sprite>(MenuIcons.TaskDone);
        item.taskUndone = Resources.Load<Sprite>(MenuIcons.TaskOpen);
        // From the left, the icon covers 16 to 60, the description 70 to 470 and the reward 480 to
        // 550; the button, measured from the right, covers 559 to 669.
        item.descrtiption = Text(row.Transform, "Description", 24, TextAnchor.MiddleLeft, 70f, 400f);
        item.gold = Text(row.Transform, "Gold", 26, TextAnchor.MiddleRight, 480f, 70f);

        // The item is created before the button because its TakeCoins is the click handler.
        var take = UiFactory.Button(TakeName, row.Transform, Localizator.GetString("missions_take"), out var caption, item.TakeCoins, new Vector2(110f, 52f));
        take.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-66f, 0f), new Vector2(110f, 52f));
        take.GetComponent<Image>()!.Color = SceneLook.Accent;
        caption.Color = SceneLook.TextColor;
        // Despite its name this holds the take button's object, while taskComplete and taskUndone
        // above are the icon's sprites.
        item.taskDone = take.SceneObject;
        // Hidden so the template does not appear in the list as an empty task.
        row.SceneObject.SetActive(false);
        return item;
    }

    private static Text Text(Transform row, string name, int fontSize, TextAnchor anchor, float left, float width)
    {
        var text = UiFactory.Text(name, row, "", fontSize, anchor, new Vector2(width, Height));
        // Place takes the centre, so half the width is added to the left edge: 70 and 400 give
        // 270.
        text.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(left + (width / 2f), 0f), new Vector2(width, Height));
        text.Color = WindowFrame.TitleColor;
        text.RaycastTarget = false;
        return text;
    }
}
