using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>
/// Draws every live particle as a soft round spot facing the camera, one batch per emitter, after the scene's
/// meshes: they blend over what is behind them and write no depth, so they never hide one another.
/// </summary>
internal sealed class ParticleDrawer : IDisposable
{
    private const int SpotPixels = 32;

    /// <summary>Puffs nearer the eye than this share of their half size (squared) are left out.</summary>
    private const float NearShare = 4f;

    private Texture2D spot;

    private bool loaded;

    public void Draw(Camera camera)
    {
        var emitters = ParticleRegistry.Emitters;
        if (emitters.Count == 0)
        {
            return;
        }

        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        var eye = camera.Transform.Position;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        var texture = Spot().Id;
        for (var i = 0; i < emitters.Count; i++)
        {
            DrawEmitter(emitters[i], texture, eye, right, up);
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        if (loaded)
        {
            UnloadTexture(spot);
            loaded = false;
        }
    }

    private static void DrawEmitter(ParticleEmitter emitter, uint texture, Vector3 eye, Vector3 right, Vector3 up)
    {
        var particles = emitter.Particles;
        if (particles.Length == 0)
        {
            return;
        }

        Rlgl.CheckRenderBatchLimit(particles.Length * 4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var particle in particles)
        {
            var half = emitter.SizeAt(particle) / 2f;

            // A puff the eye is inside would only tint the whole view, at the cost of filling all of it.
            if (Vector3.DistanceSquared(particle.Position, eye) < half * half * NearShare)
            {
                continue;
            }

            var color = RaylibColors.ToRaylib(emitter.ColorAt(particle));
            var across = right * half;
            var along = up * half;
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Corner(particle.Position - across - along, 0f, 1f);
            Corner(particle.Position + across - along, 1f, 1f);
            Corner(particle.Position + across + along, 1f, 0f);
            Corner(particle.Position - across + along, 0f, 0f);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }

    private static void Corner(Vector3 world, float u, float v)
    {
        var mirrored = WorldMirror.Point(world);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(mirrored.X, mirrored.Y, mirrored.Z);
    }

    // White in the middle fading to clear at the rim, so a particle reads as a puff, not a tile.
    private Texture2D Spot()
    {
        if (!loaded)
        {
            var image = GenImageGradientRadial(SpotPixels, SpotPixels, 0f, Raylib_cs.Color.White, new Raylib_cs.Color(255, 255, 255, 0));
            spot = LoadTextureFromImage(image);
            UnloadImage(image);
            SetTextureFilter(spot, TextureFilter.Bilinear);
            loaded = true;
        }

        return spot;
    }
}
