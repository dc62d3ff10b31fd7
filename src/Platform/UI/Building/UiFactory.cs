using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// Builds the standard interface objects with their parts, for screen builders: a few lines per screen. Every
/// method takes the parent (a template's transform works too) and returns the main component; place it with
/// its <see cref="RectTransform"/>.
/// </summary>
public static partial class UiFactory
{
    public static readonly Color ControlColor = new(0.92f, 0.92f, 0.92f);

    public static readonly Color DarkColor = new(0.2f, 0.2f, 0.2f);

    /// <summary>A screen-space canvas in the scene being built (or under a parent, for a template).</summary>
    public static Canvas Canvas(string name = "Canvas", Transform? parent = null, int sortOrder = 0)
    {
        var obj = parent is null ? new SceneObject(name) : new SceneObject(name, parent);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        _ = canvas.RectTransform;
        return canvas;
    }

    /// <summary>An empty rectangle of a size, centred in its parent.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2? size = null)
    {
        var rect = new SceneObject(name, parent).AddComponent<RectTransform>();
        if (size is { } s)
        {
            rect.SizeDelta = s;
        }

        return rect;
    }

    /// <summary>A coloured (or sprite) image of a size, centred in its parent.</summary>
    public static Image Image(string name, Transform parent, Color? color = null, Sprite? sprite = null, Vector2? size = null)
    {
        var image = Rect(name, parent, size).SceneObject.AddComponent<Image>();
        image.Color = color ?? Color.White;
        image.Sprite = sprite;
        return image;
    }

    /// <summary>An image stretched over its whole parent.</summary>
    public static Image Panel(string name, Transform parent, Color color)
    {
        var image = Image(name, parent, color);
        image.RectTransform.FillParent();
        return image;
    }

    /// <summary>A label; with no size it is stretched over its parent.</summary>
    public static Text Text(string name, Transform parent, string content, int fontSize = 24,
        TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? size = null)
    {
        var rect = Rect(name, parent, size);
        if (size is null)
        {
            rect.FillParent();
        }

        var text = rect.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = DarkColor;
        return text;
    }

    /// <summary>A button with a background image and a centred label named "Text"; the action is bound as the builder's.</summary>
    public static Button Button(string name, Transform parent, string label, Action? onClick = null, Vector2? size = null) =>
        Button(name, parent, label, out _, onClick, size);

    /// <summary>The same button, handing back its label for builders that style or rename it.</summary>
    public static Button Button(string name, Transform parent, string label, out Text caption, Action? onClick = null, Vector2? size = null)
    {
        var background = Image(name, parent, ControlColor, size: size ?? new Vector2(240f, 64f));
        var button = background.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        caption = Text("Text", background.Transform, label);
        caption.RaycastTarget = false;
        if (onClick is not null)
        {
            button.OnClick.Bind(onClick);
        }

        return button;
    }
}
