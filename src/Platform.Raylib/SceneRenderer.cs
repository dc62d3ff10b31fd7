using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>
/// Draws the 3D scene once per enabled camera, lowest depth first: clear, the opaque meshes in view (nearest
/// first), see-through meshes from far to near, particles, the world texts, then debug lines. Everything passes through <see cref="WorldMirror"/>.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>How long a frame may spend on meshes queued ahead of their scene; the loading screen must keep moving.</summary>
    private const double QueuedUploadMsPerFrame = 8.0;

    private readonly List<Camera> cameras = [];

    private readonly List<(float Distance, MeshRenderer Renderer)> seeThrough = [];

    /// <summary>Opaque renderers near to far, so near surfaces (a cab around the eye) hide the pixels behind them early.</summary>
    private readonly List<(float Distance, MeshRenderer Renderer)> opaque = [];

    private static readonly Comparison<(float Distance, MeshRenderer Renderer)> NearFirst = static (a, b) => a.Distance.CompareTo(b.Distance);

    private readonly GpuMeshes meshes = new();

    private readonly FrustumCulling culling = new();

    private readonly ParticleDrawer particles = new();

    private readonly List<MeshRenderer> inView = [];

    private readonly GpuTextures textures;

    private readonly Dictionary<ShadingPath, LightingShader> shaders = [];

    private LightingShader shader;

    private readonly Texture2D whiteTexture;

    private Material material;

    public SceneRenderer(GpuTextures textures, ShadingPath shading)
    {
        this.textures = textures;
        material = LoadMaterialDefault();
        whiteTexture = MaterialMapAt(MaterialMapIndex.Albedo).Texture;
        shader = ShaderFor(shading);
        material.Shader = shader.Shader;
        MeshUploads.Listening = true;
    }

    /// <summary>Where light and fog are worked out; each path's shader is compiled the first time it is asked for.</summary>
    public ShadingPath Shading
    {
        get => shaders.First(s => s.Value == shader).Key;
        set
        {
            shader = ShaderFor(value);
            material.Shader = shader.Shader;
        }
    }

    public void Draw()
    {
        UploadQueued();
        RenderRegistry.GetCamerasByDepth(cameras);
        if (cameras.Count == 0)
        {
            ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        UploadNewMeshes();
        foreach (var camera in cameras)
        {
            if (camera.TakeTurnToDraw())
            {
                DrawCamera(camera);
            }
        }
    }

    public void Dispose()
    {
        MeshUploads.Listening = false;
        MeshUploads.Clear();
        meshes.Dispose();
        particles.Dispose();
        foreach (var compiled in shaders.Values)
        {
            compiled.Dispose();
        }

        shaders.Clear();
    }

    private LightingShader ShaderFor(ShadingPath path)
    {
        if (!shaders.TryGetValue(path, out var compiled))
        {
            compiled = new LightingShader(path);
            shaders.Add(path, compiled);
        }

        return compiled;
    }

    private void UploadQueued()
    {
        var started = Stopwatch.GetTimestamp();
        while (!MeshUploads.IsEmpty && Stopwatch.GetElapsedTime(started).TotalMilliseconds < QueuedUploadMsPerFrame
            && MeshUploads.TryTake(out var mesh))
        {
            meshes.TryGet(mesh, out _);
        }
    }

    // Meshes out of view are uploaded as well, so a stretch coming into view does not stall the frame it first shows in.
    private void UploadNewMeshes()
    {
        var renderers = RenderRegistry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].DrawnMesh is { } mesh)
            {
                meshes.TryGet(mesh, out _);
            }
        }
    }

    private void DrawCamera(Camera camera)
    {
        var (screenWidth, screenHeight) = (GetRenderWidth(), GetRenderHeight());
        var (x, y, width, height) = camera.ViewportPixels(screenWidth, screenHeight);
        if (width == 0 || height == 0)
        {
            return;
        }

        var partial = width != screenWidth || height != screenHeight;
        if (partial)
        {
            SetDrawArea(x, y, width, height);
        }

        try
        {
            DrawCameraView(camera, partial ? width / (float)height : null);
        }
        finally
        {
            if (partial)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableScissorTest();
                Rlgl.Viewport(0, 0, screenWidth, screenHeight);
            }
        }
    }

    /// <summary>Draws, and clears, only inside a rectangle of the framebuffer (pixels, y up).</summary>
    private static void SetDrawArea(int x, int y, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
    }

    private void DrawCameraView(Camera camera, float? aspect)
    {
        Clear(camera);
        var near = Math.Max(0.001f, camera.Near);
        var far = Math.Max(near * 2f, camera.Far);
        Rlgl.SetClipPlanes(near, far);
        BeginMode3D(WorldMirror.View(camera));
        try
        {
            if (aspect is { } viewAspect)
            {
                // Raylib shapes the projection for the whole window; a smaller view needs its own.
                SetProjection(camera.FieldOfView, viewAspect, near, far);
            }

            shader.Prepare(camera);
            culling.Collect(camera, aspect ?? (GetRenderWidth() / (float)Math.Max(1, GetRenderHeight())), RenderRegistry.Renderers, inView);
            DrawMeshes(camera.Transform.Position);
            particles.Draw(camera);
            WorldTextDrawer.Draw(camera.Transform.Position);
            DrawDebugLines();
        }
        finally
        {
            EndMode3D();
        }
    }

    private static void SetProjection(float fieldOfView, float aspect, float near, float far)
    {
        var top = near * Math.Tan(Math.Clamp(fieldOfView, 1f, 179f) * Math.PI / 360.0);
        var right = top * aspect;
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Frustum(-right, right, -top, top, near, far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    private static void Clear(Camera camera)
    {
        if (camera.ClearMode == CameraClearMode.SolidColor)
        {
            ClearBackground(RaylibColors.ToRaylib(camera.ClearColor));
            return;
        }

        var horizon = RaylibColors.ToRaylib(RenderSettings.HorizonColor);
        ClearBackground(horizon);

        // The sky fades into the horizon colour where the horizon crosses the view, and stays that colour below
        // it, so the fogged distance meets the sky without a seam.
        var height = GetScreenHeight();
        var halfFov = Math.Clamp(camera.FieldOfView, 1f, 179f) * MathF.PI / 360f;
        var elevation = MathF.Asin(Math.Clamp(camera.Transform.Forward.Y, -1f, 1f));
        var horizonNdc = -MathF.Tan(elevation) / MathF.Tan(halfFov);
        var horizonY = (int)Math.Clamp((1f - horizonNdc) * 0.5f * height, 0f, height);
        DrawRectangleGradientV(0, 0, GetScreenWidth(), horizonY, RaylibColors.ToRaylib(RenderSettings.SkyColor), horizon);
    }

    private void DrawMeshes(Vector3 eye)
    {
        seeThrough.Clear();
        opaque.Clear();
        foreach (var renderer in inView)
        {
            var distance = Vector3.DistanceSquared(eye, renderer.Transform.Position);
            if (renderer.Color.A < 0.999f || renderer.Texture is { SolidColor.A: < 0.999f })
            {
                seeThrough.Add((distance, renderer));
            }
            else
            {
                opaque.Add((distance, renderer));
            }
        }

        opaque.Sort(NearFirst);
        foreach (var (_, renderer) in opaque)
        {
            DrawRenderer(renderer);
        }

        // See-through surfaces blend with what is behind them, so the farthest go first.
        seeThrough.Sort((a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, renderer) in seeThrough)
        {
            DrawRenderer(renderer);
        }
    }

    private void DrawRenderer(MeshRenderer renderer)
    {
        if (renderer.DrawnMesh is not { } mesh || !meshes.TryGet(mesh, out var gpu))
        {
            return;
        }

        var texture = renderer.Texture is { } sprite ? textures.Get(sprite) ?? whiteTexture : whiteTexture;
        ref var albedo = ref MaterialMapAt(MaterialMapIndex.Albedo);
        albedo.Texture = texture;
        albedo.Color = RaylibColors.ToRaylib(renderer.DrawnColor);
        shader.SetEmissive(renderer.Emissive);
        DrawMesh(gpu, material, WorldMirror.Model(renderer.Transform));
    }

    private static void DrawDebugLines()
    {
        var lines = DebugLines.Visible;
        if (lines.Count == 0)
        {
            return;
        }

        foreach (var depthTest in (ReadOnlySpan<bool>)[true, false])
        {
            Rlgl.DrawRenderBatchActive();
            if (depthTest)
            {
                Rlgl.EnableDepthTest();
            }
            else
            {
                Rlgl.DisableDepthTest();
            }

            foreach (var line in lines)
            {
                if (line.DepthTest == depthTest)
                {
                    DrawLine3D(WorldMirror.Point(line.Start), WorldMirror.Point(line.End), RaylibColors.ToRaylib(line.Color));
                }
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
    }

    private unsafe ref MaterialMap MaterialMapAt(MaterialMapIndex index) => ref material.Maps[(int)index];
}
