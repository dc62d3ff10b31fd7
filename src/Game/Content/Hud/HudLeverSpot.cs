/*
 * Builds the bottom-right driving controls in one corner spot. SpeedSliderView gets the spot as
 * its spawn point, and the switch lever's two buttons are built under the same transform, hidden
 * at first. The buttons call NextSpeed and PrevSpeed on SwitchSliderView, which holds their lamp
 * strips. The go and stop hints sit above the spot and go to HelperSpeedButtonsView, also hidden.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// The bottom-right group: the spot where the continuous and notched levers appear, the switch lever's
/// traction and braking buttons in the same spot, and the driving hints above it.
/// </summary>
internal static class HudLeverSpot
{
    /// <summary>
    /// The height also sets where the hints start, so a taller spot pushes them up.
    /// </summary>
    public static readonly Vector2 Size = new(170f, 400f);

    public static void Build(Transform root)
    {
        var spot = DrivingHud.Corner(UiFactory.Rect("Lever", root), new Vector2(1f, 0f), Size);
        var host = spot.SceneObject.AddComponent<SpeedSliderView>();
        host.spawnPointView = spot.Transform;
        BuildSwitch(spot.Transform);
        BuildHints(root);
    }

    /// <summary>
    /// The view component sits on the outer rectangle and only the inner panel is switched off, so
    /// the component stays active while its buttons are hidden.
    /// </summary>
    private static void BuildSwitch(Transform spot)
    {
        var view = UiFactory.Rect("Switch", spot);
        view.FillParent();
        var switchView = view.SceneObject.AddComponent<SwitchSliderView>();
        var panel = UiFactory.Panel("Buttons", view.Transform, HudStyle.Panel);
        switchView.panel = panel.SceneObject;
        var title = DrivingHud.Label("Title", panel.Transform, Localizator.GetString("kv_controls3"), 18, HudStyle.Dim);
        title.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -16f), new Vector2(0f, 28f));
        // The view must exist before the buttons, because they bind straight to its methods. The
        // two calls split the panel's height at one half: traction above, braking below.
        switchView.forwardLamp = Button(panel.Transform, "Forward", Localizator.GetString("hud_traction"), "W", 0.5f, 1f, switchView.NextSpeed);
        switchView.backLamp = Button(panel.Transform, "Back", Localizator.GetString("hud_braking"), "S", 0f, 0.5f, switchView.PrevSpeed);
        panel.SceneObject.SetActive(false);
    }

    /// <summary>A button over a share of the panel's height, with a lamp strip that lights while it is chosen.</summary>
    private static Graphic Button(Transform panel, string name, string caption, string key, float fromY, float toY, Action press)
    {
        var button = UiFactory.Button(name, panel, "", out var label, press);
        // Each button is 48 units shorter than its half. The upper one also moves down 24, so the
        // whole 48 is left at the top for the title. In a panel 400 high the buttons span about
        // 200 to 352 and 24 to 176, measured from the bottom.
        button.RectTransform.Place(new Vector2(0f, fromY), new Vector2(1f, toY), new Vector2(0f, toY == 1f ? -24f : 0f), new Vector2(-24f, -48f));
        ((Image)button.TargetGraphic!).Color = HudStyle.Track;
        label.Content = caption;
        label.FontSize = 22;
        label.Color = HudStyle.Label;
        var hint = DrivingHud.Label("Key", button.Transform, key, 16, HudStyle.Dim, TextAnchor.LowerCenter);
        hint.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 22f), new Vector2(0f, 26f));
        // The strip starts in the same colour as the button, so it can't be seen until its colour
        // is changed.
        var lamp = UiFactory.Image("Lamp", button.Transform, HudStyle.Track);
        lamp.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -6f), new Vector2(-16f, 8f));
        lamp.RaycastTarget = false;
        return lamp;
    }

    private static void BuildHints(Transform root)
    {
        // Starts 12 units above the lever spot, at 400 + 12 = 412, and keeps its width.
        var hints = DrivingHud.Corner(UiFactory.Rect("Hints", root), new Vector2(1f, 0f), new Vector2(Size.X, 44f), new Vector2(0f, Size.Y + 12f));
        var view = hints.SceneObject.AddComponent<HelperSpeedButtonsView>();
        view.MoveForwardHelper = Hint(hints.Transform, "Go", Localizator.GetString("hud_go"), HudStyle.Traction);
        view.StopHelper = Hint(hints.Transform, "Stop", Localizator.GetString("hud_stop"), HudStyle.Braking);
    }

    // A status line, not a button: the readouts' dark panel, a lamp in the hint's colour and the text beside it.
    private static SceneObject Hint(Transform parent, string name, string caption, Color color)
    {
        var status = UiFactory.Image(name, parent, HudStyle.Panel);
        // Both hints fill the same rectangle, so they would cover each other if shown together;
        // each starts switched off.
        status.RectTransform.FillParent();
        status.RaycastTarget = false;
        var lamp = UiFactory.Image("Lamp", status.Transform, color);
        lamp.RaycastTarget = false;
        lamp.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(10f, 10f));
        var text = DrivingHud.Label("Text", status.Transform, caption, 16, color, TextAnchor.MiddleLeft);
        text.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(14f, 0f), new Vector2(-36f, 0f));
        status.SceneObject.SetActive(false);
        return status.SceneObject;
    }
}
