using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>The daily prize draw: silver, gold, or on the last two days of the week now and then the special gold prize.</summary>
public class DailyRandom : Component
{
    /// <summary>The drawn kind; note gold comes first here, unlike the picture order.</summary>
    public enum State
    {
        Gold = 0,
        SilverPrize = 1,
        SuperPrize = 2,
    }

    public static DailyRandom? Instance;

    /// <summary>[0] silver, [1] gold, [2] the special prize.</summary>
    public Sprite?[] ImagePrize = new Sprite?[3];

    public int RandomChoice;

    public int PrizeSilver;

    public int PrizeGold;

    public State StateReward;

    public string NamePrize = "";

    public string valuta = "";

    static DailyRandom() => Run.RegisterStaticReset(static () => Instance = null);

    public void SetRandomPrize() => SetRandomPrize(RandomValue.Range(0, 100));

    /// <summary>The draw for a number 0..99.</summary>
    public void SetRandomPrize(int draw)
    {
        var day = DailyBonusManager.curRewardNumber;
        var scores = DailyScoresManager.Instance;
        RandomChoice = draw;
        if ((day == 5 || day == 6) && RandomChoice > 80)
        {
            PrizeGold = scores?.SpecialPrizeGold ?? 0;
            StateReward = State.SuperPrize;
            RandomChoice = 2;
            NamePrize = Number(PrizeGold);
            valuta = Localizator.GetString("Gold");
        }
        else if (RandomChoice > 50)
        {
            PrizeGold = scores?.DailyGold[day] ?? 0;
            PrizeSilver = 0;
            StateReward = State.Gold;
            RandomChoice = 1;
            valuta = Localizator.GetString("Gold");
            NamePrize = Number(PrizeGold);
        }
        else
        {
            PrizeSilver = scores?.DailySilver[day] ?? 0;
            PrizeGold = 0;
            StateReward = State.SilverPrize;
            RandomChoice = 0;
            valuta = Localizator.GetString("Silver");
            NamePrize = Number(PrizeSilver);
        }
    }

    public Sprite? GetImagePrize() => ImagePrize[RandomChoice];

    public string GetTextPrize() => NamePrize;

    protected override void Awake()
    {
        Instance = this;
        PrizeSilver = 0;
        PrizeGold = 0;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
