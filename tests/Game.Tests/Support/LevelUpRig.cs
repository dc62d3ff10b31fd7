using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Menus;

/// <summary>
/// The award at a cab change can bring a fresh profile its first level, whose window then stands over the
/// end windows until the player closes it.
/// </summary>
internal static class LevelUpRig
{
    public static void CloseIfOpen()
    {
        foreach (var view in PlatformObject.FindObjectsOfType<LvlUpView>())
        {
            view.Deactivate();
        }
    }
}
