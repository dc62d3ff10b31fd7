/*
 * Gathers faces into parallel lists of positions, normals and colours plus a list of indices, then
 * hands them over as one mesh. Boxes go through Face to Quad, and quads and triangles end in Add
 * for the corners and the private Triangle for the indices. No corner is shared between faces, so
 * each keeps its own flat normal. ToMesh copies the lists, so faces added after it do not reach
 * that mesh.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>
/// Flat-shaded, vertex-coloured faces for one stretch of scenery, in world space. Each face carries its own
/// baked light in its colours, so a whole stretch is one mesh drawn white and untextured: a single draw.
/// </summary>
internal sealed class SceneryMeshBuilder : ISceneryFaces
{
    private readonly List<Vector3> vertices = [];

    private readonly List<Vector3> normals = [];

    private readonly List<Color> colors = [];

    private readonly List<int> triangles = [];

    public int VertexCount => vertices.Count;

    public int TriangleCount => triangles.Count / 3;

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color color) =>
        Quad(a, b, c, d, facing, color, color, color, color);

    /// <summary>
    /// The corners must run round the outline in order, in either direction, because the face is
    /// split along a–c.
    /// </summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color ca, Color cb, Color cc, Color cd)
    {
        var normal = Normal(facing);
        var first = Add(a, normal, ca);
        Add(b, normal, cb);
        Add(c, normal, cc);
        Add(d, normal, cd);
        Triangle(first, first + 1, first + 2, normal);
        Triangle(first, first + 2, first + 3, normal);
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 facing, Color color)
    {
        var normal = Normal(facing);
        var first = Add(a, normal, color);
        Add(b, normal, color);
        Add(c, normal, color);
        Triangle(first, first + 1, first + 2, normal);
    }

    public void Box(Vector3 center, BoxAxes axes, Vector3 half, Color color, BoxFaces faces = BoxFaces.All)
    {
        // cross(b, a) has to point outward in each Face call below. With right, up and forward as
        // X, Y and Z, the top gives cross(f, r), which is +Y, and the bottom's -f turns it to -Y.
        var (r, u, f) = (axes.Right * half.X, axes.Up * half.Y, axes.Forward * half.Z);
        if (faces.HasFlag(BoxFaces.Top))
        {
            Face(center + u, r, f, color);
        }

        if (faces.HasFlag(BoxFaces.Bottom))
        {
            Face(center - u, r, -f, color);
        }

        if (faces.HasFlag(BoxFaces.Right))
        {
            Face(center + r, f, u, color);
        }

        if (faces.HasFlag(BoxFaces.Left))
        {
            Face(center - r, -f, u, color);
        }

        if (faces.HasFlag(BoxFaces.Front))
        {
            Face(center + f, -r, u, color);
        }

        if (faces.HasFlag(BoxFaces.Back))
        {
            Face(center - f, r, u, color);
        }
    }

    public Mesh ToMesh(string name) => new(name)
    {
        Vertices = [.. vertices],
        Normals = [.. normals],
        Colors = [.. colors],
        Triangles = [.. triangles],
    };

    /// <summary>
    /// Normalizing a zero vector gives NaN, so a zero facing, such as that of a box face without
    /// area, becomes straight up.
    /// </summary>
    private static Vector3 Normal(Vector3 facing) => facing == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(facing);

    // A face centred on c spanning ±a and ±b; it faces away from the box centre, along cross(b, a).
    private void Face(Vector3 c, Vector3 a, Vector3 b, Color color) =>
        Quad(c - a - b, c - a + b, c + a + b, c + a - b, Vector3.Cross(b, a), color);

    private int Add(Vector3 position, Vector3 normal, Color color)
    {
        vertices.Add(position);
        normals.Add(normal);
        colors.Add(color);
        return vertices.Count - 1;
    }

    /// <summary>
    /// Winding follows the normal, so callers may list corners either way round: (0,0,0), (1,0,0),
    /// (0,0,1) with an upward normal give a cross of (0,-1,0), and b and c swap.
    /// </summary>
    private void Triangle(int a, int b, int c, Vector3 normal)
    {
        var front = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (Vector3.Dot(front, normal) < 0f)
        {
            (b, c) = (c, b);
        }

        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }
}
