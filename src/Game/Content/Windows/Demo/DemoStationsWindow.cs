/*
 * Builds the station window: a scroll view with one row per entry of the array, in array order,
 * and a close button below it. Hiding the menu is not done here; the menu's own button asks for it
 * with needClose.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>The demo's scrolling list of stations; it hides the menu while it is open.</summary>
public static class DemoStationsWindow
{
    /// <summary>
    /// Each name is both the row's object name and its caption.
    /// </summary>
    public static readonly string[] Stations =
    [
        "Depo Hostivař", "Skalka", "Strašnická", "Želivského", "Flora", "Jiřího z Poděbrad", "Náměstí Míru",
        "Muzeum", "Můstek", "Staroměstská", "Malostranská", "Hradčanská", "Dejvická", "Bořislavka", "Nádraží Veleslavín",
        "Petřiny", "Nemocnice Motol",
    ];

    public static Window Build()
    {
        var window = WindowFrame.Create(DemoWindows.StationsId, "Stations", new Vector2(640f, 820f));
        var list = UiFactory.ScrollView("List", window.Transform, new Vector2(560f, 520f));
        // Hung from the top edge: centred 380 down and 520 high, the list covers 120 to 640 of the
        // window's 820.
        list.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -380f), new Vector2(560f, 520f));
        foreach (var station in Stations)
        {
            var row = UiFactory.Image(station, list.Content!.Transform, new Color(1f, 1f, 1f, 0.85f), size: new Vector2(0f, 56f));
            // At 56 each, the seventeen rows need at least 952, more than the 520 in view, so the
            // list scrolls.
            row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 56f;
            var name = UiFactory.Text("Name", row.Transform, station, alignment: TextAnchor.MiddleLeft);
            // Stretched over the row but 40 narrower and shifted 8 right, leaving 28 free on the
            // left and 12 on the right.
            name.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(8f, 0f), new Vector2(-40f, 0f));
            name.RaycastTarget = false;
        }

        WindowFrame.CloseButton(window, 7);
        return window;
    }
}
