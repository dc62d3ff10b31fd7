using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>
/// The announcer and radio buttons, top right to the left of the camera button: each raises its event for
/// whoever listens in the scene, and has a key. The radio's lamp shows whether it is on.
/// </summary>
public static class CabAudioHud
{
    public const string Name = "CabAudio";

    public const string AnnouncerName = "Announcer";

    public const string RadioName = "Radio";

    public static readonly Key AnnouncerKey = Key.I;

    public static readonly Key RadioKey = Key.R;

    private const float ButtonWidth = 100f;

    private const float Gap = 10f;

    /// <summary>The camera button's width, which this row leaves free at the right end of the group.</summary>
    private const float CameraWidth = 80f;

    /// <summary>Builds the two buttons into <paramref name="group"/>, the top-right row of the driving screen.</summary>
    public static RadioLamp Build(Transform group)
    {
        var row = UiFactory.Rect(Name, group);
        row.FillParent();
        Button(row.Transform, AnnouncerName, "hud_announcer", AnnouncerKey, EventNames.ClickInformator, 1);
        var radio = Button(row.Transform, RadioName, "hud_radio", RadioKey, EventNames.Radio, 0);
        var lamp = UiFactory.Image("Lamp", radio.Transform, RadioLamp.Off, size: new Vector2(10f, 10f));
        lamp.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(10f, 10f));
        lamp.RaycastTarget = false;
        var view = radio.SceneObject.AddComponent<RadioLamp>();
        view.lamp = lamp;
        return view;
    }

    // Counted from the right: 0 is next to the camera button.
    private static Button Button(Transform row, string name, string labelKey, Key key, string eventName, int fromRight)
    {
        var button = UiFactory.Button(name, row, Localizator.GetString(labelKey), out var label, () => EventAgregator.Invoke(eventName));
        button.RectTransform.Pivot = new Vector2(1f, 0.5f);
        var right = CameraWidth + Gap + (fromRight * (ButtonWidth + Gap));
        button.RectTransform.Place(new Vector2(1f, 0f), Vector2.One, new Vector2(-right, 0f), new Vector2(ButtonWidth, 0f));
        ((Image)button.TargetGraphic!).Color = HudStyle.Panel;
        label.Color = HudStyle.Label;
        label.FontSize = 16;
        label.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0f, 6f), Vector2.Zero);
        var hint = DrivingHud.Label("Key", button.Transform, key.ToString(), 13, HudStyle.Dim, TextAnchor.LowerRight);
        hint.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-10f, -4f));
        button.SceneObject.AddComponent<ButtonKey>().key = key;
        return button;
    }
}
