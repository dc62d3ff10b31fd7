/*
 * Draws five text lines over the scene, each once in a dark shade and then in white on top. The
 * numbers come from the scene's DemoStats object, and a scene without one gets no label.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Raylib;

namespace Headway.Desktop.Demo;

/// <summary>The demo's label, drawn over the scene until the game's interface takes over.</summary>
internal static class DemoOverlay
{
    private const string Languages = "Příliš žluťoučký kůň úpěl ďábelské ódy · Съешь же ещё этих мягких булок";

    public static void Draw()
    {
        var stats = PlatformObject.FindObjectOfType<DemoStats>();
        if (stats == null)
        {
            return;
        }

        var shade = new Color(0f, 0f, 0f, 0.55f);
        var lines = new[] { ("Headway platform demo", 26f), (stats.Summary, 20f), (DemoStats.RunState, 20f), ("W: window demo", 20f), (Languages, 18f) };
        var y = 12f;
        foreach (var (text, size) in lines)
        {
            RaylibText.Draw(text, new Vector2(15f, y + 1.5f), size, shade);
            RaylibText.Draw(text, new Vector2(14f, y), size, Color.White);
            // Each row moves down by its own text size plus 6, so the lines start at 12, 44, 70,
            // 96 and 122.
            y += size + 6f;
        }
    }
}
