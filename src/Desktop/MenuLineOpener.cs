using Headway.Game.Foundation;
using Headway.Game.Content;
using Headway.Platform;

namespace Headway.Desktop;

/// <summary>
/// For trying a line from the command line the way the player reaches it: once the menu first shows, the line is
/// chosen and opened through "loadingAsset", so a line other than game0 comes from the content server.
/// </summary>
internal static class MenuLineOpener
{
    public static void OpenAfterMenu(Run run, string line)
    {
        void OnLoaded(Scene scene)
        {
            if (scene.Name != GameScenes.Menu)
            {
                return;
            }

            run.Scenes.SceneLoaded -= OnLoaded;
            Stats.LevelAsset = line;
            CustomLevelLoader.LoadLevel(GameScenes.LoadingAsset);
        }

        run.Scenes.SceneLoaded += OnLoaded;
    }
}
