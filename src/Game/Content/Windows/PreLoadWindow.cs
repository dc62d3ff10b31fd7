using System.Numerics;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>"PreLoad": a short loading card that then loads the scene a menu button chose.</summary>
public static class PreLoadWindow
{
    public static Window Build()
    {
        var window = WindowFrame.Create(ButtonMenu.PreLoadWindow, Localizator.GetString("loading_text"), new Vector2(480f, 200f));
        window.SceneObject.AddComponent<FakeLoadWindow>();
        return window;
    }
}
