using Headway.Platform;

namespace Headway.Game.Foundation;

public partial class CustomLevelLoader
{
    /// <summary>Read by the in-game menu when it starts; cleared when a loader starts.</summary>
    public static bool NeedPause;

    /// <summary>Copied by the in-game menu when it starts; cleared when a loader starts.</summary>
    public static bool AppPause;

    /// <summary>Progress (0..1) of the running asynchronous load; 0 when a loader starts.</summary>
    public static float Progress;

    /// <summary>The target's name; "" when the target is given by build index.</summary>
    public static string SceneNameToLoad = "";

    /// <summary>The target's build index; −1 when the target is given by name.</summary>
    public static int SceneIndexToLoad = 1;

    static CustomLevelLoader() => Run.RegisterStaticReset(static () =>
    {
        Instance = null;
        NeedPause = false;
        AppPause = false;
        Progress = 0f;
        SceneNameToLoad = "";
        SceneIndexToLoad = 1;
        IsSameScene = false;
        firstTime = true;
    });

    public static void SetNeedAppPause() => NeedPause = AppPause = true;

    public static void UnsetNeedAppPause() => NeedPause = AppPause = false;

    public static void SetNeedPause() => NeedPause = true;

    public static void UnsetNeedPause() => NeedPause = false;
}
