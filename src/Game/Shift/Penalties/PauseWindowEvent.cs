using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// On a window: the game stops while it shows and runs again when it closes. While it shows it holds time
/// with the in-game menu, so resuming from the menu leaves time stopped beneath it.
/// </summary>
public class PauseWindowEvent : Component
{
    /// <summary>Cleared, the game stays stopped after the window closes.</summary>
    public bool ChangeTimeScaleOnDisable = true;

    protected override void OnEnable()
    {
        GameActivity.Set(GameActivity.State.Stopped);
        NGameMenu.HoldTime(this);
    }

    protected override void OnDisable()
    {
        NGameMenu.ReleaseTime(this);
        if (!ChangeTimeScaleOnDisable)
        {
            // Letting go may have set time running again; this window keeps the game stopped.
            Time.TimeScale = 0f;
            return;
        }

        GameActivity.Set(GameActivity.State.Active);

        // The menu, paused or loading, still owns time; so does anyone else holding it.
        if (!NGameMenu.LetsTimeRun || NGameMenu.TimeHeld)
        {
            Time.TimeScale = 0f;
        }
    }
}
