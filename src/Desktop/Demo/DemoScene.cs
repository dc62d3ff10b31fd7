/*
 * Registers the platform demo under its name and builds it from code when the scene manager calls
 * for it. Build places the camera, sun, track and signal, then a shuttle driven by ShuttleBox and
 * a Run object whose components gather the numbers, toggle the game, mark the path and switch
 * scenes. PathMarker and DemoOverlay look up the shuttle and the numbers by component type, so
 * they need no references from here.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Desktop.Demo;

/// <summary>
/// A small scene that shows the platform at work: ground, a shuttling box on two rails, a signal post,
/// a camera, the sun and the numbers of the run. The game's first scene replaces it.
/// </summary>
public static class DemoScene
{
    public const string Name = "PlatformDemo";

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().Fog = FogSettings.Linear(RenderSettings.HorizonColor, 20f, 90f);
        camera.Transform.Position = new Vector3(-3f, 4f, -9f);
        camera.Transform.LookAt(new Vector3(0.5f, 0.5f, 0f));

        var sun = new SceneObject("Sun");
        sun.AddComponent<Light>().Intensity = 0.9f;
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);

        Shape("Ground", MeshKind.Plane, new Color(0.36f, 0.45f, 0.32f), Vector3.Zero, new Vector3(30f, 1f, 30f));
        foreach (var side in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            // The centre lies at half the height of 0.12, so the rail rests on the ground at y =
            // 0; the sleepers do the same with 0.02 and 0.04.
            Shape("Rail", MeshKind.Box, new Color(0.55f, 0.55f, 0.58f), new Vector3(0f, 0.06f, side), new Vector3(11f, 0.12f, 0.08f));
        }

        // Whole steps are exact in float, so x does reach 5 and 11 sleepers are laid.
        for (var x = -5f; x <= 5f; x += 1f)
        {
            Shape("Sleeper", MeshKind.Box, new Color(0.35f, 0.27f, 0.2f), new Vector3(x, 0.02f, 0f), new Vector3(0.25f, 0.04f, 1.8f));
        }

        // ShuttleBox moves its object to pointA on Start, so to shift the path change its points,
        // not this position.
        var shuttle = Shape("Shuttle", MeshKind.Box, new Color(0.85f, 0.2f, 0.15f), new Vector3(-4f, 0.6f, 0f), new Vector3(2.4f, 1f, 1.3f));
        shuttle.AddComponent<ShuttleBox>();
        Shape("Signal post", MeshKind.Cylinder, new Color(0.2f, 0.2f, 0.22f), new Vector3(5.5f, 1.25f, 1.4f), new Vector3(0.15f, 1.25f, 0.15f));
        Shape("Signal lamp", MeshKind.Sphere, new Color(0.2f, 0.9f, 0.3f), new Vector3(5.5f, 2.6f, 1.4f), new Vector3(0.35f, 0.35f, 0.35f));

        var run = new SceneObject("Run");
        run.AddComponent<DemoStats>();
        run.AddComponent<RunStateToggle>();
        run.AddComponent<PathMarker>();
        run.AddComponent<SceneSwitchKey>().sceneName = WindowDemoScene.Name;
        DemoLocalisedPanel.Build();
    }

    /// <summary>
    /// WindowDemoScene builds its shapes with this too, so a change here shows in both scenes.
    /// </summary>
    internal static SceneObject Shape(string name, MeshKind kind, Color color, Vector3 position, Vector3 scale)
    {
        var shape = new SceneObject(name);
        var renderer = shape.AddComponent<MeshRenderer>();
        renderer.Kind = kind;
        renderer.Color = color;
        shape.Transform.Position = position;
        shape.Transform.LocalScale = scale;
        return shape;
    }
}
