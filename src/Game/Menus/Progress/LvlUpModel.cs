namespace Headway.Game.Menus;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>The prizes of every level: gold and silver growing level by level.</summary>
public class LvlUpModel
{
    public const int FilledLevels = 60;

    public List<LvlPrizes> lvlPrizes = [];
    public PrizeGold? baseGold;
    public PrizeSilver? baseSilver;

    /// <summary>The integer part of k^(n-1) × v.</summary>
    public static int BalanceFormul(int n, float v, float k) => (int)(MathF.Pow(k, n - 1) * v);

    /// <summary>Gold then silver for each of the 60 levels, in single precision as the table was made.</summary>
    public void FillSiverAndGold()
    {
        for (var e = 0; e < FilledLevels; e++)
        {
            var gold = (int)(2f * MathF.Pow(1.07f, e - 1));
            var silver = (int)(5f * MathF.Pow(1.1f, e - 1));
            if (e < lvlPrizes.Count)
            {
                var prizes = lvlPrizes[e].prizes;
                while (prizes.Count < 2)
                {
                    prizes.Add(new Prize());
                }

                prizes[0] = new Prize(baseGold, gold);
                prizes[1] = new Prize(baseSilver, silver);
            }
            else
            {
                lvlPrizes.Add(new LvlPrizes { prizes = [new Prize(baseGold, gold), new Prize(baseSilver, silver)] });
            }
        }

        Renumber();
    }

    /// <summary>Names every entry by its 1-based position.</summary>
    public void Renumber()
    {
        for (var i = 0; i < lvlPrizes.Count; i++)
        {
            lvlPrizes[i].name = StoredText.Of(i + 1);
        }
    }
}
