using System.Numerics;

namespace Headway.Platform;

/// <summary>Collects vertices and triangles for a <see cref="Mesh"/>, putting every triangle's front where it is meant to face.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = [];

    private readonly List<Vector3> normals = [];

    private readonly List<Vector2> uvs = [];

    private readonly List<int> triangles = [];

    public int VertexCount => vertices.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle whose front faces <paramref name="outward"/>, whatever order the corners came in.</summary>
    public void AddTriangle(int a, int b, int c, Vector3 outward)
    {
        var front = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (Vector3.Dot(front, outward) < 0f)
        {
            (b, c) = (c, b);
        }

        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>
    /// A flat rectangle centred on <paramref name="center"/>, spanning ±<paramref name="halfRight"/> and
    /// ±<paramref name="halfUp"/>; its front faces cross(up, right), the side from which right is right and up is up.
    /// </summary>
    public void AddQuad(Vector3 center, Vector3 halfRight, Vector3 halfUp)
    {
        var normal = Vector3.Normalize(Vector3.Cross(halfUp, halfRight));
        var bottomLeft = AddVertex(center - halfRight - halfUp, normal, new Vector2(0f, 0f));
        var topLeft = AddVertex(center - halfRight + halfUp, normal, new Vector2(0f, 1f));
        var topRight = AddVertex(center + halfRight + halfUp, normal, new Vector2(1f, 1f));
        var bottomRight = AddVertex(center + halfRight - halfUp, normal, new Vector2(1f, 0f));
        AddTriangle(bottomLeft, topLeft, topRight, normal);
        AddTriangle(bottomLeft, topRight, bottomRight, normal);
    }

    public Mesh ToMesh(string name) => new(name)
    {
        Vertices = [.. vertices],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Triangles = [.. triangles],
    };
}
