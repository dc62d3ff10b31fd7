using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>Gathers the prizes of the levels just passed and opens the level-up window with them.</summary>
public class LvlUpController : Component
{
    public LvlUpModel? model;
    public LvlUpView? view;
    public List<Prize> prizes = [];

    /// <summary>Opens the window for the levels from <paramref name="from"/> to <paramref name="to"/>, with their prizes merged per prize.</summary>
    public void LvlUp(int from, int to)
    {
        // A fresh list each time: one kept across level-ups would pay the earlier prizes again, and the
        // window may still be paying from the last one.
        prizes = [];
        var entries = model?.lvlPrizes ?? [];
        for (var level = from; level < to; level++)
        {
            if (level < 0 || level >= entries.Count)
            {
                Log.Warning($"Level-up prizes: no entry for level {level}");
                continue;
            }

            foreach (var p in entries[level].prizes)
            {
                var same = prizes.Find(kept => ReferenceEquals(kept.prize, p.prize));
                if (same != null)
                {
                    same.count += p.count;
                }
                else
                {
                    prizes.Add(new Prize(p.prize, p.count));
                }
            }
        }

        view?.Activate(from, to, prizes);
    }

    /// <summary>The levels just gained, boxed as the event hub passes them.</summary>
    public void LevelUpListener(object gained)
    {
        var levels = gained is int n ? n : 0;
        var now = Stats.Level;
        var old = now - levels;
        Log.Info("oldLevel = " + StoredText.Of(old));
        Log.Info("nowLevel = " + StoredText.Of(now));
        LvlUp(old + 1, now + 1);
    }
}
