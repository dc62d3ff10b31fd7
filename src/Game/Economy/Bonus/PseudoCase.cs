using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>A decoy case on the reel with a random label; it closes as the spin starts.</summary>
public class PseudoCase : Component
{
    public Text? Reward;

    public DataCase? GoldCase;

    public DataCase? SilverCase;

    public Image? OpenCurCase;

    public Image? ClosedCurCase;

    public Tweener? TweenOpenCase;

    public void SetCaseClose() => TweenOpenCase?.PlayReverse();

    /// <summary>The label for a kind draw of 0..99 and a tens digit of 1 or 2.</summary>
    public void Draw(int kindDraw, int tens)
    {
        var gold = kindDraw > 50;
        if (Reward != null)
        {
            Reward.Content = "<b>" + tens + "0</b> " + Localizator.GetString(gold ? "golx" : "silxw");
        }

        var look = gold ? GoldCase : SilverCase;
        if (look != null)
        {
            if (OpenCurCase != null)
            {
                OpenCurCase.Sprite = look.OpenCase;
                OpenCurCase.Color = look.ColorCase.WithAlpha(OpenCurCase.Color.A);
            }

            if (ClosedCurCase != null)
            {
                ClosedCurCase.Sprite = look.ClosedCase;
                ClosedCurCase.Color = look.ColorCase.WithAlpha(ClosedCurCase.Color.A);
            }
        }
    }

    protected override void OnEnable()
    {
        Draw(RandomValue.Range(0, 100), RandomValue.Range(1, 3));
        DailyRoulette.StartRouletteHandler += SetCaseClose;
    }

    // The handler starts with a do-nothing action, so removing ours never leaves it empty.
    protected override void OnDisable() => DailyRoulette.StartRouletteHandler = (DailyRoulette.StartRouletteHandler - SetCaseClose)!;
}
