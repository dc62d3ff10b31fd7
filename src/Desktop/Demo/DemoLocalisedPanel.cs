using System.Numerics;
using Headway.Game.Foundation;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Desktop.Demo;

/// <summary>
/// An interface panel over the demo scene with a few of the game's texts in the player's language
/// (Czech on a Czech system, English otherwise).
/// </summary>
internal static class DemoLocalisedPanel
{
    public static void Build()
    {
        var canvas = UiFactory.Canvas("Demo Canvas");
        var panel = UiFactory.Image("Texts", canvas.Transform, new Color(0.05f, 0.08f, 0.12f, 0.7f));
        panel.RectTransform.AnchorMin = new Vector2(0f, 0f);
        panel.RectTransform.AnchorMax = new Vector2(0f, 0f);
        panel.RectTransform.Pivot = new Vector2(0f, 0f);
        panel.RectTransform.AnchoredPosition = new Vector2(24f, 24f);
        panel.RectTransform.SizeDelta = new Vector2(760f, 190f);

        string[] texts =
        [
            Localizator.GetString("kv_controls1"),
            Localizator.GetString("GoodStop"),
            Localizator.GetString("StationMiss"),
            Localizator.GetString("pilot_route"),
        ];
        for (var i = 0; i < texts.Length; i++)
        {
            var label = UiFactory.Text($"Text {i}", panel.Transform, texts[i], 30, TextAnchor.MiddleLeft, new Vector2(720f, 40f));
            label.Color = Color.White;
            label.RectTransform.AnchoredPosition = new Vector2(0f, 66f - (i * 44f));
        }
    }
}
