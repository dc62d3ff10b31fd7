using Headway.Platform;

namespace Headway.Game.Goals;

/// <summary>Shows and hides the steps' authored objects, any of which may be missing.</summary>
internal static class TutorialObjects
{
    public static void Show(SceneObject? obj, bool on)
    {
        if (obj != null)
        {
            obj.SetActive(on);
        }
    }

    public static void Show(IEnumerable<SceneObject?>? objects, bool on)
    {
        foreach (var obj in objects ?? [])
        {
            Show(obj, on);
        }
    }
}
