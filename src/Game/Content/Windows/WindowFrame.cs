using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>
/// Builds window templates: a panel with a title that fades in and out, and the window buttons placed in it.
/// Rows count from the top of the window; each row is <see cref="RowHeight"/> canvas units.
/// </summary>
public static class WindowFrame
{
    public const float RowHeight = 84f;

    public static readonly Color PanelColor = new(0.13f, 0.16f, 0.22f, 0.92f);

    public static readonly Color TitleColor = new(0.95f, 0.95f, 0.97f);

    /// <summary>A window template of a size, centred on the screen unless placed otherwise; it fades unless told not to.</summary>
    public static Window Create(string id, string title, Vector2 size, bool fade = true)
    {
        var root = SceneObject.NewTemplate(id);
        root.AddComponent<RectTransform>().SizeDelta = size;
        root.AddComponent<Image>().Color = PanelColor;
        root.AddComponent<CanvasGroup>();
        var window = root.AddComponent<Window>();
        if (fade)
        {
            root.AddComponent<AnimationTransition>();
        }

        var caption = UiFactory.Text("Title", root.Transform, title, 40, size: new Vector2(size.X - 48f, 64f));
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(size.X - 48f, 64f));
        caption.Color = TitleColor;
        caption.RaycastTarget = false;
        return window;
    }

    /// <summary>A button that closes its window, in a row.</summary>
    public static ButtonClose CloseButton(Window window, int row, string label = "Close") =>
        Place(UiFactory.Button("Close", window.Transform, label), row).SceneObject.AddComponent<ButtonClose>();

    /// <summary>A button that opens another window by id, in a row.</summary>
    public static ButtonTransition TransitionButton(Window window, string name, string label, string id, int row, bool needClose = false)
    {
        var transition = Place(UiFactory.Button(name, window.Transform, label), row).SceneObject.AddComponent<ButtonTransition>();
        transition.id = id;
        transition.needClose = needClose;
        return transition;
    }

    /// <summary>A button that runs an action while its window has the focus, in a row.</summary>
    public static ButtonActions ActionButton(Window window, string name, string label, Action action, int row)
    {
        var actions = Place(UiFactory.Button(name, window.Transform, label), row).SceneObject.AddComponent<ButtonActions>();
        actions.Events.Bind(action);
        return actions;
    }

    /// <summary>A label across the window, in a row.</summary>
    public static Text Label(Window window, string name, string content, int row, int fontSize = 26)
    {
        var label = Place(UiFactory.Text(name, window.Transform, content, fontSize), row, widthShare: 0.9f);
        label.Color = TitleColor;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>Places a widget in a row, centred across the window (or stretched over a share of its width).</summary>
    public static T Place<T>(T widget, int row, float widthShare = 0f)
        where T : Component
    {
        var rect = widget.SceneObject.GetOrAddComponent<RectTransform>();
        var y = -140f - (row * RowHeight);
        if (widthShare > 0f)
        {
            var margin = (1f - widthShare) / 2f;
            rect.Place(new Vector2(margin, 1f), new Vector2(1f - margin, 1f), new Vector2(0f, y), new Vector2(0f, 64f));
        }
        else
        {
            rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(320f, 64f));
        }

        return widget;
    }
}
