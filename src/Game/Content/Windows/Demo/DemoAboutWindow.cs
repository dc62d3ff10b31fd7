using System.Numerics;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>A small box opened from the settings; closing it returns to them.</summary>
public static class DemoAboutWindow
{
    public static Window Build()
    {
        var window = WindowFrame.Create(DemoWindows.AboutId, "About", new Vector2(520f, 380f));
        WindowFrame.Label(window, "Text", "Windows open by id, fade in real time and close back to the one beneath.", 0, fontSize: 22);
        WindowFrame.CloseButton(window, 1);
        return window;
    }
}
