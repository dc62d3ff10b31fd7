/*
 * Writes the gold bonus into two captions at start, swaps the level container for the reward
 * window in OpenWindow, and adds GoldProfit to Stats.Gold in ProfitReward. Opening the window pays
 * nothing by itself.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>
/// The statistics window's rewarded gold bonus. Nothing on the desktop confirms an advert, and
/// <see cref="ProfitReward"/> pays on every call, so no desktop screen carries it.
/// </summary>
public class RewardedStat : Component
{
    public static RewardedStat? Instance;

    public int GoldProfit;

    public SceneObject? LevelContainer;

    public SceneObject? Canvas;

    public SceneObject? WindowReward;

    public SceneObject? WindowStat;

    public Text? Description;

    public Text? DescBtn;

    static RewardedStat() => Run.RegisterStaticReset(static () => Instance = null);

    protected override void Start()
    {
        // The localized text serves as a format string whose {0} takes GoldProfit. It is built
        // once, so a later change to GoldProfit does not reach the captions.
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Localizator.GetString("more_gold1"), GoldProfit);
        if (Description != null)
        {
            Description.Content = text;
        }

        if (DescBtn != null)
        {
            DescBtn.Content = text;
        }
    }

    public void OpenWindow()
    {
        LevelContainer?.SetActive(false);
        Canvas?.SetActive(true);
        WindowReward?.SetActive(true);
        // Found by name, so nameof keeps the string right after a rename; the delay is 0 and the
        // interval one second.
        InvokeRepeating(nameof(CheckConnect), 0f, 1f);
        AnalyticsGame.Reward_video_Open();
    }

    public void ProfitReward()
    {
        Stats.Gold += GoldProfit;
        AnalyticsGame.Reward_video_Success();
    }

    public void CheckConnect()
    {
    }

    public void GetReward()
    {
    }

    public void FinishReward(int Reward)
    {
    }

    public void Close()
    {
    }
}
