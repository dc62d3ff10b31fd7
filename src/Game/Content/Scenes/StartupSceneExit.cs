using System.Collections;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>
/// Leaves the first scene for the menu once the start-up services have started. A faulty build configuration
/// has stopped the game by then, and the game stays where it is while the player is shown why and it quits.
/// </summary>
public class StartupSceneExit : Component
{
    protected override void Start() => StartRoutine(MoveOn());

    private static IEnumerator MoveOn()
    {
        yield return null;
        if (!Run.Current.QuitRequested && !StartupNotice.Stopping)
        {
            CustomLevelLoader.LoadLevel(GameScenes.Menu);
        }
    }
}
