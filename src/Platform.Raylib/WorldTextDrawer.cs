using System.Numerics;
using Raylib_cs;

namespace Headway.Platform.Raylib;

/// <summary>
/// Draws the world texts in a camera's view with the overlay font: each line is laid out in font pixels, y down,
/// then carried onto its object's plane (x along +X, y turned up, flat in Z) and through <see cref="WorldMirror"/>,
/// so it reads left to right from the front.
/// </summary>
internal static class WorldTextDrawer
{
    public static void Draw(Vector3 eye)
    {
        var texts = RenderRegistry.Texts;
        if (texts.Count == 0)
        {
            return;
        }

        // The mirror and the turned-up y reverse the quads' winding; whether a text faces the eye is decided here instead.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < texts.Count; i++)
        {
            var text = texts[i];
            var transform = text.Transform;
            if (text.Chars.IsEmpty || Vector3.Dot(eye - transform.Position, transform.Forward) >= 0f)
            {
                continue;
            }

            const float pixels = RaylibText.BakedSize;
            var width = RaylibText.Measure(text.Chars, pixels).X;
            var left = text.Alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Right => -width,
                _ => -width / 2f,
            };
            var metresPerPixel = text.Size / pixels;
            var layout = Matrix4x4.CreateTranslation(left, -pixels / 2f, 0f) * Matrix4x4.CreateScale(metresPerPixel, -metresPerPixel, 0f);
            Rlgl.PushMatrix();
            Rlgl.MultMatrixf(WorldMirror.Model(transform, layout));
            RaylibText.Draw(text.Chars, Vector2.Zero, pixels, text.Color);
            Rlgl.PopMatrix();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }
}
