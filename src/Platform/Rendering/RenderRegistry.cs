namespace Headway.Platform;

/// <summary>
/// The cameras, lights, mesh renderers and world texts that are enabled on active objects right now: what the backend
/// draws each frame. Components join on enable and leave on disable, so nothing walks the scene to draw it.
/// </summary>
public static class RenderRegistry
{
    private static readonly List<Camera> EnabledCameras = [];

    private static readonly List<Light> EnabledLights = [];

    private static readonly List<MeshRenderer> EnabledRenderers = [];

    private static readonly List<WorldText> EnabledTexts = [];

    static RenderRegistry()
    {
        Run.RegisterStaticReset(Reset);
    }

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> Cameras => EnabledCameras;

    /// <summary>Enabled lights in the order they were enabled.</summary>
    public static IReadOnlyList<Light> Lights => EnabledLights;

    /// <summary>Enabled mesh renderers, in no particular order.</summary>
    public static IReadOnlyList<MeshRenderer> Renderers => EnabledRenderers;

    /// <summary>Enabled world texts, in no particular order.</summary>
    public static IReadOnlyList<WorldText> Texts => EnabledTexts;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera, else null.</summary>
    public static Camera? MainCamera
    {
        get
        {
            foreach (var camera in EnabledCameras)
            {
                if (camera.CompareTag(Camera.MainCameraTag))
                {
                    return camera;
                }
            }

            return EnabledCameras.Count > 0 ? EnabledCameras[0] : null;
        }
    }

    /// <summary>Fills <paramref name="result"/> with the enabled cameras, lowest depth first; ties keep enable order.</summary>
    public static void GetCamerasByDepth(List<Camera> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        result.Clear();
        foreach (var camera in EnabledCameras)
        {
            var at = result.Count;
            while (at > 0 && result[at - 1].Depth > camera.Depth)
            {
                at--;
            }

            result.Insert(at, camera);
        }
    }

    internal static void Add(Camera camera) => EnabledCameras.Add(camera);

    internal static void Remove(Camera camera) => EnabledCameras.Remove(camera);

    internal static void Add(Light light) => EnabledLights.Add(light);

    internal static void Remove(Light light) => EnabledLights.Remove(light);

    // Scenery runs to thousands of renderers and a scene change disables them all: swap-remove keeps that linear.
    internal static void Add(MeshRenderer renderer)
    {
        renderer.registryIndex = EnabledRenderers.Count;
        EnabledRenderers.Add(renderer);
    }

    internal static void Remove(MeshRenderer renderer)
    {
        var index = renderer.registryIndex;
        if (index < 0 || index >= EnabledRenderers.Count || !ReferenceEquals(EnabledRenderers[index], renderer))
        {
            return;
        }

        var last = EnabledRenderers[^1];
        EnabledRenderers[index] = last;
        last.registryIndex = index;
        EnabledRenderers.RemoveAt(EnabledRenderers.Count - 1);
        renderer.registryIndex = -1;
    }

    internal static void Add(WorldText text)
    {
        text.registryIndex = EnabledTexts.Count;
        EnabledTexts.Add(text);
    }

    internal static void Remove(WorldText text)
    {
        var index = text.registryIndex;
        if (index < 0 || index >= EnabledTexts.Count || !ReferenceEquals(EnabledTexts[index], text))
        {
            return;
        }

        var last = EnabledTexts[^1];
        EnabledTexts[index] = last;
        last.registryIndex = index;
        EnabledTexts.RemoveAt(EnabledTexts.Count - 1);
        text.registryIndex = -1;
    }

    private static void Reset()
    {
        foreach (var text in EnabledTexts)
        {
            text.registryIndex = -1;
        }

        EnabledTexts.Clear();
        EnabledCameras.Clear();
        EnabledLights.Clear();
        foreach (var renderer in EnabledRenderers)
        {
            renderer.registryIndex = -1;
        }

        EnabledRenderers.Clear();
    }
}
