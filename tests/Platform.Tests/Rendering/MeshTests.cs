/*
 * Checks mesh geometry against the rules the drawing side relies on: winding, normals, index
 * validity and a version number that moves with changes. The built-in primitives are tested
 * triangle by triangle, and small hand-made meshes cover normal calculation, the messages from
 * Problem and the version.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Rendering;

public sealed class MeshTests
{
    public static TheoryData<MeshKind> Primitives => new() { MeshKind.Box, MeshKind.Cylinder, MeshKind.Plane, MeshKind.Sphere };

    /// <summary>The backend draws fronts only: a triangle wound the wrong way would vanish from outside.</summary>
    [Theory]
    [MemberData(nameof(Primitives))]
    public void Every_primitive_triangle_fronts_outward_along_its_normals(MeshKind kind)
    {
        var mesh = PrimitiveMeshes.Of(kind)!;
        Assert.Null(mesh.Problem());
        Assert.NotEmpty(mesh.Triangles);

        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            // With this winding the cross product of the two edges from a points out of the front
            // face; its length does not matter, as just the signs of the dot products below are
            // tested.
            var front = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
            var centroid = (mesh.Vertices[a] + mesh.Vertices[b] + mesh.Vertices[c]) / 3f;
            // For a shape around the origin, the way from the origin to the triangle's middle
            // leads outward. A plane encloses nothing, so up is taken as its front.
            var outward = kind == MeshKind.Plane ? Vector3.UnitY : centroid;
            Assert.True(Vector3.Dot(front, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) > 0f, $"{kind} triangle {i / 3} faces against its normals");
            Assert.True(Vector3.Dot(front, outward) > 0f, $"{kind} triangle {i / 3} faces inward");
        }
    }

    [Fact]
    public void A_triangle_seen_clockwise_from_behind_the_origin_faces_back_at_it()
    {
        // Looking along +Z, (0,0) → (0,1) → (1,0) runs clockwise: the front faces the viewer, towards −Z.
        var mesh = new Mesh { Vertices = [new(0, 0, 5), new(0, 1, 5), new(1, 0, 5)], Triangles = [0, 1, 2] };

        // The edges are (0,1,0) and (1,0,0), whose cross product is (0,0,-1), so all three
        // vertices get that normal.
        mesh.RecalculateNormals();

        Assert.All(mesh.Normals, normal => Assert.Equal(-Vector3.UnitZ, normal));
    }

    /// <summary>
    /// Three vertices allow indices 0 to 2, so 3 and -1 are both refused. In the first three cases
    /// there are no normals at all, yet the index fault is what gets reported.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, 3, 0, "not a multiple of 3")]
    [InlineData(new[] { 0, 1, 3 }, 3, 0, "triangle index 3")]
    [InlineData(new[] { 0, -1, 2 }, 3, 0, "triangle index -1")]
    [InlineData(new[] { 0, 1, 2 }, 3, 2, "2 normals for 3 vertices")]
    [InlineData(new[] { 0, 1, 2 }, 3, 3, null)]
    public void Problem_names_what_cannot_be_drawn(int[] triangles, int vertexCount, int normalCount, string? problem)
    {
        var mesh = new Mesh("tunnel")
        {
            Vertices = new Vector3[vertexCount],
            Normals = new Vector3[normalCount],
            Triangles = triangles,
        };

        if (problem is null)
        {
            Assert.Null(mesh.Problem());
        }
        else
        {
            Assert.Contains(problem, mesh.Problem());
            Assert.StartsWith("mesh tunnel", mesh.Problem());
        }
    }

    [Fact]
    public void Every_change_bumps_the_version_so_the_backend_uploads_again()
    {
        var mesh = new Mesh();
        var versions = new List<int> { mesh.Version };
        mesh.Vertices = [Vector3.Zero];
        versions.Add(mesh.Version);
        mesh.Vertices[0] = Vector3.One;
        // Writing an array element does not pass through the Vertices setter, so the mesh cannot
        // notice it and has to be told.
        mesh.MarkChanged();
        versions.Add(mesh.Version);

        // The three versions, from new, assigned and marked, must all differ, so none of them may
        // be reused.
        Assert.Equal(versions.Distinct().Count(), versions.Count);
    }
}
