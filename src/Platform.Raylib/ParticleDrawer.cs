using System.Numerics;
using Raylib_cs;

namespace Headway.Platform.Raylib;

/// <summary>
/// Draws every live particle as a square facing the camera, one batch per emitter, after the scene's meshes:
/// they blend over what is behind them and write no depth, so they never hide one another.
/// </summary>
internal static class ParticleDrawer
{
    public static void Draw(Camera camera)
    {
        var emitters = ParticleRegistry.Emitters;
        if (emitters.Count == 0)
        {
            return;
        }

        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < emitters.Count; i++)
        {
            DrawEmitter(emitters[i], right, up);
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private static void DrawEmitter(ParticleEmitter emitter, Vector3 right, Vector3 up)
    {
        var particles = emitter.Particles;
        if (particles.Length == 0)
        {
            return;
        }

        Rlgl.CheckRenderBatchLimit(particles.Length * 4);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var particle in particles)
        {
            var half = emitter.SizeAt(particle) / 2f;
            var color = RaylibColors.ToRaylib(emitter.ColorAt(particle));
            var across = right * half;
            var along = up * half;
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Corner(particle.Position - across - along);
            Corner(particle.Position + across - along);
            Corner(particle.Position + across + along);
            Corner(particle.Position - across + along);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }

    private static void Corner(Vector3 world)
    {
        var mirrored = WorldMirror.Point(world);
        Rlgl.Vertex3f(mirrored.X, mirrored.Y, mirrored.Z);
    }
}
