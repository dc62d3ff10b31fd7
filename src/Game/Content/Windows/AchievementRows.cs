/*
 * Builds one achievement row in code and hands back its AchivObject with the icon, texts and
 * progress bar already wired in. Every child is anchored to the middle of the row's left edge, so
 * x offsets count from that edge and y offsets from the row's centre line.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Goals;

/// <summary>The row template of the achievements list: icon, name, description, progress bar and count.</summary>
internal static class AchievementRows
{
    public const float Height = 84f;

    public static AchivObject Template(Transform content)
    {
        var row = UiFactory.Image(MenuGoalWindows.RowName, content, new Color(1f, 1f, 1f, 0.08f), size: new Vector2(780f, Height));
        // The layout element asks for the same height as the image, so a layout group spaces rows
        // by Height.
        row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = Height;
        var item = row.SceneObject.AddComponent<AchivObject>();
        var icon = UiFactory.Image("Icon", row.Transform, SceneLook.TextColor, size: new Vector2(60f, 60f));
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(60f, 60f));
        icon.RaycastTarget = false;
        item.achivIcon = icon;
        item.achivName = Text(row.Transform, "Name", 26, 90f, 16f, 460f, WindowFrame.TitleColor);
        item.achivDescription = Text(row.Transform, "Description", 19, 90f, -18f, 480f, SceneLook.Dim);
        item.achivProgressText = Text(row.Transform, "ProgressText", 22, 600f, 16f, 150f, WindowFrame.TitleColor);
        item.achivProgressText.Alignment = TextAnchor.MiddleRight;

        // The bar is centred at 675, the same x as the count above it: 600 + 150 / 2.
        var fill = UiFactory.Image("ProgressBar", row.Transform, SceneLook.BarFill, size: new Vector2(150f, 12f));
        fill.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(675f, -16f), new Vector2(150f, 12f));
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        item.achivProgressBar = fill;
        // The row is left inactive, so whoever shows it must activate it.
        row.SceneObject.SetActive(false);
        return item;
    }

    private static Text Text(Transform row, string name, int fontSize, float left, float y, float width, Color color)
    {
        var size = new Vector2(width, fontSize * 1.5f);
        var text = UiFactory.Text(name, row, "", fontSize, TextAnchor.MiddleLeft, size);
        // Place takes the centre, so the left edge is shifted by half the width: the name at 90
        // and 460 wide is centred at 320.
        text.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(left + (width / 2f), y), size);
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }
}
