using Headway.Game.Foundation;
using Headway.Game.Content;
using Headway.Game.Line;
using Headway.Platform;

namespace Headway.Desktop;

/// <summary>
/// For trying a line from the command line the way the player reaches it: once the menu first shows, the line is
/// chosen and opened through "loadingAsset", so a line other than game0 comes from the content server.
/// </summary>
internal static class MenuLineOpener
{
    /// <summary>Opens <paramref name="line"/> once the menu shows; with a <paramref name="refusal"/>, the loading screen shows that instead.</summary>
    public static void OpenAfterMenu(Run run, string line, string? refusal = null)
    {
        void OnLoaded(Scene scene)
        {
            if (scene.Name != GameScenes.Menu)
            {
                return;
            }

            run.Scenes.SceneLoaded -= OnLoaded;
            Stats.LevelAsset = line;
            LoaderBundle.PendingRefusal = refusal;
            CustomLevelLoader.LoadLevel(GameScenes.LoadingAsset);
        }

        run.Scenes.SceneLoaded += OnLoaded;
    }
}
