using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>A text that shows today's prize of one kind before the card is revealed.</summary>
public class ItemStartPrize : Component
{
    /// <summary>Silver comes first here, unlike the draw's order.</summary>
    public enum Type
    {
        Silver = 0,
        Gold = 1,
        Special = 2,
    }

    public Type typeCard;

    public Text? text;

    protected override void Awake()
    {
        text ??= GetComponent<Text>();
        var scores = DailyScoresManager.Instance;
        if (text == null || scores == null)
        {
            return;
        }

        var day = DailyBonusManager.curRewardNumber;
        var amount = typeCard switch
        {
            Type.Silver => scores.DailySilver[day],
            Type.Gold => scores.DailyGold[day],
            _ => scores.SpecialPrizeGold,
        };
        text.Content = amount.ToString(CultureInfo.InvariantCulture);
    }
}
