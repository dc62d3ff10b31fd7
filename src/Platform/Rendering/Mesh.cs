using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// Triangles in an object's local space, for shapes the game generates (track, tunnels, platforms).
/// A triangle's front is the side from which its corners run clockwise, the usual rule of a left-handed
/// world: the outward normal is cross(b − a, c − a). Surfaces are drawn from the front only.
/// </summary>
/// <remarks>
/// Normals, UVs (v up, from the bottom-left of the image) and colours are optional; when given, they have one
/// entry per vertex. Every change bumps <see cref="Version"/> so the backend uploads the mesh again.
/// </remarks>
public sealed class Mesh
{
    private Vector3[] vertices = [];

    private int[] triangles = [];

    private Vector3[] normals = [];

    private Vector2[] uvs = [];

    private Color[] colors = [];

    public Mesh(string name = "Mesh")
    {
        Name = name;
    }

    public string Name { get; set; }

    public Vector3[] Vertices
    {
        get => vertices;
        set => Change(ref vertices, value);
    }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Triangles
    {
        get => triangles;
        set => Change(ref triangles, value);
    }

    public Vector3[] Normals
    {
        get => normals;
        set => Change(ref normals, value);
    }

    public Vector2[] Uvs
    {
        get => uvs;
        set => Change(ref uvs, value);
    }

    /// <summary>Per-vertex colours, multiplied with the renderer's colour.</summary>
    public Color[] Colors
    {
        get => colors;
        set => Change(ref colors, value);
    }

    public int Version { get; private set; }

    /// <summary>Backend-owned handle (the uploaded GPU mesh); the platform never reads it.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Call after changing the arrays in place, so the backend sees the change.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Smooth normals: each vertex gets the area-weighted average of its triangles' front normals.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[vertices.Length];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        for (var i = 0; i < sums.Length; i++)
        {
            sums[i] = sums[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sums[i]);
        }

        Normals = sums;
    }

    /// <summary>What is wrong with the mesh data, or null when it can be drawn.</summary>
    public string? Problem()
    {
        if (triangles.Length % 3 != 0)
        {
            return $"mesh {Name}: {triangles.Length} triangle indices is not a multiple of 3";
        }

        foreach (var index in triangles)
        {
            if (index < 0 || index >= vertices.Length)
            {
                return $"mesh {Name}: triangle index {index} outside its {vertices.Length} vertices";
            }
        }

        return OptionalLength("normals", normals.Length) ?? OptionalLength("uvs", uvs.Length) ?? OptionalLength("colors", colors.Length);
    }

    private string? OptionalLength(string what, int length) =>
        length == 0 || length == vertices.Length ? null : $"mesh {Name}: {length} {what} for {vertices.Length} vertices";

    private void Change<T>(ref T[] field, T[] value)
    {
        field = value ?? [];
        Version++;
    }
}
