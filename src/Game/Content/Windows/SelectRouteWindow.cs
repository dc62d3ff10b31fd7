/*
 * Builds a frame with a text in row 0 and two buttons in rows 1 and 2, and hands the buttons to a
 * ChooseWayView on the same window.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>The route-choice window: go on along the line, or into the depot. A press closes it.</summary>
public static class SelectRouteWindow
{
    public const string NextRouteName = "NextRoute";

    public const string DepoName = "Depo";

    public static Window Build()
    {
        var window = WindowFrame.Create(ItemChooseWay.SelectRouteWindow, Localizator.GetString("select_route_title"), new Vector2(560f, 400f));
        WindowFrame.Label(window, "Text", Localizator.GetString("select_route_text"), 0, fontSize: 22);
        var view = window.SceneObject.AddComponent<ChooseWayView>();
        // Neither button gets a click action here; the view receives them through these fields, so
        // both must be set for it to tell the choices apart.
        view.nextRouteBtn = WindowFrame.Place(UiFactory.Button(NextRouteName, window.Transform, Localizator.GetString("select_route_next")), 1);
        view.depoBtn = WindowFrame.Place(UiFactory.Button(DepoName, window.Transform, Localizator.GetString("select_route_depot")), 2);
        return window;
    }
}
