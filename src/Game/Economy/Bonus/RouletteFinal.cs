/*
 * Fills the prize window from the roulette's result fields each time it is enabled. It only
 * displays the win; DailyRoulette.SetResultCoins does the crediting.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>The roulette's prize window: the won case, coin and amount.</summary>
public class RouletteFinal : Component
{
    public Image? Case;

    public Image? Coin;

    public Sprite? GoldCase;

    public Sprite? SilverCase;

    public Sprite? GoldCoin;

    public Sprite? SilverCoin;

    public Text? Description;

    public DailyRoulette? roulette;

    /// <summary>
    /// A roulette assigned beforehand is kept; the scene is searched only when there is none.
    /// </summary>
    protected override void Awake() => roulette ??= FindObjectOfType<DailyRoulette>();

    protected override void OnEnable()
    {
        if (roulette == null)
        {
            return;
        }

        var gold = roulette.IsGold;
        if (Case != null)
        {
            Case.Sprite = gold ? GoldCase : SilverCase;
        }

        if (Coin != null)
        {
            Coin.Sprite = gold ? GoldCoin : SilverCoin;
        }

        if (Description != null)
        {
            // This must stay the same product that SetResultCoins credits, or the window would
            // show a different sum from the one paid: 8 gold at x3 reads 24.
            var amount = gold ? roulette.ResultKoef * roulette.ResultGold : roulette.ResultSilver * roulette.ResultKoef;
            Description.Content = "<b>" + amount.ToString(CultureInfo.InvariantCulture) + "</b>";
            if (roulette.ResultCard != null)
            {
                Description.Color = roulette.ResultCard.Color;
            }
        }
    }
}
