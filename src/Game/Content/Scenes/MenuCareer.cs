/*
 * Assembles the career panel and hands its parts to the PlayerLevelView on the same object. Add
 * makes the back image and the view, then Picture and Line make the children, placed from the
 * panel's centre, for the view's fields. The texts start empty and the pictures get no sprite
 * here, so their content has to come after Add. Raycasts are off on all of it; MenuScene turns the
 * back's on again to make the panel a button.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Menus;

/// <summary>The menu's career corner, top left: avatar, rank badge, rank name, level and its progress bar.</summary>
internal static class MenuCareer
{
    public const string ViewName = "PlayerLevel";

    private static readonly Vector2 Size = new(400f, 132f);

    public static PlayerLevelView Add(Transform root)
    {
        var back = UiFactory.Image(ViewName, root, MenuLook.PanelColor, size: Size);
        // The position is that of the panel's centre, so half the size is added to a 24-unit
        // margin from the top left corner: 24 + 200 = 224 across and -24 - 66 = -90 down.
        back.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(24f + (Size.X / 2f), -24f - (Size.Y / 2f)), Size);
        back.RaycastTarget = false;
        var view = back.SceneObject.AddComponent<PlayerLevelView>();
        view.Avatar = Picture(back.Transform, "Avatar", new Vector2(-136f, 0f), 104f, SceneLook.TextColor);
        view.Badge = Picture(back.Transform, "Badge", new Vector2(160f, 20f), 64f, new Color(0.95f, 0.78f, 0.3f));
        view.RankText = Line(back.Transform, "Rank", new Vector2(10f, 38f), 22, SceneLook.TextColor);
        view.LevelText = Line(back.Transform, "Level", new Vector2(10f, 6f), 26, SceneLook.TextColor);
        view.ExpText = Line(back.Transform, "Exp", new Vector2(10f, -24f), 18, SceneLook.Dim);

        // Centred 50 units right of the middle, the bar runs from -80 to 180 and so clears the
        // avatar, whose right edge is at -136 + 52 = -84.
        var barSize = new Vector2(260f, 12f);
        var bar = UiFactory.Image("ProgressBar", back.Transform, SceneLook.BarBack, size: barSize);
        bar.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(50f, -50f), barSize);
        bar.RaycastTarget = false;
        var fill = UiFactory.Panel("Fill", bar.Transform, SceneLook.BarFill);
        // With a horizontal fill the image can show a share of its width, so progress needs no
        // change of its size.
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        view.Progress = fill;
        return view;
    }

    private static Image Picture(Transform parent, string name, Vector2 position, float side, Color tint)
    {
        var size = new Vector2(side, side);
        var image = UiFactory.Image(name, parent, tint, size: size);
        image.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    private static Text Line(Transform parent, string name, Vector2 position, int fontSize, Color color)
    {
        var size = new Vector2(230f, 30f);
        var text = UiFactory.Text(name, parent, "", fontSize, TextAnchor.MiddleLeft, size);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }
}
