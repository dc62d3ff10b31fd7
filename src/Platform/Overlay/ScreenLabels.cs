using System.Numerics;

namespace Headway.Platform;

/// <summary>One label of the immediate-mode overlay: a text in a screen rectangle (pixels, y down from the top).</summary>
public readonly record struct ScreenLabel(Vector4 Rect, string Text, int FontSize, bool Bold, Color Color, int Depth);

/// <summary>
/// The immediate-mode overlay: components put labels here in their late frame step; the desktop draws them over
/// every canvas, lowest depth on top, and a headless run keeps them for the tests to read. Each frame starts empty.
/// </summary>
public static class ScreenLabels
{
    private static readonly List<ScreenLabel> Labels = [];

    /// <summary>The labels put this frame, in the order they are to be drawn.</summary>
    public static IReadOnlyList<ScreenLabel> Current => Labels;

    /// <summary>The run empties the overlay as each frame begins.</summary>
    internal static void BeginFrame() => Labels.Clear();

    public static void Label(Vector4 rect, string text, int fontSize = 20, bool bold = false, Color? color = null, int depth = 0)
    {
        var label = new ScreenLabel(rect, text, fontSize, bold, color ?? Color.White, depth);
        // Higher depths are drawn first, so the lowest lands on top.
        var at = Labels.Count;
        while (at > 0 && Labels[at - 1].Depth < depth)
        {
            at--;
        }

        Labels.Insert(at, label);
    }
}
