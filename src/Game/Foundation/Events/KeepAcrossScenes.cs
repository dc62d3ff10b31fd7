using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The first copy of a service made in any scene is the one kept across scene loads; a copy a later scene
/// brings destroys itself. Each service keeps its own static instance and sets it when this says so.
/// </summary>
public static class KeepAcrossScenes
{
    /// <summary>True when <paramref name="self"/> is the kept copy; a second copy is destroyed and gets false.</summary>
    public static bool Claim(Component self, Component? current)
    {
        if (current != null && current != self)
        {
            PlatformObject.Destroy(self.SceneObject);
            return false;
        }

        PlatformObject.DontDestroyOnLoad(self.SceneObject);
        return true;
    }
}
