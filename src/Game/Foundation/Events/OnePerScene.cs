using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// A scene's one copy of a component: the first to wake is the one; a later copy removes itself and leaves
/// its object alone. Each component keeps its own static instance and sets it when this says so.
/// </summary>
public static class OnePerScene
{
    /// <summary>True when <paramref name="self"/> is the scene's copy; a second copy is destroyed and gets false.</summary>
    public static bool Claim(Component self, Component? current)
    {
        if (current != null && current != self)
        {
            PlatformObject.Destroy(self);
            return false;
        }

        return true;
    }
}
