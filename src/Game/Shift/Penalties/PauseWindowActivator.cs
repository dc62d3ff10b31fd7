using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>Opens its window when the application loses focus while the game runs.</summary>
public class PauseWindowActivator : Component
{
    /// <summary>The window to open.</summary>
    public string id = "";

    /// <summary>True when focus was lost: opens the window; focus coming back opens nothing.</summary>
    public void OpenWindow(bool state)
    {
        if (state)
        {
            WindowAgregator.SetWindowHandler(id);
        }
    }

    protected override void Awake() => ApplicationFocusMonitor.OnFocusLost += OpenWindow;

    protected override void OnDestroy() => ApplicationFocusMonitor.OnFocusLost -= OpenWindow;
}
