using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>
/// The in-game menu owns the time scale during a shift. Others that stop time while they show (a start card,
/// a tutorial hint) hold it through here, and a writer that would let time run asks <see cref="LetsTimeRun"/>.
/// </summary>
public partial class NGameMenu
{
    private static readonly HashSet<object> holders = new(ReferenceEqualityComparer.Instance);

    /// <summary>Someone holds time at 0: the return to normal play leaves it there.</summary>
    public static bool TimeHeld => holders.Count > 0;

    /// <summary>False while the menu is paused or loading: nothing else may set time running then.</summary>
    public static bool LetsTimeRun => Instance == null || Instance.st is not (NGameMenuState.Pause or NGameMenuState.Loading);

    /// <summary>Stops time until <paramref name="holder"/> lets go.</summary>
    public static void HoldTime(object holder)
    {
        holders.Add(holder);
        Time.TimeScale = 0f;
    }

    /// <summary>Lets go of time; it runs again only when no one else holds it and the menu is in normal play.</summary>
    public static void ReleaseTime(object holder)
    {
        if (!holders.Remove(holder) || TimeHeld)
        {
            return;
        }

        if (Instance == null || Instance.st == NGameMenuState.Normal)
        {
            Time.TimeScale = 1f;
        }
        else if (Instance.st == NGameMenuState.Pause && Instance.cachedTimeScale == 0f)
        {
            // Paused over the hold, the menu saved its 0; play goes on at full speed once it resumes.
            Instance.cachedTimeScale = 1f;
        }
    }
}
