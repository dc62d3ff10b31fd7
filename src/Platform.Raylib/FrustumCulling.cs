using System.Numerics;
using System.Runtime.CompilerServices;

namespace Headway.Platform.Raylib;

/// <summary>
/// Picks the mesh renderers a camera can see: each renderer's world bounds, cached until its transform or
/// mesh changes, tested against the camera's six view planes. On a software renderer every draw costs, so
/// whole stretches of scenery behind or beside the camera, or lost in the fog before a plain background, are
/// skipped; what is left goes near to far, so the depth test turns away hidden pixels before they are shaded.
/// </summary>
/// <remarks>Works in the game's own (left-handed) world: the mirror into Raylib's space does not change what is seen.</remarks>
internal sealed class FrustumCulling
{
    private readonly ConditionalWeakTable<MeshRenderer, CachedBounds> rendererBounds = [];

    private readonly ConditionalWeakTable<Mesh, CachedBounds> meshBounds = [];

    private readonly List<(float Distance, MeshRenderer Renderer)> visible = [];

    private readonly Plane[] planes = new Plane[6];

    private Vector3 eye;

    /// <summary>Renderers drawn by the last <see cref="Collect"/>.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>Renderers skipped by the last <see cref="Collect"/>.</summary>
    public int CulledCount { get; private set; }

    /// <summary>Fills <paramref name="result"/> with the renderers <paramref name="camera"/> can see, nearest first.</summary>
    public void Collect(Camera camera, float aspect, IReadOnlyList<MeshRenderer> renderers, List<MeshRenderer> result)
    {
        SetPlanes(camera, aspect);
        visible.Clear();
        result.Clear();
        // By index: the registry is a list behind an interface, and its enumerator would be a new object every frame.
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.DrawnMesh is not { } mesh)
            {
                continue;
            }

