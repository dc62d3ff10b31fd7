using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>
/// Starts the loading scene's run. It starts after the loader it sits beside, so the loader has worked out its
/// target by then.
/// </summary>
public class LoadingRunStarter : Component
{
    public CustomLevelLoader? loader;

    protected override void Start()
    {
        if (loader != null)
        {
            loader.StartRoutine(loader.DoRoutine());
        }
    }
}
