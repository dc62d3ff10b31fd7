/*
 * Builds the settings window, where the slider reports each change to a VolumeLabel on the text
 * above it. The sound toggle has no handler bound here, so it only changes its own look.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>The demo's settings: a volume slider with its value, a sound toggle, and the about box.</summary>
public static class DemoSettingsWindow
{
    public static Window Build()
    {
        var window = WindowFrame.Create(DemoWindows.SettingsId, "Settings", new Vector2(640f, 640f));
        var value = WindowFrame.Label(window, "Volume", "", 0).SceneObject.AddComponent<VolumeLabel>();
        var slider = WindowFrame.Place(UiFactory.Slider("Slider", window.Transform, 0f, 100f, 50f), 1, widthShare: 0.8f);
        slider.WholeNumbers = true;
        slider.OnValueChanged.Bind(value.Show);
        // The slider got its 50 before Show was bound, so the label has not heard of it and is
        // given the starting value directly.
        value.volume = slider.Value;
        var sound = WindowFrame.Place(UiFactory.Toggle("Sound", window.Transform, "Sound on", isOn: true), 2, widthShare: 0.4f);
        sound.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Color = WindowFrame.TitleColor;
        WindowFrame.TransitionButton(window, "About", "About", DemoWindows.AboutId, 3);
        WindowFrame.CloseButton(window, 4);
        return window;
    }
}
