using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>
/// The bonus window's day strip and its confirm: the one place where the streak moves on. A panel made on a
/// day whose reward was already taken hides itself.
/// </summary>
public class DailyReward : Component
{
    public SceneObject? DailyRewardPanel;

    public List<Image> ButtonsImage = [];

    public Sprite?[] RewardTypeSprites = new Sprite?[1];

    public List<Text> RewardText = [];

    public List<Image> ActiveHeadImage = [];

    public List<Text> HeadTexts = [];

    public List<Image> Dash = [];

    public int curRewardNumber;

    public static DateTime Now() => DailyBonusManager.Now();

    public void ConfirmDailyReward()
    {
        curRewardNumber++;
        DailyBonusManager.dailyRewardConfirmed = true;
        PlayerPrefsHelper.SetInt(DailyBonusManager.LastRewardNumberKey, curRewardNumber);
        RewardDates.Write(DailyBonusManager.LastRewardDateKey, Now());
        DailyRewardPanel?.SetActive(false);
    }

    protected override void Awake()
    {
        var days = RewardDates.TryRead(DailyBonusManager.LastRewardDateKey, out var last)
            ? (int)Math.Round((Now() - last.Date).TotalDays)
            : 1;
        curRewardNumber = PlayerPrefsHelper.GetInt(DailyBonusManager.LastRewardNumberKey, 0);

        // The daily check stores the first day's date before anything is confirmed; only a stored number
        // says today's reward was taken.
        if (days < 1 && PlayerPrefsHelper.HasKey(DailyBonusManager.LastRewardNumberKey))
        {
            DailyBonusManager.dailyRewardConfirmed = true;
            DailyRewardPanel?.SetActive(false);
            return;
        }

        if (days >= 2 || curRewardNumber >= 7)
        {
            curRewardNumber = 0;
        }

        ShowDays();
    }

    private void ShowDays()
    {
        for (var i = 0; i < ButtonsImage.Count; i++)
        {
            ButtonsImage[i].Sprite = RewardTypeSprites[0];
            if (i < RewardText.Count)
            {
                RewardText[i].Content = "+" + 0.ToString(CultureInfo.InvariantCulture) + "S";
            }

            if (i == curRewardNumber)
            {
                continue;
            }

            if (i < ActiveHeadImage.Count)
            {
                ActiveHeadImage[i].Enabled = false;
            }

            if (i < HeadTexts.Count)
            {
                HeadTexts[i].Color = Color.White;
            }

            if (i < curRewardNumber && i < Dash.Count)
            {
                Dash[i].Enabled = true;
            }
        }
    }
}
