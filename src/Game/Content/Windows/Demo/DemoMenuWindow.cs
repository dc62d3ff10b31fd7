/*
 * Builds the demo's menu: two buttons that open other windows by id, and a departure button joined
 * to a counter label. The last number in most calls is the row, so the order on screen does not
 * depend on the order of creation.
 */
using System.Numerics;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>The demo's first window, on the left of the screen, with a departure button that pulses.</summary>
public static class DemoMenuWindow
{
    public static Window Build()
    {
        var window = WindowFrame.Create(DemoWindows.MenuId, "Headway windows", new Vector2(560f, 680f));
        // Anchored to the middle of the left screen edge; centred at 340 and 560 wide, it leaves a
        // margin of 60.
        window.SceneObject.GetComponent<RectTransform>()!.Place(
            new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(340f, 0f), new Vector2(560f, 680f));
        WindowFrame.TransitionButton(window, "Settings", "Settings", DemoWindows.SettingsId, 0);
        WindowFrame.TransitionButton(window, "Stations", "Stations", DemoWindows.StationsId, 1, needClose: true);

        // Made before the button above it, because the button needs the counter's Depart method.
        var counter = WindowFrame.Label(window, "Departures", "", 3).SceneObject.AddComponent<DepartureCounter>();
        var depart = WindowFrame.ActionButton(window, "Depart", "Depart", counter.Depart, 2);
        var pulse = depart.SceneObject.AddComponent<CurveScale>();
        pulse.From = Vector3.One;
        // The curve starts and ends at 1, so the loop has no jump; the peak of 1.1 comes 0.6 s
        // into each 1.2 s pulse.
        pulse.curveItem = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.5f, 1.1f), new Keyframe(1f, 1f));
        pulse.TypePlayCurve = BaseCurveAnim.TypeAnimation.Loop;
        pulse.Duration = 1.2f;

        WindowFrame.Label(window, "Hint", "Esc: back to the platform demo", 5, fontSize: 22);
        return window;
    }
}
