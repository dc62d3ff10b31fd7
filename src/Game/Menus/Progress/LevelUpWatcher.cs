/*
 * Turns the general level event into a count of levels gained, by comparing the stored level with
 * the one last seen.
 */
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>Opens the level-up window when the stored level rises; experience alone opens nothing.</summary>
public class LevelUpWatcher : Component
{
    public LvlUpController? controller;

    private int seen;

    protected override void Awake() => seen = Stats.Level;

    protected override void OnEnable() => Stats.UpdateLevelHandler += Check;

    protected override void OnDisable() => Stats.UpdateLevelHandler -= Check;

    private void Check()
    {
        var level = Stats.Level;
        var gained = level - seen;
        // Updated even when nothing is gained, so one rise is reported once: from 4 to 6 passes 2,
        // and a repeated event at 6 gives 0.
        seen = level;
        if (gained > 0 && controller != null)
        {
            controller.LevelUpListener(gained);
        }
    }
}
