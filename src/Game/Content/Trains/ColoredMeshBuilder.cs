using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>Boxes of different colours merged into one mesh, so a whole car body is a single draw.</summary>
internal sealed class ColoredMeshBuilder
{
    private static readonly Vector3[] Faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly MeshBuilder builder = new();

    private readonly List<Color> colors = [];

    /// <summary>An axis-aligned box in the mesh's space, every face facing out.</summary>
    public void Box(Vector3 center, Vector3 size, Color color)
    {
        var half = size * 0.5f;
        foreach (var normal in Faces)
        {
            var up = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Cross(normal, up);
            builder.AddQuad(center + (normal * half), right * half, up * half);
        }

        while (colors.Count < builder.VertexCount)
        {
            colors.Add(color);
        }
    }

    /// <summary>One face, seen only from the side <paramref name="normal"/> points to: glass the cab looks out through.</summary>
    public void Face(Vector3 center, Vector3 normal, Vector2 size, Color color)
    {
        var up = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Cross(normal, up);
        builder.AddQuad(center, right * (size.X / 2f), up * (size.Y / 2f));
        while (colors.Count < builder.VertexCount)
        {
            colors.Add(color);
        }
    }

    public Mesh ToMesh(string name)
    {
        var mesh = builder.ToMesh(name);
        mesh.Colors = [.. colors];
        return mesh;
    }
}