            var (min, max) = WorldBounds(renderer, mesh);
            if (Inside(min, max))
            {
                var nearest = Vector3.Clamp(eye, min, max);
                visible.Add((Vector3.DistanceSquared(eye, nearest), renderer));
            }
        }

        visible.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, renderer) in visible)
        {
            result.Add(renderer);
        }

        DrawnCount = result.Count;
        CulledCount = renderers.Count - result.Count;
    }

    private void SetPlanes(Camera camera, float aspect)
    {
        var transform = camera.Transform;
        eye = transform.Position;
        var (forward, right, up) = (transform.Forward, transform.Right, transform.Up);
        var halfFov = Math.Clamp(camera.FieldOfView, 1f, 179f) * MathF.PI / 360f;
        var halfWide = MathF.Atan(MathF.Tan(halfFov) * Math.Max(1e-3f, aspect));
        var near = Math.Max(0.001f, camera.Near);
        var far = Math.Max(near * 2f, camera.Far);

        // Against a plain background (the tunnel's, which the fog fades into) what the fog has swallowed can go;
        // against the sky it must stay, or the sky would show where the fogged shapes stood.
        if (camera.ClearMode == CameraClearMode.SolidColor)
        {
            far = Math.Min(far, OpaqueFogDistance(camera.EffectiveFog));
        }

        // Each plane keeps what lies on the side its normal points to.
        planes[0] = Through(eye, forward, near);
        planes[1] = Through(eye, -forward, -far);
        planes[2] = Through(eye, (forward * MathF.Sin(halfWide)) + (right * MathF.Cos(halfWide)), 0f);
        planes[3] = Through(eye, (forward * MathF.Sin(halfWide)) - (right * MathF.Cos(halfWide)), 0f);
        planes[4] = Through(eye, (forward * MathF.Sin(halfFov)) + (up * MathF.Cos(halfFov)), 0f);
        planes[5] = Through(eye, (forward * MathF.Sin(halfFov)) - (up * MathF.Cos(halfFov)), 0f);
    }

    /// <summary>
    /// How far the fog leaves less than one part in 256 of a surface's own colour: past it every pixel is the fog's
    /// colour whatever is drawn, so there is nothing left to draw for.
    /// </summary>
    public static float OpaqueFogDistance(FogSettings fog)
    {
        const float lastVisibleShare = 1f / 256f;
        if (!fog.Enabled)
        {
            return float.PositiveInfinity;
        }

        var logShare = -MathF.Log(lastVisibleShare);
        return fog.Mode switch
        {
            FogMode.Linear => fog.EndDistance > fog.StartDistance ? fog.EndDistance : float.PositiveInfinity,
            FogMode.Exponential => fog.Density > 0f ? logShare / fog.Density : float.PositiveInfinity,
            _ => fog.Density > 0f ? MathF.Sqrt(logShare) / fog.Density : float.PositiveInfinity,
        };
    }

    private static Plane Through(Vector3 eye, Vector3 normal, float offset)
    {
        var n = Vector3.Normalize(normal);
        return new Plane(n, -(Vector3.Dot(n, eye) + offset));
    }

    // A box is out when its corner farthest along some plane's normal is still behind that plane.
    private bool Inside(Vector3 min, Vector3 max)
    {
        foreach (var plane in planes)
        {
            var n = plane.Normal;
            var corner = new Vector3(n.X >= 0f ? max.X : min.X, n.Y >= 0f ? max.Y : min.Y, n.Z >= 0f ? max.Z : min.Z);
            if (Vector3.Dot(n, corner) + plane.D < 0f)
            {
                return false;
            }
        }

        return true;
    }

    private (Vector3 Min, Vector3 Max) WorldBounds(MeshRenderer renderer, Mesh mesh)
    {
        var cached = rendererBounds.GetValue(renderer, static _ => new CachedBounds());
        var transform = renderer.Transform;
        if (cached.Valid && ReferenceEquals(cached.Mesh, mesh) && cached.MeshVersion == mesh.Version && cached.TransformVersion == transform.WorldVersion)
        {
            return (cached.Min, cached.Max);
        }

        var (localMin, localMax) = LocalBounds(mesh);
        var center = (localMin + localMax) / 2f;
        var extent = (localMax - localMin) / 2f;
        var world = Matrix4x4.CreateScale(transform.LossyScale) * Matrix4x4.CreateFromQuaternion(transform.Rotation);
        var worldCenter = Vector3.Transform(center, world) + transform.Position;

        // The box round a turned box: each world axis gets the turned extents' absolute share.
        var worldExtent = new Vector3(
            (MathF.Abs(world.M11) * extent.X) + (MathF.Abs(world.M21) * extent.Y) + (MathF.Abs(world.M31) * extent.Z),
            (MathF.Abs(world.M12) * extent.X) + (MathF.Abs(world.M22) * extent.Y) + (MathF.Abs(world.M32) * extent.Z),
            (MathF.Abs(world.M13) * extent.X) + (MathF.Abs(world.M23) * extent.Y) + (MathF.Abs(world.M33) * extent.Z));
        cached.Set(worldCenter - worldExtent, worldCenter + worldExtent, mesh, transform.WorldVersion);
        return (cached.Min, cached.Max);
    }

    private (Vector3 Min, Vector3 Max) LocalBounds(Mesh mesh)
    {
        var cached = meshBounds.GetValue(mesh, static _ => new CachedBounds());
        if (cached.Valid && cached.MeshVersion == mesh.Version)
        {
            return (cached.Min, cached.Max);
        }

        var vertices = mesh.Vertices;
        var (min, max) = vertices.Length == 0 ? (Vector3.Zero, Vector3.Zero) : (vertices[0], vertices[0]);
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex);
            max = Vector3.Max(max, vertex);
        }

        cached.Set(min, max, mesh, 0);
        return (min, max);
    }

    private sealed class CachedBounds
    {
        public bool Valid { get; private set; }

        public Vector3 Min { get; private set; }

        public Vector3 Max { get; private set; }

        public Mesh? Mesh { get; private set; }

        public int MeshVersion { get; private set; }

        public int TransformVersion { get; private set; }

        public void Set(Vector3 min, Vector3 max, Mesh mesh, int transformVersion)
        {
            (Min, Max, Mesh, MeshVersion, TransformVersion, Valid) = (min, max, mesh, mesh.Version, transformVersion, true);
        }
    }
}
