/*
 * Builds two independent groups under the given root and wires each to the train component that
 * runs it. The cab-change group hands its button to a ChangeCabineView, which holds it as
 * ButtonView. The lights group creates its SwitchCabine first, because the light buttons take that
 * component's methods as click actions and it then keeps their images.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// The cab's own buttons on the driving interface: the cab-change button, shown above the speed dial while the
/// player's train stands at a cab-change point, and the two light buttons on the left edge.
/// </summary>
public static class CabChangeHud
{
    public const string ViewName = "CabChange";

    public const string ButtonName = "ChangeCab";

    public const string LightsName = "CabLights";

    public static readonly Vector2 ButtonSize = new(300f, 64f);

    public static readonly Vector2 LightSize = new(200f, 48f);

    public static void Build(Transform root)
    {
        // The view sits on the holder and not on the button, so switching the button off below
        // leaves the view's own object active.
        var view = DrivingHud.Corner(UiFactory.Rect(ViewName, root), new Vector2(0.5f, 0f), ButtonSize, new Vector2(0f, 280f)).SceneObject.AddComponent<ChangeCabineView>();
        var button = UiFactory.Button(ButtonName, view.Transform, Localizator.GetString("hud_change_cab"));
        button.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        ((Image)button.TargetGraphic!).Color = HudStyle.Needle;
        view.ButtonView = button.SceneObject;
        button.SceneObject.SetActive(false);

        // The height is two rows and one gap, 2 × 48 + 12 = 108; the 12 must match the gap in
        // LightButton.
        var lights = DrivingHud.Corner(UiFactory.Rect(LightsName, root), new Vector2(0f, 0.5f), new Vector2(LightSize.X, (LightSize.Y * 2f) + 12f));
        var cab = lights.SceneObject.AddComponent<SwitchCabine>();
        cab.LightsBtns =
        [
            LightButton(lights.Transform, "HeadLamps", "hud_head_lamps", cab.ActionLight, 0),
            LightButton(lights.Transform, "CabLight", "hud_cab_light", cab.ActionCabineLight, 1),
        ];
    }

    private static Image LightButton(Transform parent, string name, string key, Action click, int row)
    {
        var button = UiFactory.Button(name, parent, Localizator.GetString(key), out var label, click);
        // Anchored to the top edge at full width. Row 0 is centred at -24 and row 1 at -84, so
        // with a centred pivot they end at -108, the group's bottom.
        button.RectTransform.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -(LightSize.Y / 2f) - (row * (LightSize.Y + 12f))), new Vector2(0f, LightSize.Y));
        var image = (Image)button.TargetGraphic!;
        image.Color = HudStyle.Panel;
        label.Color = HudStyle.Label;
        return image;
    }
}
