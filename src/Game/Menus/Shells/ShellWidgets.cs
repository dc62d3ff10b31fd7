using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// What the two menu shells share of the widget layout: the widget root (a root canvas matched to the
/// screen's height), its "TemplateWidget" and "UserWidget" rectangles, and the sprites' aspect source.
/// </summary>
public static class ShellWidgets
{
    public const string TemplateWidgetName = "TemplateWidget";

    public const string UserWidgetName = "UserWidget";

    /// <summary>The layout's height in canvas units.</summary>
    public const float ManualHeight = 720f;

    /// <summary>Shows the standard controls, unless the scene brings its own, and the user widgets when given.</summary>
    public static void Show(RectTransform? template, RectTransform? user, bool customUI)
    {
        if (!customUI)
        {
            template?.SceneObject.SetActive(true);
        }

        user?.SceneObject.SetActive(true);
    }

    /// <summary>The scene's one widget root; with several, none, and the scene must name its own.</summary>
    public static Canvas? FindRoot()
    {
        Canvas? found = null;
        foreach (var canvas in PlatformObject.FindObjectsOfType<Canvas>())
        {
            if (!IsWidgetRoot(canvas))
            {
                continue;
            }

            if (found != null)
            {
                CDebug.Log("Several UI Root found! Set TemplateRoot in Inspector.");
                return null;
            }

            found = canvas;
        }

        return found;
    }

    public static bool IsWidgetRoot(Canvas canvas) =>
        canvas.IsRootCanvas && canvas.MatchWidthOrHeight == 1f && canvas.ReferenceResolution.Y == ManualHeight;

    /// <summary>The rectangle of the root's child named <paramref name="name"/>, if there is one.</summary>
    public static RectTransform? Child(Canvas? root, string name) =>
        root?.Transform.Find(name)?.SceneObject.GetComponent<RectTransform>();

    /// <summary>Sprites follow the screen's short side: width-based on a tall screen, height-based otherwise.</summary>
    public static AspectMode AspectSource(int screenWidth, int screenHeight) =>
        screenWidth < screenHeight ? AspectMode.WidthControlsHeight : AspectMode.HeightControlsWidth;

    public static void SetAspectSources(RectTransform? menuWidget)
    {
        if (menuWidget == null)
        {
            return;
        }

        var mode = AspectSource(Screen.Width, Screen.Height);
        foreach (var fitter in menuWidget.GetComponentsInChildren<AspectRatioFitter>(includeInactive: true))
        {
            fitter.AspectMode = mode;
        }
    }
}
