using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>"Loading", the second loader's scene: its controller with a bar and a percentage that follow it.</summary>
public static class SecondLoadingScene
{
    public static void Build()
    {
        new SceneObject(nameof(LoadSceneController)).AddComponent<LoadSceneController>();

        var canvas = SceneLook.Screen();
        SceneLook.Label(canvas.Transform, "Percent", "", 40, 60f).SceneObject.AddComponent<TextViewLoad>();
        SceneLook.Bar(canvas.Transform, "Bar", -10f).SceneObject.AddComponent<ViewLoad>();
    }
}
