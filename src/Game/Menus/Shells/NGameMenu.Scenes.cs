using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

public partial class NGameMenu
{
    public const string MenuSceneName = "menu";

    /// <summary>Reopens the line stored as the player's choice.</summary>
    public const string LoadingAssetSceneName = "loadingAsset";

    private static readonly object BoxedTrue = true;

    private static readonly object BoxedFalse = false;

    /// <summary>The build index the next-level button loads; only a scene the build list has is taken.</summary>
    public int NextLevel
    {
        get => nextLevel;
        set => nextLevel = NextScene.CheckedIndex(value, nextLevel);
    }

    /// <summary>The scene the next-level button loads by name; empty means by build index.</summary>
    public string NextLevelName
    {
        get => nextLevelName;
        set => nextLevelName = NextScene.CheckedName(value, nextLevelName);
    }

    /// <summary>
    /// Starts this scene afresh. A line's scene comes from its bundle, which closes with the scene, and has no
    /// place in the build list: "loadingAsset" opens the stored line again, or, in a run without the menu's
    /// scenes, the scene is built again from its line.
    /// </summary>
    private void Restart()
    {
        var scene = OwnScene;
        var scenes = Run.Current.Scenes;
        if (scene.BuildIndex >= 0)
        {
            CustomLevelLoader.LoadLevel(scene.Name);
        }
        else if (scenes.IsInBuildList(LoadingAssetSceneName))
        {
            CustomLevelLoader.LoadLevel(LoadingAssetSceneName);
        }
        else if (RebuildScene != null)
        {
            RebuildScene();
        }
        else
        {
            Log.Error("Restart: the scene " + scene.Name + " cannot be loaded again");
        }
    }

    private Scene OwnScene => SceneObject.Scene ?? Run.Current.Scenes.ActiveScene;

    private static void ResetStatics()
    {
        Instance = null;
        holders.Clear();
    }
}
