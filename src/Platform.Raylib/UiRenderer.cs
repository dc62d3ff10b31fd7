using System.Numerics;
using Headway.Platform.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>
/// Draws the run's canvases over the 3D scene: images as triangles (solid, or textured with their sprite's GPU
/// texture), texts in the window's font, and scroll-view clipping as scissor rectangles.
/// </summary>
internal sealed class UiRenderer(GpuTextures textures)
{
    private readonly UiDrawList list = new();

    public void Draw()
    {
        UiDrawList.Collect(list);
        if (list.Commands.Count == 0)
        {
            return;
        }

        var height = GetScreenHeight();
        var clipping = false;
        Rlgl.DrawRenderBatchActive();
        // The screen's y is flipped for Raylib, which turns every triangle over.
        Rlgl.DisableBackfaceCulling();
        try
        {
            foreach (var command in list.Commands)
            {
                switch (command.Kind)
                {
                    case UiDrawKind.Clip:
                        clipping = Clip(command.Clip, clipping, height);
                        break;
                    case UiDrawKind.Triangles:
                        DrawTriangles(command, height);
                        break;
                    case UiDrawKind.Text:
                        DrawTexts(command, height);
                        break;
                }
            }
        }
        finally
        {
            if (clipping)
            {
                EndScissorMode();
            }

            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
        }
    }

    private static bool Clip(Rect? clip, bool clipping, int height)
    {
        if (clipping)
        {
            EndScissorMode();
        }

        if (clip is not { } r)
        {
            return false;
        }

        var left = (int)MathF.Floor(r.X);
        var top = (int)MathF.Floor(height - r.YMax);
        BeginScissorMode(left, top, Math.Max(0, (int)MathF.Ceiling(r.XMax) - left), Math.Max(0, (int)MathF.Ceiling(height - r.Y) - top));
        return true;
    }

    private void DrawTriangles(UiDrawCommand command, int height)
    {
        var texture = command.Sprite is { } sprite ? textures.Get(sprite) : null;
        var color = RaylibColors.ToRaylib(command.Color);
        Rlgl.CheckRenderBatchLimit(command.Count);
        // A texture change opens a new draw call whose mode is stale, and a mode change resets the texture to
        // the default one: set it, begin, and set it again, so the call is textured triangles either way.
        var textureId = texture?.Id ?? Rlgl.GetTextureIdDefault();
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(textureId);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = command.First; i < command.First + command.Count; i++)
        {
            var vertex = list.Vertices[i];
            // Textures have their first row at the top; our texture coordinates grow upwards.
            Rlgl.TexCoord2f(vertex.Uv.X, 1f - vertex.Uv.Y);
            Rlgl.Vertex2f(vertex.Position.X, height - vertex.Position.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawTexts(UiDrawCommand command, int height)
    {
        for (var i = command.First; i < command.First + command.Count; i++)
        {
            var run = list.TextRuns[i];
            var position = new Vector2(run.TopLeft.X, height - run.TopLeft.Y);
            if (MathF.Abs(run.RotationDegrees) < 0.01f || MathF.Abs(run.RotationDegrees - 360f) < 0.01f)
            {
                RaylibText.Draw(run.Text, position, run.FontSize, run.Color, bold: run.Bold);
            }
            else
            {
                // Anticlockwise with y up is clockwise-negative with y down.
                RaylibText.Draw(run.Text, position, run.FontSize, run.Color, -run.RotationDegrees, run.Bold);
            }
        }
    }
}
