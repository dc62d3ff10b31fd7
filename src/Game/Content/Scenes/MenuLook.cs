using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>The menus' buttons, panels and icon switches, on the start-up screens' look.</summary>
internal static class MenuLook
{
    public static readonly Color PanelColor = new(0.12f, 0.15f, 0.21f);

    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);

    /// <summary>A wide button across the middle, its centre <paramref name="y"/> units above the parent's.</summary>
    public static Button MainButton(Transform parent, string name, string textKey, Action onClick, float y, float height, float width = 360f)
    {
        var size = new Vector2(width, height);
        var button = UiFactory.Button(name, parent, Localizator.GetString(textKey), out var caption, onClick, size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), size);
        button.GetComponent<Image>()!.Color = SceneLook.Accent;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = (int)(height * 0.42f);
        return button;
    }

    /// <summary>A panel of a size in the middle, with its title along the top.</summary>
    public static Image Panel(Transform parent, string name, string titleKey, Vector2 size, float y)
    {
        var panel = UiFactory.Image(name, parent, PanelColor, size: size);
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), size);
        var title = SceneLook.Label(panel.Transform, "Title", Localizator.GetString(titleKey), 40, (size.Y / 2f) - 44f);
        title.RectTransform.SizeDelta = new Vector2(size.X, 80f);
        return panel;
    }

    /// <summary>
    /// One of a switch's two icon buttons, both at one place; the icon keeps its proportions by the screen's short side.
    /// </summary>
    public static SceneObject IconButton(Transform parent, string name, string iconPath, Action onClick, Vector2 position)
    {
        var size = new Vector2(72f, 72f);
        var back = UiFactory.Image(name, parent, SceneLook.BarBack, size: size);
        back.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        var button = back.SceneObject.AddComponent<Button>();
        button.TargetGraphic = back;
        button.OnClick.Bind(onClick);
        var icon = UiFactory.Image("Icon", back.Transform, SceneLook.TextColor, Resources.Load<Sprite>(iconPath), new Vector2(56f, 56f));
        icon.RaycastTarget = false;
        var fitter = icon.SceneObject.AddComponent<AspectRatioFitter>();
        fitter.AspectRatio = 1f;
        fitter.AspectMode = AspectMode.HeightControlsWidth;
        return back.SceneObject;
    }
}
