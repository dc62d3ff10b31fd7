using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>The look the start-up screens share: a dark full-screen canvas, labels across it and loading bars.</summary>
internal static class SceneLook
{
    public static readonly Color Background = new(0.07f, 0.09f, 0.13f);

    public static readonly Color TextColor = new(0.93f, 0.94f, 0.96f);

    public static readonly Color Dim = new(0.62f, 0.66f, 0.74f);

    public static readonly Color Accent = new(0.86f, 0.2f, 0.18f);

    public static readonly Color BarBack = new(0.2f, 0.23f, 0.3f);

    public static readonly Color BarFill = new(0.35f, 0.62f, 0.92f);

    /// <summary>A canvas with a background over the whole screen; screens put their widgets on it.</summary>
    public static Canvas Screen(string name = "Canvas")
    {
        var canvas = UiFactory.Canvas(name);
        UiFactory.Panel("Background", canvas.Transform, Background).RaycastTarget = false;
        return canvas;
    }

    /// <summary>A label across its parent, its centre <paramref name="y"/> units above the parent's centre.</summary>
    public static Text Label(Transform parent, string name, string content, int fontSize, float y, Color? color = null)
    {
        var text = UiFactory.Text(name, parent, content, fontSize, size: new Vector2(1600f, fontSize * 2f));
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(1600f, fontSize * 2f));
        text.Color = color ?? TextColor;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A bar with its fill image, which grows from the left; the fill is returned.</summary>
    public static Image Bar(Transform parent, string name, float y, float fill = 0f)
    {
        var back = UiFactory.Image(name, parent, BarBack, size: new Vector2(720f, 18f));
        back.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(720f, 18f));
        back.RaycastTarget = false;
        var bar = UiFactory.Panel("Fill", back.Transform, BarFill);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = fill;
        bar.RaycastTarget = false;
        return bar;
    }

    /// <summary>A small square that turns, below a label.</summary>
    public static SceneObject Spinner(Transform parent, float y)
    {
        var spinner = UiFactory.Image("Spinner", parent, Accent, size: new Vector2(36f, 36f));
        spinner.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(36f, 36f));
        spinner.RaycastTarget = false;
        spinner.SceneObject.AddComponent<LoadingIndicator>().speed = 180f;
        return spinner.SceneObject;
    }
}
