using System.Numerics;
using Headway.Game.Content;
using Headway.Platform;

namespace Headway.Desktop.Demo;

/// <summary>
/// The interface demo: the game's windows over a small 3D scene. W opens it from the platform demo, Escape goes
/// back; P stops the game, which halts the pulsing button while windows still fade.
/// </summary>
public static class WindowDemoScene
{
    public const string Name = DemoWindows.SceneName;

    public static void Register(Run run)
    {
        DemoWindows.Register(run.Resources);
        run.Scenes.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().Fog = FogSettings.Linear(RenderSettings.HorizonColor, 20f, 90f);
        camera.Transform.Position = new Vector3(2f, 3.5f, -9f);
        camera.Transform.LookAt(new Vector3(2f, 0.5f, 0f));

        var sun = new SceneObject("Sun");
        sun.AddComponent<Light>().Intensity = 0.9f;
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);

        DemoScene.Shape("Ground", MeshKind.Plane, new Color(0.3f, 0.34f, 0.4f), Vector3.Zero, new Vector3(30f, 1f, 30f));
        DemoScene.Shape("Platform", MeshKind.Box, new Color(0.6f, 0.6f, 0.62f), new Vector3(0f, 0.4f, 2.2f), new Vector3(14f, 0.8f, 2f));
        var train = DemoScene.Shape("Train", MeshKind.Box, new Color(0.15f, 0.45f, 0.8f), new Vector3(-4f, 0.8f, 0f), new Vector3(3.2f, 1.4f, 1.4f));
        train.AddComponent<ShuttleBox>();

        DemoWindows.BuildInterface();
        var keys = new SceneObject("Keys");
        keys.AddComponent<RunStateToggle>();
        var back = keys.AddComponent<SceneSwitchKey>();
        back.key = Key.Escape;
        back.sceneName = DemoScene.Name;
    }
}
