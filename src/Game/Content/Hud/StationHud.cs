using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// What the driving screen shows at a platform: the door buttons at the bottom, between the speed dial and
/// the lever, and the stop window at the top centre, both clear of the view down the track. It also gives
/// the scene the player's door sounds and the station counter.
/// </summary>
public static class StationHud
{
    public const string DoorsName = "Doors";

    public const string OpenName = "OpenDoors";

    public const string CloseName = "CloseDoors";

    public static readonly Vector2 DoorsSize = new(220f, 84f);

    public static void Build(Transform root)
    {
        BuildDoorButtons(root);
        StopWindowHud.Build(root);
        BuildDoorSounds();
        new SceneObject(nameof(StationsCounter)).AddComponent<StationsCounter>();
    }

    private static void BuildDoorButtons(Transform root)
    {
        var offset = new Vector2(-(HudLeverSpot.Size.X + HudStyle.Margin), 0f);
        var group = DrivingHud.Corner(UiFactory.Rect(DoorsName, root), new Vector2(1f, 0f), DoorsSize, offset);
        var view = group.SceneObject.AddComponent<DoorsBtnView>();
        view.open = DoorButton(group.Transform, OpenName, "hud_doors_open", view.OpenDoorsClick);
        view.close = DoorButton(group.Transform, CloseName, "hud_doors_close", view.CloseDoorsClick);
    }

    private static Button DoorButton(Transform group, string name, string key, Action press)
    {
        var button = UiFactory.Button(name, group, "", out var label, press);
        button.RectTransform.FillParent();
        ((Image)button.TargetGraphic!).Color = HudStyle.Panel;
        label.Content = Localizator.GetString(key);
        label.FontSize = 24;
        label.Color = HudStyle.Label;
        label.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0f, 8f), new Vector2(-20f, -24f));
        var hint = DrivingHud.Label("Key", button.Transform, "D", 16, HudStyle.Dim, TextAnchor.LowerCenter);
        hint.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 16f), new Vector2(0f, 24f));
        var lamp = UiFactory.Image("Lamp", button.Transform, name == OpenName ? HudStyle.Traction : HudStyle.Braking);
        lamp.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -6f), new Vector2(-16f, 6f));
        lamp.RaycastTarget = false;
        button.SceneObject.SetActive(false);
        return button;
    }

    // Both components share the two sources, so the clips chosen by train model are the ones heard.
    private static void BuildDoorSounds()
    {
        var obj = new SceneObject(nameof(DoorsSound));
        var open = Source(obj, "Open");
        var close = Source(obj, "Close");
        var sound = obj.AddComponent<DoorsSound>();
        sound.open = open;
        sound.close = close;
        var loader = obj.AddComponent<DoorsSoundsLoader>();
        loader.OpenDoors = open;
        loader.CloseDoors = close;
    }

    private static AudioSource Source(SceneObject parent, string name)
    {
        var source = new SceneObject(name, parent.Transform).AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.SpatialBlend = 0f;
        return source;
    }
}
