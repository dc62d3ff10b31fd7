/*
 * Decides what a roulette spin will pay before the reels move. On enable, one random number picks
 * the currency and a second picks the amount; Draw writes both to the roulette and dresses the
 * case to match. Set passes the amounts on again shortly afterwards.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>The case that holds the real prize, drawn as the roulette opens.</summary>
public class TargetPrize : Component
{
    public DailyRoulette? roulette;

    public Text? Description;

    public Image? OpenCase;

    public Image? ClosedCase;

    public int ResultGold;

    public int ResultSilver;

    public DataCase? GoldCase;

    public DataCase? SilverCase;

    /// <summary>Silver for a draw of 0..70, gold above.</summary>
    public static bool IsSilver(int draw) => draw <= 70;

    /// <summary>
    /// Arms are tried from the top, so each limit covers only what the ones above left: a draw of
    /// 10 fails the first and gives 18. Amounts do not follow the draw's size, as 31 to 60 gives 5
    /// but 61 to 82 gives 8.
    /// </summary>
    public static int GoldAmount(int draw) => draw switch
    {
        <= 5 => 20,
        <= 15 => 18,
        <= 30 => 15,
        <= 60 => 5,
        <= 82 => 8,
        _ => 4,
    };

    /// <summary>
    /// The single draw 0 must stay ahead of the first range, which would otherwise include it; 250
    /// therefore comes from 1 to 5 only.
    /// </summary>
    public static int SilverAmount(int draw) => draw switch
    {
        0 => 25,
        <= 5 => 250,
        <= 15 => 100,
        <= 30 => 80,
        <= 60 => 120,
        <= 82 => 60,
        _ => 50,
    };

    /// <summary>The target for a kind draw and an amount draw, each 0..99.</summary>
    public void Draw(int kindDraw, int amountDraw)
    {
        var silver = IsSilver(kindDraw);
        if (roulette != null)
        {
            roulette.TargetValute = silver ? "Silver" : "Gold";
        }

        if (silver)
        {
            SetSilver(SilverAmount(amountDraw));
        }
        else
        {
            SetGold(GoldAmount(amountDraw));
        }

        var look = silver ? SilverCase : GoldCase;
        if (look != null)
        {
            if (OpenCase != null)
            {
                OpenCase.Sprite = look.OpenCase;
                // Takes the tint from the look but keeps the image's current alpha, so recolouring
                // does not show or hide the case.
                OpenCase.Color = look.ColorCase.WithAlpha(OpenCase.Color.A);
            }

            if (ClosedCase != null)
            {
                ClosedCase.Sprite = look.ClosedCase;
                ClosedCase.Color = look.ColorCase.WithAlpha(ClosedCase.Color.A);
            }
        }
    }

    /// <summary>Hands both amounts to the roulette.</summary>
    public void Set()
    {
        if (roulette != null)
        {
            roulette.ResultSilver = ResultSilver;
            roulette.ResultGold = ResultGold;
        }
    }

    protected override void OnEnable()
    {
        Draw(RandomValue.Range(0, 100), RandomValue.Range(0, 100));
        // The delayed call also writes the 0 of the currency that was not drawn, which SetGold and
        // SetSilver leave untouched in the roulette.
        Invoke(nameof(Set), 0.2f);
    }

    private void SetGold(int amount)
    {
        // Clearing the other currency keeps at most one of the two amounts non-zero.
        ResultSilver = 0;
        ResultGold = amount;
        Describe(amount, "golx");
        if (roulette != null)
        {
            roulette.ResultGold = amount;
        }
    }

    private void SetSilver(int amount)
    {
        ResultGold = 0;
        ResultSilver = amount;
        Describe(amount, "silxw");
        if (roulette != null)
        {
            roulette.ResultSilver = amount;
        }
    }

    private void Describe(int amount, string currencyKey)
    {
        if (Description != null)
        {
            Description.Content = "<b>" + amount.ToString(CultureInfo.InvariantCulture) + "</b> " + Localizator.GetString(currencyKey);
        }
    }
}
