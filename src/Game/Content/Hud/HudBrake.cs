/*
 * Builds the emergency brake in the bottom-left corner and wires it up. The button object carries
 * the BrakeTrain together with its sound source, key and lamp components, so they share one
 * object. Pressing the pointer calls PlayClip and letting go calls Release, while the lamp is a
 * separate object that BrakeTrain receives as StopBtn.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>The bottom-left emergency brake: held with the mouse or the space bar, with its braking lamp above.</summary>
internal static class HudBrake
{
    /// <summary>
    /// HudCounters also reads the width to place its panel, at 220 + 12 = 232 units, so widening
    /// the brake moves the counters too.
    /// </summary>
    public static readonly Vector2 Size = new(220f, 140f);

    public static void Build(Transform root)
    {
        var button = DrivingHud.Corner(UiFactory.Button("Brake", root, "", out var caption), Vector2.Zero, Size);
        ((Image)button.TargetGraphic!).Color = HudStyle.Emergency;
        caption.Content = Localizator.GetString("hud_emergency_brake");
        caption.FontSize = 26;
        caption.Color = Color.White;
        caption.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0f, 10f), new Vector2(-20f, -30f));
        var key = DrivingHud.Label("Key", button.Transform, Localizator.GetString("hud_space"), 16, new Color(1f, 0.8f, 0.8f), TextAnchor.LowerCenter);
        key.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 22f), new Vector2(0f, 28f));

        var brake = button.SceneObject.AddComponent<BrakeTrain>();
        brake.StopBtn = Lamp(root);
        brake.BrakeSound = button.SceneObject.AddComponent<AudioSource>();
        brake.BrakeSound.PlayOnAwake = false;
        brake.BrakeSound.Clip = BrakeHiss.Create();
        button.SceneObject.AddComponent<BrakeKey>();
        button.SceneObject.AddComponent<BrakeLamp>().brake = brake;
        var hold = button.SceneObject.AddComponent<PointerTrigger>();
        // Down and up are bound separately because the brake works while held; a click handler
        // would fire only once, on release.
        hold.OnDown.Bind(_ => brake.PlayClip());
        hold.OnUp.Bind(_ => brake.Release());
    }

    private static SceneObject Lamp(Transform root)
    {
        // Sits 12 units above the button and is as wide: 140 + 12 = 152 units up.
        var lamp = DrivingHud.Corner(UiFactory.Image("BrakeLamp", root, HudStyle.Braking), Vector2.Zero, new Vector2(Size.X, 40f), new Vector2(0f, Size.Y + 12f));
        lamp.RaycastTarget = false;
        DrivingHud.Label("Text", lamp.Transform, Localizator.GetString("hud_braking_now"), 20, Color.White);
        lamp.SceneObject.SetActive(false);
        return lamp.SceneObject;
    }
}
