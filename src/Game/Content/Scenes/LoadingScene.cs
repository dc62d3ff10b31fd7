using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>
/// "loading": the loader with its bar, label, spinner and a fact about the metro. The loader works out its target when it starts; the
/// run that loads the target is started by this scene, just after.
/// </summary>
public static class LoadingScene
{
    public static void Build()
    {
        var loader = new SceneObject(nameof(CustomLevelLoader)).AddComponent<CustomLevelLoader>();
        loader.SceneObject.AddComponent<LoadingRunStarter>().loader = loader;

        var canvas = SceneLook.Screen();
        SceneLook.Label(canvas.Transform, "Label", Localizator.GetString("loading_text"), 44, 60f).SceneObject.AddComponent<NULoadingLabel>();
        SceneLook.Bar(canvas.Transform, "Bar", -10f).SceneObject.AddComponent<LoadFillView>();
        SceneLook.Spinner(canvas.Transform, -90f);
        var fact = SceneLook.Label(canvas.Transform, "Fact", "", 26, -190f);
        fact.SceneObject.SetActive(false);
        fact.SceneObject.AddComponent<KarvelinFactsUI>().Fact = fact;
        fact.SceneObject.SetActive(true);
    }
}
