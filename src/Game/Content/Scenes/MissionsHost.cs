using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Shift;

/// <summary>
/// A line scene's daily missions: the host with its task-done pop-up and the passenger ticks. It is built
/// before the scene's single instances, so at the scene's teardown it goes first and still finds the
/// shift's controller alive.
/// </summary>
public static class MissionsHost
{
    public const string CanvasName = "Missions";

    public const string WindowName = "TaskDone";

    /// <summary>Above the in-game menu, below the windows.</summary>
    public const int SortOrder = 17;

    public static MissionsInteface Build()
    {
        var canvas = UiFactory.Canvas(CanvasName, sortOrder: SortOrder);
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = MenuScene.Layout;
        canvas.MatchWidthOrHeight = 1f;
        var host = canvas.SceneObject.AddComponent<MissionsInteface>();
        canvas.SceneObject.AddComponent<PassengerTickSender>();

        var size = new Vector2(560f, 230f);
        var window = UiFactory.Image(WindowName, canvas.Transform, WindowFrame.PanelColor, size: size);
        window.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -40f - (size.Y / 2f)), size);
        Line(window.Transform, "Title", Localizator.GetString("mission_done_title"), 26, 82f, SceneLook.Dim);
        host.description = Line(window.Transform, "Description", "", 26, 38f, WindowFrame.TitleColor);
        host.rewardView = Line(window.Transform, "Reward", "", 30, -8f, new Color(0.98f, 0.82f, 0.3f));
        var close = UiFactory.Button("Close", window.Transform, Localizator.GetString("window_close"), out var caption, host.CloseWindow, new Vector2(160f, 44f));
        close.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(160f, 44f));
        caption.FontSize = 22;
        host.windowTask = window.SceneObject;
        return host;
    }

    /// <summary>
    /// Leaving the shift (an end window, the in-game menu's menu or restart): the mean mood is stored and the
    /// day's statistics saved while the shift still stands.
    /// </summary>
    public static void LeaveShift()
    {
        var host = PlatformObject.FindObjectOfType<MissionsInteface>();
        if (host == null)
        {
            return;
        }

        MoodManager.Instance?.SetFinalNumber();
        host.DisableScene();
    }

    private static Text Line(Transform window, string name, string content, int fontSize, float y, Color color)
    {
        var size = new Vector2(520f, fontSize * 1.6f);
        var text = UiFactory.Text(name, window, content, fontSize, TextAnchor.MiddleCenter, size);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), size);
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }
}
