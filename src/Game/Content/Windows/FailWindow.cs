using System.Numerics;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// "FailWindow", opened by the last ticket: it tells the shift is failed, and its button ends it through the
/// end window.
/// </summary>
public static class FailWindow
{
    public const string IgnoreName = "Ignore";

    public static Window Build()
    {
        var window = WindowFrame.Create(EndTicketsHandler.FailWindow, Localizator.GetString("fail_window_title"), new Vector2(560f, 320f));
        WindowFrame.Label(window, "Text", Localizator.GetString("fail_window_text"), 0, fontSize: 22);
        WindowFrame.TransitionButton(window, IgnoreName, Localizator.GetString("fail_window_ignore"), ItemChangeCabine.EndGameWindow, 1, needClose: true);
        window.SceneObject.AddComponent<FailWindowOpening>();
        return window;
    }
}
