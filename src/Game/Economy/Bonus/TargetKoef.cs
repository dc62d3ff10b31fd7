/*
 * Draws the real multiplier on enable, shows it and hands it to the roulette, which uses it in the
 * count-up and payout.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>The multiplier beside the target case, drawn as the roulette opens.</summary>
public class TargetKoef : Component
{
    public DailyRoulette? roulette;

    public Text? Description;

    public Color GreatKoef = new(1f, 0.78f, 0.2f);

    public Color NormKoef = new(0.55f, 0.85f, 1f);

    public Color BadKoef = new(0.8f, 0.8f, 0.82f);

    public int koef = 1;

    /// <summary>x1 for 0..60, x2 for 61..90, x3 above.</summary>
    public static int KoefFor(int draw) => draw <= 60 ? 1 : draw <= 90 ? 2 : 3;

    public void Draw(int draw)
    {
        koef = KoefFor(draw);
        if (Description != null)
        {
            Description.Content = "x" + koef;
            Description.Color = koef switch
            {
                1 => BadKoef,
                2 => NormKoef,
                _ => GreatKoef,
            };
        }

        // Done even when there is no label, so the payout does not depend on the display.
        if (roulette != null)
        {
            roulette.ResultKoef = koef;
        }
    }

    /// <summary>
    /// Of the draws 0 to 99, 61 give x1, 30 give x2 and 9 give x3.
    /// </summary>
    protected override void OnEnable() => Draw(RandomValue.Range(0, 100));
}
