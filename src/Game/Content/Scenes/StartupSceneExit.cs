using System.Collections;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>
/// Leaves the first scene for the menu once the start-up services have started. A faulty build configuration
/// has asked to quit by then, and the game stays where it is while it quits.
/// </summary>
public class StartupSceneExit : Component
{
    protected override void Start() => StartRoutine(MoveOn());

    private static IEnumerator MoveOn()
    {
        yield return null;
        if (!Run.Current.QuitRequested)
        {
            CustomLevelLoader.LoadLevel(GameScenes.Menu);
        }
    }
}
