/*
 * Keeps one GPU copy per mesh, remembered both in the mesh's BackendHandle and in a list here.
 * TryGet returns the copy in the handle while its owner and version still match; otherwise it
 * frees its own stale copy, builds a new one through Upload and Fill, and records it in both
 * places. The handle makes the lookup quick, while the list lets Dispose reach each copy.
 * Uploading and freeing go through OpenGL, so both need the window's context to be alive.
 */
using System.Numerics;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlMesh = Raylib_cs.Mesh;

namespace Headway.Platform.Raylib;

/// <summary>
/// Uploads the game's meshes to the GPU on first draw, again whenever they change, and frees them with the window.
/// </summary>
internal sealed class GpuMeshes : IDisposable
{
    private readonly List<(Mesh Source, Uploaded Gpu)> uploads = [];

    /// <summary>The uploaded copy of <paramref name="mesh"/>; false when it has nothing drawable.</summary>
    public bool TryGet(Mesh mesh, out RlMesh gpu)
    {
        // A handle set by another GpuMeshes counts as a miss, even at the same version.
        if (mesh.BackendHandle is Uploaded known && known.Owner == this && known.Version == mesh.Version)
        {
            gpu = known.Mesh;
            return known.Drawable;
        }

        // Only a copy this object owns is freed here; another owner still has its copy in its own
        // list and frees it from there.
        if (mesh.BackendHandle is Uploaded stale && stale.Owner == this)
        {
            Forget(stale);
        }

        var uploaded = Upload(mesh);
        // Undrawable results are remembered too, so a broken mesh is checked and warned about once
        // per version instead of on each draw.
        mesh.BackendHandle = uploaded;
        uploads.Add((mesh, uploaded));
        gpu = uploaded.Mesh;
        return uploaded.Drawable;
    }

    public void Dispose()
    {
        foreach (var (source, gpu) in uploads)
        {
            Free(gpu);
            // With the handle cleared, no mesh goes on pointing at buffers that are gone.
            source.BackendHandle = null;
        }

        uploads.Clear();
    }

    // Apart from the lookup, so a cache hit does not make the closure a lambda here would capture.
    private void Forget(Uploaded stale)
    {
        Free(stale);
        // Uploaded is a record, so == would compare its fields; the reference test finds this very
        // entry.
        var at = uploads.FindIndex(u => ReferenceEquals(u.Gpu, stale));
        if (at >= 0)
        {
            uploads.RemoveAt(at);
        }
    }

    private static void Free(Uploaded uploaded)
    {
        // An undrawable entry holds a default mesh for which nothing was allocated.
        if (uploaded.Drawable)
        {
            UnloadMesh(uploaded.Mesh);
        }
    }

    private Uploaded Upload(Mesh mesh)
    {
        var problem = mesh.Problem();
        if (problem is not null)
        {
            Log.Warning($"Not drawn: {problem}");
            return new Uploaded(this, mesh.Version, default, false);
        }

        if (mesh.Triangles.Length == 0)
        {
            return new Uploaded(this, mesh.Version, default, false);
        }

        // This comes before the version is read for the new record, so if recalculating raises the
        // version, the next TryGet still hits.
        if (mesh.Normals.Length == 0)
        {
            mesh.RecalculateNormals();
        }

        var gpu = Fill(mesh);
        // The ref matters: the buffer ids are written into the struct, and UnloadMesh needs them
        // later, so the record is made only afterwards. False asks for static buffers, since a
        // changed mesh is uploaded anew.
        UploadMesh(ref gpu, false);
        return new Uploaded(this, mesh.Version, gpu, true);
    }

    /// <summary>
    /// Copies the mesh into Raylib's arrays: triangle corners reversed for the mirror, v flipped for Raylib's
    /// top-down images, and triangles spelled out vertex by vertex when there are too many vertices for 16-bit indices.
    /// </summary>
    private static RlMesh Fill(Mesh mesh)
    {
        // 65,536 vertices still fit, as the last index is then 65,535. With 70,000 vertices and
        // 300,000 triangle corners, the copy has 300,000 vertices, 100,000 triangles and no index
        // array.
        var indexed = mesh.Vertices.Length <= ushort.MaxValue + 1;
        var triangles = mesh.Triangles;
        var gpu = new RlMesh(indexed ? mesh.Vertices.Length : triangles.Length, triangles.Length / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        var hasColors = mesh.Colors.Length > 0;
        if (hasColors)
        {
            gpu.AllocColors();
        }

        var positions = gpu.VerticesAs<Vector3>();
        var normals = gpu.NormalsAs<Vector3>();
        var uvs = gpu.TexCoordsAs<Vector2>();
        // An empty span tells CopyVertex that the mesh has no colours.
        var colors = hasColors ? gpu.ColorsAs<RlColor>() : [];
        var target = new VertexArrays(positions, normals, uvs, colors);
        if (indexed)
        {
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                CopyVertex(mesh, target, i, i);
            }

            gpu.AllocIndices();
            var indices = gpu.IndicesAs<ushort>();
            for (var i = 0; i < triangles.Length; i += 3)
            {
                // Corners 0, 1, 2 become 0, 2, 1. Positions are copied unmirrored; only the
                // winding is turned here, so that front faces still count as front once mirrored.
                indices[i] = (ushort)triangles[i];
                indices[i + 1] = (ushort)triangles[i + 2];
                indices[i + 2] = (ushort)triangles[i + 1];
            }
        }
        else
        {
            for (var i = 0; i < triangles.Length; i += 3)
            {
                CopyVertex(mesh, target, i, triangles[i]);
                CopyVertex(mesh, target, i + 1, triangles[i + 2]);
                CopyVertex(mesh, target, i + 2, triangles[i + 1]);
            }
        }

        return gpu;
    }

    private static void CopyVertex(Mesh mesh, VertexArrays target, int to, int from)
    {
        target.Positions[to] = mesh.Vertices[from];
        target.Normals[to] = mesh.Normals[from];
        // A v of 0.25 becomes 0.75; a mesh without uvs gets (0, 0) throughout. Uvs and colours,
        // when present, need an entry for each vertex copied.
        target.Uvs[to] = mesh.Uvs.Length > 0 ? new Vector2(mesh.Uvs[from].X, 1f - mesh.Uvs[from].Y) : Vector2.Zero;
        if (!target.Colors.IsEmpty)
        {
            target.Colors[to] = RaylibColors.ToRaylib(mesh.Colors[from]);
        }
    }

    /// <summary>
    /// A ref struct, because spans cannot be held in an ordinary one.
    /// </summary>
    private readonly ref struct VertexArrays(Span<Vector3> positions, Span<Vector3> normals, Span<Vector2> uvs, Span<RlColor> colors)
    {
        public Span<Vector3> Positions { get; } = positions;

        public Span<Vector3> Normals { get; } = normals;

        public Span<Vector2> Uvs { get; } = uvs;

        public Span<RlColor> Colors { get; } = colors;
    }

    private sealed record Uploaded(GpuMeshes Owner, int Version, RlMesh Mesh, bool Drawable);
}
