using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>
/// The game's build list: the first scene at index 0, the menu at 1, then the loading scenes. Line scenes are
/// not in it: each comes from its bundle and is named after its line.
/// </summary>
public static class GameScenes
{
    public const string First = "start";
    public const string Menu = "menu";
    public const string Loading = CustomLevelLoader.LoadingSceneName;
    public const string SecondLoading = LoadSceneController.SceneName;
    public const string LoadingAsset = "loadingAsset";

    /// <summary>The second loader pair's default target, which reaches "menu".</summary>
    public const string MenuAlias = "Menu";

    /// <summary>Registers every scene of the build list and the resources the scenes load, once per run.</summary>
    public static void Register(Run run)
    {
        ArgumentNullException.ThrowIfNull(run);
        TrainTemplates.Register(run.Resources);
        GoodsCatalog.Register(run.Resources);
        LineSceneRegistry.Register(static line => LineSceneBuilder.Build(line), static line => LineSceneBuilder.Prepare(line));
        LocalLineAhead.PrepareWhenRead();
        var scenes = run.Scenes;
        scenes.Register(First, _ => FirstScene.Build());
        scenes.Register(Menu, _ => MenuScene.Build());
        scenes.Register(Loading, _ => LoadingScene.Build());
        scenes.Register(SecondLoading, _ => SecondLoadingScene.Build());
        scenes.Register(LoadingAsset, _ => LoadingAssetScene.Build());
        scenes.RegisterAlias(MenuAlias, Menu);
    }
}
