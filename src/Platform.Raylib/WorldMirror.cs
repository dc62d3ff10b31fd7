using System.Numerics;
using Raylib_cs;

namespace Headway.Platform.Raylib;

/// <summary>
/// Our world is left-handed (+X right, +Y up, +Z forward); Raylib's is right-handed. Everything is drawn
/// through a mirror of Z, so the picture is the one the game means: looking along +Z, +X is on the right.
/// </summary>
/// <remarks>
/// The mirror also turns every triangle's winding around; <see cref="GpuMeshes"/> reverses the corners when
/// it uploads a mesh, so fronts stay fronts. Raylib takes matrices transposed from System.Numerics' layout.
/// </remarks>
internal static class WorldMirror
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 world) => new(world.X, world.Y, -world.Z);

    /// <summary>The matrix Raylib draws a mesh with: our scale, rotation and position, then the mirror.</summary>
    public static Matrix4x4 Model(Transform transform)
    {
        var world = Matrix4x4.CreateScale(transform.LossyScale)
            * Matrix4x4.CreateFromQuaternion(transform.Rotation)
            * Matrix4x4.CreateTranslation(transform.Position);
        return Matrix4x4.Transpose(world * FlipZ);
    }

    /// <summary>As <see cref="Model(Transform)"/>, with <paramref name="local"/> applied in the object's own space first.</summary>
    public static Matrix4x4 Model(Transform transform, Matrix4x4 local)
    {
        var world = local
            * Matrix4x4.CreateScale(transform.LossyScale)
            * Matrix4x4.CreateFromQuaternion(transform.Rotation)
            * Matrix4x4.CreateTranslation(transform.Position);
        return Matrix4x4.Transpose(world * FlipZ);
    }

    public static Camera3D View(Camera camera)
    {
        var transform = camera.Transform;
        var position = transform.Position;
        return new Camera3D(
            Point(position),
            Point(position + transform.Forward),
            Point(transform.Up),
            Math.Clamp(camera.FieldOfView, 1f, 179f),
            CameraProjection.Perspective);
    }
}
