using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// The game settings panel as the menu's settings screen and the pause menu show it: the sound switch, the
/// control scheme with a step back and forward, and the unit, voice and lighting, each a button showing its value.
/// </summary>
public static class GameSettingsLook
{
    public const string PanelName = "GameSettingPanel";

    public static readonly Vector2 Size = new(560f, 330f);

    private const float RowHeight = 44f;

    private const float ValueX = 110f;

    private static readonly Vector2 ValueSize = new(280f, 42f);

    /// <summary>
    /// The panel at a position in its parent; <paramref name="afterSound"/> runs after the sound switch, for a
    /// screen that shows sound elsewhere too.
    /// </summary>
    public static GameSettingPanel Add(Transform parent, Vector2 position, Action? afterSound = null)
    {
        var back = MenuLook.Panel(parent, PanelName, "settings_game", Size, 0f);
        back.RectTransform.AnchoredPosition = position;
        // A click between the rows belongs to nothing, not to a button the panel may sit on.
        back.RaycastTarget = false;
        var root = back.Transform;
        var panel = back.SceneObject.AddComponent<GameSettingPanel>();

        var y = 60f;
        Label(root, "SoundLabel", "settings_sound", y);
        var sound = UiFactory.Toggle("Sound", root, "", UserSettings.soundEnabled, new Vector2(56f, RowHeight));
        sound.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(ValueX - 112f, y), new Vector2(56f, RowHeight));
        sound.OnValueChanged.Bind(_ =>
        {
            panel.SetSoundVolume();
            afterSound?.Invoke();
        });
        panel.SoundBgOn = sound;

        y -= RowHeight + 4f;
        Label(root, "SpeedLabel", "settings_controls", y);
        panel.Speed = Value(root, "Speed", y, null, new Vector2(200f, ValueSize.Y));
        Step(root, "PrevSpeed", "<", panel.PrevSpeed, new Vector2(ValueX - 120f, y));
        Step(root, "NextSpeed", ">", panel.NextSpeed, new Vector2(ValueX + 120f, y));

        y -= RowHeight + 4f;
        Label(root, "MetricLabel", "settings_unit", y);
        panel.Metric = Value(root, "Metric", y, panel.NextMetric, ValueSize);

        y -= RowHeight + 4f;
        Label(root, "InformatorLabel", "settings_voice", y);
        panel.Informator = Value(root, "Informator", y, () => panel.ChangeInformator(true), ValueSize);

        y -= RowHeight + 4f;
        Label(root, "LightLabel", "settings_lighting", y);
        panel.LightSettings = Value(root, "LightSettings", y, () => panel.ChangeLighting(true), ValueSize);
        return panel;
    }

    private static void Label(Transform root, string name, string key, float y)
    {
        var label = UiFactory.Text(name, root, Localizator.GetString(key), 24, TextAnchor.MiddleLeft);
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-150f, y), new Vector2(220f, RowHeight));
        label.Color = SceneLook.Dim;
        label.RaycastTarget = false;
    }

    // A button showing the value it changes; without an action, a plain box.
    private static Text Value(Transform root, string name, float y, Action? onClick, Vector2 size)
    {
        var button = UiFactory.Button(name + "Button", root, "", out var caption, onClick, size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(ValueX, y), size);
        ((Image)button.TargetGraphic!).Color = SceneLook.BarBack;
        button.Interactable = onClick != null;
        caption.Name = name;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = 22;
        return caption;
    }

    private static void Step(Transform root, string name, string label, Action onClick, Vector2 position)
    {
        var size = new Vector2(40f, 42f);
        var button = UiFactory.Button(name, root, label, out var caption, onClick, size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        ((Image)button.TargetGraphic!).Color = SceneLook.Accent;
        caption.Color = SceneLook.TextColor;
    }
}
