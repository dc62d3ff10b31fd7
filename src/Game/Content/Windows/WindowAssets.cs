using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>Puts window builders where the window manager of a scene finds them by id.</summary>
public static class WindowAssets
{
    /// <summary>Registers a window template of a scene; it is built on its first load.</summary>
    public static void Register(ResourceLibrary resources, string sceneName, string id, Func<Window> build) =>
        resources.RegisterTemplate(LoadWindowResource.PathOf(sceneName, id), () => build().SceneObject);
}
