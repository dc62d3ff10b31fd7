using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>A price panel that toggles between its gold and its silver prices.</summary>
public class AnimatePrices : Component
{
    public enum StatePrice
    {
        Gold = 0,
        Silver = 1,
    }

    public List<Image> Coin = [];

    public List<Text> PricesGold = [];

    public List<Text> PricesSilver = [];

    public Sprite? GoldSprite;

    public Sprite? SilverSprite;

    public StatePrice priceShow;

    public void ChangeNumbers()
    {
        var showGold = priceShow != StatePrice.Silver;
        priceShow = showGold ? StatePrice.Silver : StatePrice.Gold;
        foreach (var coin in Coin)
        {
            coin.Sprite = showGold ? GoldSprite : SilverSprite;
        }

        foreach (var price in PricesSilver)
        {
            price.Enabled = !showGold;
        }

        foreach (var price in PricesGold)
        {
            price.Enabled = showGold;
        }
    }

    /// <summary>The repeating call the panel schedules; the prices stay as they are.</summary>
    public void ChangePrice()
    {
    }

    protected override void Awake()
    {
        priceShow = StatePrice.Gold;
        InvokeRepeating(nameof(ChangePrice), 5f, 5f);
    }
}
