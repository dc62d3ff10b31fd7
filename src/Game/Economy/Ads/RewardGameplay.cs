/*
 * Plays out a coin reward for its widget. With InAuthoringTool set, GetReward goes straight to
 * FinishReward, which reports the success, runs the Success callback, starts the coin text
 * counting down and hides the widget. Otherwise it stops after the click sound and the analytics
 * calls, so no callback runs. The anchor flag decides how the widget hides and whether finishing
 * also resumes the game.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>
/// A rewarded-advert coin widget. The desktop has no advert service, so nothing confirms a reward: only the
/// authoring tool finishes one at once.
/// </summary>
public class RewardGameplay : Component
{
    /// <summary>Set while the game runs inside the authoring tool, where a reward is finished at once.</summary>
    public static bool InAuthoringTool;

    public Text? coins;

    public Action? Success;

    public int nowCoins;

    public bool anchor;

    static RewardGameplay() => Run.RegisterStaticReset(static () => InAuthoringTool = false);

    protected override void Awake() => HideReward();

    public void GetReward()
    {
        SoundPlayer.Instance?.PlayClick();
        if (!InAuthoringTool)
        {
            AnalyticsGame.Reward_video_Show();
            AnalyticsGame.Reward_video_Show();
            return;
        }

        FinishReward(nowCoins);
        AnalyticsGame.Reward_video_Show();
    }

    public void FinishReward(int Reward)
    {
        AnalyticsGame.Reward_video_Success();
        Success?.Invoke();
        StartRoutine(Lerp(nowCoins));
        HideReward();
        if (!anchor)
        {
            GameActivity.Set(GameActivity.State.Active);
            Time.TimeScale = 1f;
        }
    }

    public void HideReward()
    {
        if (anchor)
        {
            // An anchored widget collapses to zero width and keeps its height, while its object
            // stays active.
            if (GetComponent<RectTransform>() is { } rect)
            {
                rect.SizeDelta = new Vector2(0f, rect.SizeDelta.Y);
            }
        }
        else
        {
            SceneObject.SetActive(false);
        }

        if (GetComponent<Button>() is { } button)
        {
            button.Interactable = false;
        }
    }

    public void ShowWindow(int coins)
    {
    }

    public IEnumerator Lerp(int coins)
    {
        SoundPlayer.Instance?.Play("cashier", 0.8f);
        // Real time keeps the count independent of Time.TimeScale.
        var start = Time.RealTimeSinceStartup;
        const float Seconds = 2f;
        var elapsed = 0f;
        while (elapsed < Seconds)
        {
            // Falls linearly from coins to 0: with coins at 100, half a second in gives 100 - 100
            // * 0.25 = 75. The cast drops any fraction.
            var value = (int)(coins + ((0 - coins) * (elapsed / Seconds)));
            Write(value);
            yield return null;
            elapsed = Time.RealTimeSinceStartup - start;
        }

        // The loop's last frame can fall short of two seconds, so the final "+0" is written here.
        Write(0);
    }

    private void Write(int value)
    {
        if (coins != null)
        {
            coins.Content = "+" + value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
