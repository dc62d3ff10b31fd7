using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Shift;

/// <summary>The main menu's two panels: settings with the sound and music switches and volumes, and the shift's start.</summary>
internal static class MenuPanels
{
    public const string SettingsPanelName = "SettingsPanel";

    public const string SelectLevelPanelName = "SelectLevelPanel";

    public const string IntervalsToggleName = "IntervalsToggle";

    // Kept below the title and its subtitle, so an open panel never cuts through the game's name.
    private const float PanelY = -15f;

    // The two panels side by side across the middle, 10 units apart.
    private const float SettingsX = -285f;

    private const float GameSettingsOffset = 610f;

    private static readonly Vector2 PanelSize = new(640f, 330f);

    // The train screen spans the menu below the subtitle, down to the back button.
    private static readonly Vector2 TrainPanelSize = new(1220f, 430f);

    private const float TrainPanelY = -60f;

    public static void AddSettings(Transform root, NMenu menu)
    {
        var panel = MenuLook.Panel(root, SettingsPanelName, "menu_settings", PanelSize, PanelY).Transform;
        menu.SettingsPanel = panel.SceneObject;
        var sound = SettingsPages.SoundPage(panel);
        Row<SoundVolumeBar>(sound, "Sound", "menu_sound", 20f);
        Row<MusicVolumeBar>(sound, "Music", "menu_music", -90f);
        menu.soundEnabledButton = MenuLook.IconButton(sound, "SoundEnabled", MenuIcons.SoundOn, menu.OnSoundEnabledButton_Click, new Vector2(-200f, 20f));
        menu.soundDisabledButton = MenuLook.IconButton(sound, "SoundDisabled", MenuIcons.SoundOff, menu.OnSoundDisabledButton_Click, new Vector2(-200f, 20f));
        menu.musicEnabledButton = MenuLook.IconButton(sound, "MusicEnabled", MenuIcons.MusicOn, menu.OnMusicEnabledButton_Click, new Vector2(-200f, -90f));
        menu.musicDisabledButton = MenuLook.IconButton(sound, "MusicDisabled", MenuIcons.MusicOff, menu.OnMusicDisabledButton_Click, new Vector2(-200f, -90f));
        SettingsPages.Add(panel, sound);
        IntervalsToggle(panel.Find(SettingsPages.LayoutName + "/" + SettingsPages.GamePageName)!);

        // The game settings stand to the right of the volumes.
        panel.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(SettingsX, PanelY);
        GameSettingsLook.Add(panel, new Vector2(GameSettingsOffset, 0f), menu.SwitchSoundButton);
    }

    // The schedule option, under the game page's other switches: a shift driven against the timetable.
    private static void IntervalsToggle(Transform gamePage)
    {
        var size = new Vector2(420f, 44f);
        var toggle = UiFactory.Toggle(IntervalsToggleName, gamePage, Localizator.GetString("settings_intervals"), size: size);
        toggle.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), size);
        toggle.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Color = SceneLook.TextColor;
        toggle.SceneObject.AddComponent<ToggleIntervalsView>();
    }

    public static void AddSelectLevel(Transform root, NMenu menu)
    {
        MenuTrainCards.Register(Run.Current.Resources);
        MenuTrainModels.Register(Run.Current.Resources);
        var panel = MenuLook.Panel(root, SelectLevelPanelName, "trains_title", TrainPanelSize, TrainPanelY).Transform;
        menu.SelectLevelPanel = panel.SceneObject;
        MenuTrainScreen.Fill(panel);
    }

    // A labelled volume slider, with room on its left for the switch's icon.
    private static void Row<TBar>(Transform panel, string name, string labelKey, float y)
        where TBar : VolumeBar, new()
    {
        var label = SceneLook.Label(panel, name + "Label", Localizator.GetString(labelKey), 28, y + 46f, SceneLook.Dim);
        label.RectTransform.SizeDelta = new Vector2(PanelSize.X, 40f);
        var slider = UiFactory.Slider(name + "Volume", panel, value: 0.5f, size: new Vector2(320f, 36f));
        slider.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(60f, y), new Vector2(320f, 36f));
        var bar = slider.SceneObject.AddComponent<TBar>();
        slider.OnValueChanged.Bind(bar.OnValueChange);
    }
}
