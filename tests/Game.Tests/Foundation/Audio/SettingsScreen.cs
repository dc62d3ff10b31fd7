using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// A settings screen on a 1920 × 1080 canvas named "Canvas", with the settings read from a fresh store and,
/// when asked, the main menu present. Controls are placed in rows from the top so each can be clicked by path.
/// </summary>
internal sealed class SettingsScreen : IDisposable
{
    private float nextRowY = 400f;

    public SettingsScreen(bool withMenu = false)
    {
        Host.Run.Audio.Backend = Backend;
        Screen.SetSize(1920, 1080);
        UserSettings.ReadPrefs();
        if (withMenu)
        {
            Menu = new SceneObject("Menu").AddComponent<NMenu>();
        }

        Canvas = UiFactory.Canvas("Canvas");
        Driver = new UiTestDriver(Host);
    }

    public GameRun Run { get; } = new();

    public HeadlessHost Host => Run.Host;

    public RecordingAudioBackend Backend { get; } = new();

    public NMenu? Menu { get; }

    public Canvas Canvas { get; }

    public UiTestDriver Driver { get; }

    /// <summary>A slider with its volume control bound to its change, as a screen builder binds it.</summary>
    public T VolumeSlider<T>(string name)
        where T : VolumeBar, new()
    {
        var slider = UiFactory.Slider(name, Canvas.Transform, value: 0.5f);
        PlaceRow(slider.RectTransform);
        var bar = slider.SceneObject.AddComponent<T>();
        slider.OnValueChanged.Bind(bar.OnValueChange);
        return bar;
    }

    public ProgressBar Bar(string name)
    {
        var bar = UiFactory.ProgressBar(name, Canvas.Transform, 0.5f, new Vector2(400f, 40f));
        bar.IsInteractive = true;
        PlaceRow(bar.RectTransform);
        return bar;
    }

    public Slider Slider(string name)
    {
        var slider = UiFactory.Slider(name, Canvas.Transform, value: 0.5f);
        PlaceRow(slider.RectTransform);
        return slider;
    }

    public Button Button(string name)
    {
        var button = UiFactory.Button(name, Canvas.Transform, name);
        PlaceRow(button.RectTransform);
        return button;
    }

    /// <summary>The screen point at a fraction along a control, on its middle line.</summary>
    public Vector2 Along(Component control, float fraction)
    {
        Canvas.ForceUpdateCanvases();
        var rect = control.SceneObject.GetComponent<RectTransform>()!.Rect;
        return new Vector2(rect.X + (rect.Width * fraction), rect.Center.Y);
    }

    public bool Reported(string buttonName) => Run.Logged.Contains(LogLevel.Info, "name=" + buttonName);

    public void Dispose() => Run.Dispose();

    private void PlaceRow(RectTransform rect)
    {
        rect.AnchoredPosition = new Vector2(0f, nextRowY);
        nextRowY -= 120f;
    }
}
